namespace Grimhollow.Enemies;

/// <summary>
/// What the melee kinds share: they keep turning to the hero through a blow, walk up round the others in their
/// way, strike once the hero is in reach and wait out the attack pause after each blow.
/// </summary>
public abstract class MeleeEnemy(uint enemyMask) : Enemy
{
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

    /// <summary>Out of reach it walks up round the others; in reach it stops, faces the hero and strikes, the blow marked.</summary>
    protected void ApproachOrStrike()
    {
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

    public override void AttackFinished()
    {
        MarkBlow(false);
        base.AttackFinished();
        lastAttackTime = Now;
    }
}
