using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// A skeleton a tombstone calls up: it claws its way out of the floor, then walks at the hero and hacks at it
/// without pause while it is in reach. Any blow breaks it, and it falls with its Lich; its bones go back to the Lich's
/// pool to be called up again.
/// </summary>
public sealed class BasicSkeleton : Enemy
{
    /// <summary>The Lich whose pool it belongs to.</summary>
    public Lich? lich;

    /// <summary>Risen and fighting.</summary>
    public bool ready;

    /// <summary>
    /// Brings it up out of the floor at <paramref name="at"/>, fresh whatever its last life was, to fight
    /// <paramref name="player"/> with blows as strong as the dungeon's <paramref name="level"/>.
    /// </summary>
    public void Raise(Lich lich, Player player, int level, Vector3 at)
    {
        this.lich = lich;
        this.player = player;
        wait = false;
        dead = false;
        ready = false;
        knockingBack = false;
        moveDownCounter = 3;
        this.level = level;
        attack = level;
        Position = at;
        var toHero = (player.Position - at).Flat();
        if (toHero.LengthSquared() > 1e-6f) Rotation = Rotations.Look(toHero);
        Object.ActiveSelf = true;
        if (body is not null) body.Enabled = true;
        if (agent is not null)
        {
            agent.Enabled = true;
            agent.Warp(at);
            agent.IsStopped = true;
        }
        MarkBlow(false);
        animator?.SetBool(Die, false);
        animator?.SetBool(AttackBool, false);
        animator?.SetBool(Walk, false);
        animator?.Play("Rise");
        // The floor breaks open where it climbs out.
        PlayDeadFX();
        SoundDungeon.Instance?.BonesRise();
    }

    /// <summary>The end of the rise: it stands in its guard and fights.</summary>
    public void StartSkeleton()
    {
        ready = true;
        animator?.Play("Idle", 0, 0.15f);
    }

    public override void DecideState()
    {
        if (dead) return;
        // What the Lich called up falls with it, so that no blow comes after the fight is won.
        if (lich is not { Object.IsAlive: true, dead: false })
        {
            Fall();
            return;
        }
        if (!ready) return;
        if (animator?.GetBool(AttackBool) == true)
        {
            TurnTowardHero(full: true);
            return;
        }
        WalkFlag();
        CheckAttack();
    }

    public override void CheckAttack()
    {
        if (InRange)
        {
            StopMoving();
            animator?.SetBool(AttackBool, true);
            MarkBlow(true);
            FaceHero(full: true);
            return;
        }
        Chase();
        animator?.SetBool(AttackBool, false);
    }

    public override void AttackPlayer()
    {
        MarkBlow(false);
        MeleeHit();
    }

    /// <summary>The blow is over; in reach still, it swings again at once.</summary>
    public override void AttackFinished()
    {
        MarkBlow(false);
        base.AttackFinished();
    }

    // A blow breaks it outright: there is no stagger to play.
    public override void DamageReaction()
    {
    }

    /// <summary>Any blow breaks it, showing that blow's number.</summary>
    public override void GetDamage(float damage)
    {
        if (dead) return;
        ShowNumber(damage);
        Fall();
    }

    void Fall()
    {
        dead = true;
        ready = false;
        MarkBlow(false);
        if (body is not null) body.Enabled = false;
        animator?.SetBool(Die, true);
        if (agent is not null) agent.Enabled = false;
        SoundDungeon.Instance?.BonesBreak();
    }

    /// <summary>The end of the fall: back to its Lich's pool, or gone for good when the Lich is.</summary>
    public void DieFinished()
    {
        if (lich is { Object.IsAlive: true }) lich.ReturnBasicSkeleton(this);
        else Object.Destroy();
    }
}
