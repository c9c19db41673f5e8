/*
 * Carries the factories from CombatTemplates.Standard to ProjectilePoolManager, whose constructor
 * wraps each in a closure over one shared holder; as all are required, a new kind won't compile
 * until Standard supplies it.
 */
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;

namespace Grimhollow.Dungeon.Combat;

/// <summary>How each pooled kind is made: each builds one object under the given holder and returns its pooled component.</summary>
public sealed class PoolTemplates
{
    public required Func<SceneObject, DamageText> DamageText { get; init; }

    /// <summary>
    /// Shares its type with DamageText, so only the heroText flag given to SetDamageText sends a
    /// number back to this pool.
    /// </summary>
    public required Func<SceneObject, DamageText> HeroDamageText { get; init; }

    public required Func<SceneObject, ProjectileWizard> WizardProjectile { get; init; }

    public required Func<SceneObject, ProjectileWizard2> Wizard2Projectile { get; init; }

    public required Func<SceneObject, StraightProjectile> StrikerProjectile { get; init; }

    /// <summary>
    /// Must build bolts whose GetStun() is true, since ReturnStrikerProjectile picks the queue by
    /// that flag alone.
    /// </summary>
    public required Func<SceneObject, StraightProjectile> StrikerUltiProjectile { get; init; }

    public required Func<SceneObject, ProjectileVertical> FireMageProjectile { get; init; }

    public required Func<SceneObject, CountessProjectile> CountessProjectile { get; init; }

    public required Func<SceneObject, CountessUlti> CountessUlti { get; init; }

    public required Func<SceneObject, SpectralProjectile> SpectralProjectile { get; init; }

    public required Func<SceneObject, LichProjectile> LichProjectile { get; init; }

    public required Func<SceneObject, PoisonPool> MundokPoisonArea { get; init; }

    public required Func<SceneObject, SpawnEffect> EnemySpawnEffect { get; init; }

    public required Func<SceneObject, Coin> Coin { get; init; }

    public required Func<SceneObject, ReturnToProjectilePool> BarrelExplosion { get; init; }

    /// <summary>
    /// The object must also carry an Effect, which DeadFX requires in OnCreate and whose Stopped
    /// callback returns it.
    /// </summary>
    public required Func<SceneObject, DeadFX> DeadFX { get; init; }
}
