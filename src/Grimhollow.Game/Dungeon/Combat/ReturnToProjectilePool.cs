using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A barrel's explosion; back to its pool when its particles stop.</summary>
public sealed class ReturnToProjectilePool : Component
{
    protected override void OnCreate() => Object.Require<ParticleSystem>().Stopped = () => ProjectilePoolManager.Instance?.ReturnBarrelExplosion(this);
}
