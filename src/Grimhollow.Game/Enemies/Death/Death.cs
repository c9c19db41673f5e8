using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// The third boss: a reaper that sweeps its scythe in melee, vanishes and reappears beside the hero, sends out
/// three spinning blades that slide away across the room, and rises once more from its first killing blow.
/// </summary>
public sealed partial class Death : Enemy
{
    const string Revive = "Revive";

    readonly IReadOnlyList<SpinningWeapon> weapons;
    readonly AttackArea halfCircle;
    readonly Effect hitFx;
    readonly SceneObject healParticle;
    Vector3 weaponPos;

    public Death(IReadOnlyList<SpinningWeapon> weapons, AttackArea halfCircle, Effect hitFx, SceneObject healParticle, SceneObject backStabParticle, SceneObject backStabParticle2)
    {
        this.weapons = weapons;
        this.halfCircle = halfCircle;
        this.hitFx = hitFx;
        this.healParticle = healParticle;
        this.backStabParticle = backStabParticle;
        this.backStabParticle2 = backStabParticle2;
    }

    public float revivedHpFactor { get; init; } = 0.5f;

    public float teleportCoolDown { get; init; } = 9;

    public float ultiCoolDown { get; init; } = 12;

    public float lastTeleport;

    public float lastUlti;

    /// <summary>The revival is still to come.</summary>
    public bool canRevive = true;

    /// <summary>The revival clip is playing.</summary>
    public bool reviving;

    protected override void OnStart()
    {
        base.OnStart();
        weaponPos = weapons[0].Object.LocalPosition;
    }

    public override void DecideState()
    {
        if (reviving || teleporting || dead || animator is null) return;
        if (animator.GetBool(AttackBool))
        {
            TurnTowardHero();
            return;
        }
        if (animator.GetBool(Ulti)) return;
        WalkFlag();
        CheckAttack();
    }

    public override void CheckAttack()
    {
        TurnTowardHero();
        if (Now > lastUlti + ultiCoolDown)
        {
            StopMoving();
            animator?.SetBool(Ulti, true);
        }
        else if (Now > lastTeleport + teleportCoolDown)
        {
            StopMoving();
            StartTeleport();
        }
        else BlowOrChase(halfCircle.Object);
    }

    public override void AttackPlayer()
    {
        MeleeHit();
        halfCircle.Object.ActiveSelf = false;
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        halfCircle.Object.ActiveSelf = false;
        lastAttackTime = Now;
    }

    public void PlayHitFX()
    {
        hitFx.Play();
        SoundDungeon.Instance?.DeathReap();
    }

    /// <summary>Up to three blades fly out, to its left, ahead and to its right; one still out leaves a gap.</summary>
    public void PlayUlti()
    {
        for (var i = 0; i < 3; i++)
        {
            SpinningWeapon? free = null;
            foreach (var weapon in weapons)
            {
                if (weapon.Object.ActiveSelf) continue;
                free = weapon;
                break;
            }
            if (free is null) break;
            free.Object.LocalPosition = weaponPos + new Vector3(4 * (i - 1), 0, 0);
            free.Object.ActiveSelf = true;
            free.SetWeapon(Object, ultiAttack, 15);
        }
        lastUlti = Now;
        SoundDungeon.Instance?.DeathBlades();
    }

    public void UltiFinished() => animator?.SetBool(Ulti, false);

    public override void GetDamage(float damage)
    {
        if (reviving || dead) return;
        // Rolled before the test, so that a critical blow is as killing as any other and meets the revival too.
        damage = Critical(damage);
        if (hp - damage > 0 || !canRevive)
        {
            Take(damage);
            if (dead) Fell();
            return;
        }
        StartRevive();
        SoundDungeon.Instance?.DeathHeal();
    }

    void StartRevive()
    {
        reviving = true;
        healParticle.ActiveSelf = true;
        hp = maxHp * revivedHpFactor;
        healthBar?.IncreaseHealth(revivedHpFactor);
        halfCircle.Object.ActiveSelf = false;
        animator?.SetBool(Walk, false);
        animator?.SetBool(Ulti, false);
        animator?.SetBool(AttackBool, false);
        animator?.SetBool(Revive, true);
        canRevive = false;
    }

    public void ReviveFinish()
    {
        animator?.SetBool(Revive, false);
        reviving = false;
        healParticle.ActiveSelf = false;
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUlti = lastTeleport = Now;
    }

    /// <summary>Struck down away from the fight, it falls where it would have come back.</summary>
    void Fell()
    {
        halfCircle.Object.ActiveSelf = false;
        if (!teleporting) return;
        StopRoutine(teleportRoutine);
        Arrive();
        ReturnEffects();
    }

    protected override void OnDestroy()
    {
        foreach (var weapon in weapons)
        {
            if (weapon.Object.IsAlive && weapon.Object.Parent != Object) weapon.Object.Destroy();
        }
        foreach (var effect in (ReadOnlySpan<SceneObject>)[backStabParticle, backStabParticle2])
        {
            if (effect.IsAlive && effect.Parent != Object) effect.Destroy();
        }
    }
}
