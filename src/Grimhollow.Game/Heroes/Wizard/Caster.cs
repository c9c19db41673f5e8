using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Wizard;

/// <summary>
/// What both wizards share: a cast begun by the held button and waited out after a run, bolts that leave
/// from one place before the hero at whatever is nearest, the cast's end, and a fast glide for a dash.
/// </summary>
public abstract class Caster : Player
{
    public float attackFinishTime;
    public float attackFinishOffSet = 0.3f;

    SceneObject spawnPos = null!;
    Effect? attackCast;

    /// <summary>Where the bolts leave, and the flash that goes with each.</summary>
    protected void WireCaster(SceneObject spawnPos, Effect attackCast)
    {
        this.spawnPos = spawnPos;
        this.attackCast = attackCast;
    }

    protected virtual bool Attacking => animator.GetBool(AttackBool);

    public override void AttackInput()
    {
        if (dead || dontMove || Attacking || animator.GetBool(Ulti) || animator.GetBool(DashBool)) return;
        // A running caster waits out the finish wait; a standing one does not.
        if (Game.Clock.Now < attackFinishTime + attackFinishOffSet && animator.GetBool(Running)) return;
        attackRangeShower?.ZeroTime();
        PrepareAttack();
    }

    public abstract void PrepareAttack();

    /// <summary>The nearest enemy within range becomes the target, and a caster that has one stops to cast at it.</summary>
    protected Collider? TakeAim()
    {
        var near = FindNearest(range);
        if (near is not null) animator.SetBool(Running, false);
        target = near?.Object;
        targetCollider = near;
        return near;
    }

    /// <summary>A bolt leaves: at whatever is nearest now, without turning to it.</summary>
    public void Shoot()
    {
        TakeAim();
        attackCast?.Play();
        Attack();
        ultiExtraFill += 0.1f;
        ShootSound();
    }

    protected abstract void Attack();

    protected abstract void ShootSound();

    /// <summary>A pooled bolt set where bolts leave, facing the way the caster faces, and shown.</summary>
    protected T Place<T>(T bolt) where T : Component
    {
        bolt.Position = spawnPos.Position;
        bolt.Rotation = Rotations.Look(Object.Forward);
        bolt.Object.ActiveSelf = true;
        return bolt;
    }

    /// <summary>A caster that moves or has lost its mark stops here; else the cast plays on.</summary>
    public void CheckAttackFinish()
    {
        if (StickValue == Vector2.Zero && target is not null) return;
        FinishAttack();
    }

    public override void FinishAttack()
    {
        attackFinishTime = Game.Clock.Now;
        animator.SetBool(AttackBool, false);
    }

    /// <summary>The dash itself once allowed; one out of a cast ends the cast there, so that it does not resume after it.</summary>
    protected void DashOff()
    {
        if (Attacking) FinishAttack();
        StartDash();
        SoundDungeon.Instance?.SwordDash();
    }

    public override void Dash() => cc.Move(Object.Forward * moveSpeed * 3 * Game.Clock.Delta);

    public override void PoisonAndSlow(float poisonedDamage, float time) => SlowAndPoison(poisonedDamage, time);

    protected override void CutShort()
    {
        base.CutShort();
        if (Attacking) FinishAttack();
    }
}
