using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Wizard2;

/// <summary>
/// The second caster: embers that fly straight at their mark and follow it, and a channelled beam of fire
/// as its ultimate, swept by the movement stick, that holds the first enemy it touches and burns it. While it
/// channels, the wizard takes no damage and cannot be knocked down.
/// </summary>
public sealed class Wizard2 : Caster
{
    protected override (string Attack, string Ulti) ButtonIcons => ("cinder", "beam");

    Wizard2Ulti ultiParticle = null!;

    /// <summary>The second wizard's own parts: where its embers leave, the flash that goes with each, and its beam.</summary>
    public void WireWizard2(SceneObject spawnPos, Effect attackCast, Wizard2Ulti ultiParticle)
    {
        WireCaster(spawnPos, attackCast);
        this.ultiParticle = ultiParticle;
    }

    public override void Movement()
    {
        if (animator.GetBool(AttackBool))
        {
            if (target is { IsAlive: true }) TurnToward(target.Position, 25);
            return;
        }
        if (animator.GetBool(Ulti))
        {
            // The stick steers the beam on the world's own axes and does not walk.
            var d = new Vector3(StickValue.X, 0, StickValue.Y).NormalizedOrZero();
            moveDirection = d;
            if (d == Vector3.Zero) return;
            Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, Rotations.Look(d), Math.Min(1, Game.Clock.Delta * 15)));
            return;
        }
        Walk();
    }

    public override void PrepareAttack()
    {
        animator.SetBool(AttackBool, true);
        attackSlow = 1;
        // Movement turns it to the mark; it does not turn at once.
        if (TakeAim() is null) FindEnemyBiggerRange();
    }

    protected override void Attack()
    {
        if (ProjectilePoolManager.Instance is { } pools) Place(pools.GetWizard2Projectile()).SetProjectile(target, this, attack);
    }

    protected override void ShootSound() => SoundDungeon.Instance?.Wizard2Attack();

    // Its ultimate is not aimed.
    public override void GiveUltiDirection(float x, float y)
    {
    }

    public override void UltiInput()
    {
        if (dead || dontMove) return;
        StartUlti();
        attackSlow = 1;
        PrepareUlti();
    }

    public void PlayUlti()
    {
        ultiParticle.Object.ActiveSelf = true;
        ultiParticle.SetUlti(ultiDamage);
        // The channel's clip runs at half speed while the beam burns.
        attackSlow = 0.5f;
        SoundDungeon.Instance?.Wizard2Ulti();
        HapticManager.Instance?.VibrateShort();
    }

    public void FinishUlti()
    {
        animator.SetBool(Ulti, false);
        ultiParticle.StopFreeze();
        ultiParticle.Object.ActiveSelf = false;
        attackSlow = 1;
    }

    /// <summary>Untouchable while channelling; the hit still shows and still spends a shield.</summary>
    public override void GetDamage(int damage, bool trap)
    {
        if (animator.GetBool(Ulti)) damage = 0;
        base.GetDamage(damage, trap);
    }

    public override void FallDown()
    {
        if (animator.GetBool(Ulti)) return;
        base.FallDown();
    }

    public override void DashInput()
    {
        if (dead || animator.GetBool(Ulti) || dontMove || dashing) return;
        DashOff();
    }

    protected override void CutShort()
    {
        base.CutShort();
        if (animator.GetBool(Ulti)) FinishUlti();
    }
}
