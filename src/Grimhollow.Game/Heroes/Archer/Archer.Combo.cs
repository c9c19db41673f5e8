using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Archer;

// The three-shot combo, timed by the attack clip's events.
public partial class Archer
{
    /// <summary>Where the combo clip resumes after the left shot and after the right shot, as fractions of it.</summary>
    public const float ResumeAfterLeft = 9f / 26, ResumeAfterRight = 8f / 13;

    public override void AttackInput()
    {
        if (!Reaches(ArcherInput.Attack) || dead) return;
        if (animator.GetBool(AttackBool) || animator.GetBool(Ulti) || animator.GetBool(DashBool)) return;
        var now = Game.Clock.Now;
        if (now < attackFinishTime + attackFinishOffSet)
        {
            // A walking archer waits out the pause; one that stands shoots on at once.
            if (animator.GetBool(Running)) return;
            attackFinishTime -= attackFinishOffSet;
        }
        attackRangeShower?.ZeroTime();
        lastInput = now;
        PrepareAttack();
    }

    public void PrepareAttack()
    {
        if (Game.Clock.Now > attackFinishTime + 1)
        {
            attackNumber = 0;
            right = false;
        }
        var count = Physics.FindInSphere(Position, range, found, enemyMask);
        // An archer that looks no further than its reach does not start on nothing.
        if (count == 0 && !LooksFurther)
        {
            animator.SetBool(AttackBool, false);
            return;
        }
        animator.SetBool(AttackBool, true);
        if (count > 0)
        {
            if (attackNumber == 2) animator.Play("Attack", ResumeAfterRight, 0.08f);
            else if (attackNumber == 1) animator.Play("Attack", ResumeAfterLeft, 0.08f);
        }
        // It swings round to its mark while it stands shooting, not at once.
        var near = FindNearest(range);
        if (near is not null) animator.SetBool(Running, false);
        else FindEnemyBiggerRange();
        targetRight = targetLeft = near?.Object;
    }

    // The shots belong to a running attack only: the clip fading out after the attack ended must not loose more.
    public void ShootLeft()
    {
        if (!animator.GetBool(AttackBool)) return;
        attackStrategy.Attack(this);
        right = true;
        attackNumber = 1;
        ultiExtraFill += 0.1f;
        SoundDungeon.Instance?.ArrowShoot();
    }

    /// <summary>Whether the closing volley is felt in the hand.</summary>
    protected virtual bool VolleyShakes => true;

    /// <summary>With nothing in reach, whether the archer turns toward a foe further off.</summary>
    protected virtual bool LooksFurther => true;

    public virtual void ShootRight()
    {
        if (animator.GetBool(AttackBool)) RightShot();
    }

    /// <summary>The closing volley: a bolt from the side the combo stands at, a right one, then a left one.</summary>
    public void ShootDouble()
    {
        if (!animator.GetBool(AttackBool)) return;
        Retarget();
        attackStrategy.Attack(this);
        right = true;
        RightShot();
        attackStrategy.Attack(this);
        right = false;
        attackNumber = 0;
        ultiExtraFill += 0.15f;
        SoundDungeon.Instance?.ArrowShoot();
        if (VolleyShakes) HapticManager.Instance?.VibrateShort();
    }

    // Also the volley's right bolt, which flies even when the volley's first search ended the attack.
    void RightShot()
    {
        Retarget();
        attackStrategy.Attack(this);
        right = false;
        attackNumber = 2;
        ultiExtraFill += 0.1f;
        SoundDungeon.Instance?.ArrowShoot();
    }

    /// <summary>A fresh search for the next bolt; with nothing in range the attack ends after this shot.</summary>
    void Retarget()
    {
        var near = FindNearest(ShotReach);
        if (near is not null) animator.SetBool(Running, false);
        else animator.SetBool(AttackBool, false);
        targetRight = targetLeft = near?.Object;
    }

    public virtual void CheckAttackFinish() => CheckAttackFinish(targetRight);

    public override void FinishAttack()
    {
        if (Game.Clock.Now > lastInput + attackTimer) EndAttack();
    }
}
