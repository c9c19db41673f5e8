using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The burst where an enemy appears; back to its pool when its particles stop.</summary>
public sealed class SpawnEffect : Component
{
    protected override void OnCreate() => Object.Require<ParticleSystem>().Stopped = () => ProjectilePoolManager.Instance?.ReturnSpawnEffect(this);
}
