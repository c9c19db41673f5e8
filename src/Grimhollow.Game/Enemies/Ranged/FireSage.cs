using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>A caster that keeps its distance: it calls fire down on the hero's spot, marked on the ground first, or throws fire from its staff.</summary>
public sealed class FireSage(List<ParticleSystem> straightProjectiles) : Enemy
{
    int straightProjectileIndex;

    public override void DecideState()
    {
        if (animator is null) return;
        if (animator.GetBool(AttackBool) || animator.GetBool(Ulti))
        {
            TurnTowardHero(full: true);
            return;
        }
        WalkFlag();
        if (!InAttackPause) CheckAttack();
        else if (System.Numerics.Vector3.Distance(Position, HeroPosition) < range * 0.5f) Flee();
    }

    public override void CheckAttack()
    {
        if (!StopInReach()) return;
        animator?.SetBool(Game.Random.Range(0, 100) < ultiChance ? Ulti : AttackBool, true);
        FaceHero(full: true);
    }

    /// <summary>Calls the strike: it falls from 10 units above where the hero stands now.</summary>
    public override void AttackPlayer()
    {
        // A stopped sage's clip still plays out its fade: it calls down nothing more.
        if (wait || ProjectilePoolManager.Instance?.GetFireMageProjectile() is not { } strike) return;
        strike.Position = HeroPosition + new System.Numerics.Vector3(0, 10, 0);
        strike.SetProjectile(player, attack);
        strike.Object.ActiveSelf = true;
    }

    public void AttackPlayerStraight()
    {
        if (straightProjectiles.Count == 0) return;
        if (straightProjectileIndex >= straightProjectiles.Count) straightProjectileIndex = 0;
        straightProjectiles[straightProjectileIndex++].Play();
    }

    public void UltiFinished()
    {
        animator?.SetBool(Ulti, false);
        lastAttackTime = Now;
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        lastAttackTime = Now;
    }
}
