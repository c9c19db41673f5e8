using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>The plain melee enemy: it walks up, steps round others in its way and strikes when the hero is in reach.</summary>
public sealed class Brawler(uint enemyMask, ParticleSystem? attackParticle) : MeleeEnemy(enemyMask)
{
    public override void CheckAttack()
    {
        if (SideStepping() || InAttackPause) return;
        ApproachOrStrike();
    }

    public override void AttackPlayer()
    {
        MarkBlow(false);
        MeleeHit();
        attackParticle?.Play();
    }
}
