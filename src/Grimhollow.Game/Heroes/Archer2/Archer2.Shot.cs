using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Archer2;

// One arrow a shot, timed by the attack clip's events.
public partial class Archer2
{
    public override void AttackInput()
    {
        if (dead || dontMove) return;
        if (animator.GetBool(AttackBool) || animator.GetBool(Ulti) || animator.GetBool(DashBool)) return;
        var now = Game.Clock.Now;
        // Walking or standing, each shot waits a moment after the last one ended.
        if (now < attackFinishTime + attackFinishOffSet) return;
        attackRangeShower?.ZeroTime();
        lastInput = now;
        PrepareAttack();
    }

    public void PrepareAttack()
    {
        animator.SetBool(AttackBool, true);
        var near = FindNearest(range);
        if (near is not null)
        {
            animator.SetBool(Running, false);
            FaceAt(near.Object.Position);
        }
        else FindEnemyBiggerRange();
        target = near?.Object;
        targetCollider = near;
    }

    /// <summary>The arrow leaves the string, at whatever is nearest now.</summary>
    public void ShootRight()
    {
        // The clip fading out after the attack ended must not loose another.
        if (!animator.GetBool(AttackBool)) return;
        var near = FindNearest(range);
        if (near is not null) animator.SetBool(Running, false);
        target = near?.Object;
        targetCollider = near;
        Attack();
        ultiExtraFill += 0.1f;
        SoundDungeon.Instance?.Archer2Attack();
    }

    public void Attack()
    {
        GetBaseProjectile().SetProjectile(target, this, attack, bounce);
        attackCast?.Play();
    }

    public void CheckAttackFinish() => CheckAttackFinish(target);

    public override void FinishAttack() => EndAttack();
}
