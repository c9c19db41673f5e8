using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Wizard;

/// <summary>
/// The first caster: bolts that bow out to one side and straighten onto their mark, thrown in turn
/// by the staff and the free hand, and an aimed ultimate that drops a row of meteors one after another.
/// </summary>
public sealed class Wizard : Caster
{
    protected override (string Attack, string Ulti) ButtonIcons => ("orb", "meteor");

    const string AttackMirror = "attackMirror";

    public bool right = true;

    IReadOnlyList<WizardUlti> wizardMeteors = [];

    /// <summary>The wizard's own parts: where its bolts leave, the flash that goes with each, and its meteors in the order they drop.</summary>
    public void WireWizard(SceneObject spawnPos, Effect attackCast, IReadOnlyList<WizardUlti> wizardMeteors)
    {
        WireCaster(spawnPos, attackCast);
        this.wizardMeteors = wizardMeteors;
    }

    protected override bool Attacking => animator.GetBool(AttackBool) || animator.GetBool(AttackMirror);

    public override void Movement()
    {
        if (Attacking)
        {
            if (target is { IsAlive: true }) TurnToward(target.Position, 25);
            return;
        }
        if (animator.GetBool(Ulti)) return;
        Walk();
    }

    public override void PrepareAttack()
    {
        // After a pause the sequence starts again from the staff.
        if (Game.Clock.Now > attackFinishTime + 0.5f) right = true;
        var act = right ? "Attack" : "AttackMirror";
        animator.SetBool(right ? AttackBool : AttackMirror, true);
        // Begun in the frame of the press, also straight out of the other cast's last moment.
        animator.Play(act, 0, 0.06f);
        // Faced at once, kept upright whatever the mark's height.
        if (TakeAim() is { } near) FaceAt(near.Object.Position);
        else FindEnemyBiggerRange();
    }

    protected override void Attack()
    {
        if (ProjectilePoolManager.Instance is not { } pools) return;
        Place(pools.GetWizardProjectile()).SetProjectile(target, this, attack, right);
        right = !right;
    }

    protected override void ShootSound() => SoundDungeon.Instance?.Wizard1Attack();

    public override void FinishAttack()
    {
        base.FinishAttack();
        animator.SetBool(AttackMirror, false);
    }

    public override void UltiInput()
    {
        if (dead || dontMove) return;
        StartUlti();
        animator.SetBool(AttackMirror, false);
        PrepareUlti();
        SoundDungeon.Instance?.Wizard1Ulti();
        // The aim given with the stick wins over the nearest enemy.
        if (ultiDirection != Vector3.Zero) Rotation = Rotations.Look(ultiDirection);
        ultiDirection = Vector3.Zero;
        HideAim();
    }

    public void PlayUlti() => StartRoutine(PlayUltiDelay());

    IEnumerator<Wait> PlayUltiDelay()
    {
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
        HapticManager.Instance?.VibrateShort();
        foreach (var meteor in wizardMeteors)
        {
            meteor.SetUlti(ultiDamage);
            meteor.Object.ActiveSelf = true;
            yield return Wait.Seconds(0.2f);
        }
    }

    public void FinishUlti()
    {
        animator.SetBool(Ulti, false);
        attackSlow = 1;
    }

    public override void DashInput()
    {
        if (dead) return;
        // During the ultimate a dash only drops the aim.
        if (animator.GetBool(Ulti))
        {
            if (AimShown) HideAim();
            return;
        }
        if (dontMove || dashing) return;
        DashOff();
    }

    protected override void CutShort()
    {
        base.CutShort();
        if (animator.GetBool(Ulti)) FinishUlti();
    }
}
