/*
 * Builds a new child object with its component on each request. Callers reach it through the
 * static Instance, which is null until OnCreate has run and then points to the manager created
 * last.
 */
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Stand-in for the run's pools: hands out plain objects.</summary>
public class ProjectilePoolManager : Component
{
    public static ProjectilePoolManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    public Coin GetCoin() => Object.AddChild("Coin").Add(new Coin());

    public SpawnEffect GetSpawnEffect() => Object.AddChild("Spawn Effect").Add(new SpawnEffect());

    public ReturnToProjectilePool GetBarrelExplosion() => Object.AddChild("Barrel Explosion").Add(new ReturnToProjectilePool());

    public DamageText GetDamageText() => Object.AddChild("Damage Text").Add(new DamageText());
}
