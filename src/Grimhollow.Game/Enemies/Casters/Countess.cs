using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// A blood witch who flicks bolts from her palm and, every few seconds, lobs a burst over the hero's head that
/// comes down on a marker laid where the hero stood; she turns with the hero as she casts.
/// </summary>
public sealed class Countess(SceneObject projectileSpawnPos, SceneObject ultiSpawnPos) : Caster
{
    protected override bool Casting()
    {
        if (!animator!.GetBool(AttackBool) && !animator.GetBool(Ulti)) return false;
        TurnTowardHero();
        return true;
    }

    public override void AttackPlayer()
    {
        if (ProjectilePoolManager.Instance?.GetCountessProjectile() is not { } bolt) return;
        bolt.Position = projectileSpawnPos.Position;
        // Along her facing, not her palm's: the palm turns with the pose, and the bolt must fly level at the hero.
        bolt.Rotation = Rotation;
        bolt.SetProjectile(attack);
        bolt.Object.ActiveSelf = true;
        SoundDungeon.Instance?.CountessAttack();
    }

    /// <summary>The burst leaves from over her head and is aimed to come down as far off as the hero stands now.</summary>
    public void PlayUlti()
    {
        if (ProjectilePoolManager.Instance?.GetCountessUlti() is not { } burst) return;
        burst.Position = ultiSpawnPos.Position;
        burst.Rotation = Rotation;
        burst.Object.ActiveSelf = true;
        burst.SetUlti(player, ultiAttack, System.Numerics.Vector3.Distance(Position, HeroPosition));
        SoundDungeon.Instance?.CountessUlti();
    }
}
