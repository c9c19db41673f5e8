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
public sealed class Wizard : Player
{
    const string AttackMirror = "attackMirror";

    public float attackFinishTime;
    public float attackFinishOffSet = 0.3f;
    public bool right = true;
    public Vector3 ultiDirection;

    SceneObject spawnPos = null!;
    Effect? attackCast;
    IReadOnlyList<WizardUlti> wizardMeteors = [];

    /// <summary>The wizard's own parts: where its bolts leave, the flash that goes with each, and its meteors in the order they drop.</summary>
    public void WireWizard(SceneObject spawnPos, Effect attackCast, IReadOnlyList<WizardUlti> wizardMeteors)
    {
        this.spawnPos = spawnPos;
        this.attackCast = attackCast;
        this.wizardMeteors = wizardMeteors;
    }

    bool Attacking => animator.GetBool(AttackBool) || animator.GetBool(AttackMirror);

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

    public override void AttackInput()
    {
        if (dead || dontMove || Attacking || animator.GetBool(Ulti) || animator.GetBool(DashBool)) return;
        if (Game.Clock.Now < attackFinishTime + attackFinishOffSet && animator.GetBool(Running)) return;
        PrepareAttack();
    }

    public void PrepareAttack()
    {
        // After a pause the sequence starts again from the staff.
        if (Game.Clock.Now > attackFinishTime + 0.5f) right = true;
        var near = FindNearest(range);
        animator.SetBool(right ? AttackBool : AttackMirror, true);
        // Begun in the frame of the press, also straight out of the other cast's last moment.
        animator.Play(right ? "Attack" : "AttackMirror", 0, 0.06f);
        if (near is not null)
        {
            animator.SetBool(Running, false);
            Rotation = Rotations.Look(near.Object.Position - Position);
        }
        else FindEnemyBiggerRange();
        target = near?.Object;
        targetCollider = near;
    }

    /// <summary>A bolt leaves: at whatever is nearest now, without turning to it.</summary>
    public void Shoot()
    {
        var near = FindNearest(range);
        if (near is not null) animator.SetBool(Running, false);
        target = near?.Object;
        targetCollider = near;
        Attack();
        ultiExtraFill += 0.1f;
        SoundDungeon.Instance?.Wizard1Attack();
    }

    public void Attack()
    {
        attackCast?.Play();
        if (ProjectilePoolManager.Instance is not { } pools) return;
        var bolt = pools.GetWizardProjectile();
        bolt.Position = spawnPos.Position;
        bolt.Rotation = Rotations.Look(Object.Forward);
        bolt.Object.ActiveSelf = true;
        bolt.SetProjectile(target, this, attack, right);
        right = !right;
    }

    public void CheckAttackFinish()
    {
        if (StickValue == Vector2.Zero && target is not null) return;
        EndAttack();
    }

    public override void FinishAttack() => EndAttack();

    void EndAttack()
    {
        attackFinishTime = Game.Clock.Now;
        animator.SetBool(AttackBool, false);
        animator.SetBool(AttackMirror, false);
    }

    public override void GiveUltiDirection(float x, float y)
    {
        ultiDirection = CameraRelative(x, y);
        if (ultiDirection != Vector3.Zero) ShowAim(ultiDirection);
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
        if (animator.GetBool(Ulti))
        {
            if (AimShown) HideAim();
            return;
        }
        if (dontMove || dashing) return;
        // A dash out of a cast ends it there, so that the cast does not resume after it.
        if (Attacking) EndAttack();
        StartDash();
        SoundDungeon.Instance?.SwordDash();
    }

    public override void Dash() => cc.Move(Object.Forward * moveSpeed * 3 * Game.Clock.Delta);

    public override void PoisonAndSlow(float poisonedDamage, float time) => SlowAndPoison(poisonedDamage, time);

    protected override void CutShort()
    {
        base.CutShort();
        if (Attacking) EndAttack();
        if (animator.GetBool(Ulti)) FinishUlti();
    }
}
