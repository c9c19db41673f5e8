using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>The plain melee enemy: it walks up, steps round others in its way and strikes when the hero is in reach.</summary>
public sealed class Brawler : Enemy
{
    readonly uint enemyMask;
    readonly ParticleSystem? attackParticle;

    public Brawler(uint enemyMask, ParticleSystem? attackParticle)
    {
        this.enemyMask = enemyMask;
        this.attackParticle = attackParticle;
    }

    public override void DecideState()
    {
        if (animator?.GetBool(AttackBool) == true)
        {
            TurnTowardHero();
            return;
        }
        WalkFlag();
        CheckAttack();
    }

    public override void CheckAttack()
    {
        if (SideStepping() || InAttackPause) return;
        if (!InRange)
        {
            ApproachAround(enemyMask);
            return;
        }
        StopMoving();
        animator?.SetBool(AttackBool, true);
        MarkBlow(true);
        FaceHero();
    }

    public override void AttackPlayer()
    {
        MarkBlow(false);
        MeleeHit();
        attackParticle?.Play();
    }

    public override void AttackFinished()
    {
        MarkBlow(false);
        base.AttackFinished();
        lastAttackTime = Now;
    }
}
