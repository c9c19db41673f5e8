using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The burst of an enemy's death; back to its pool when its particles stop.</summary>
public sealed class DeadFX : Component
{
    protected override void OnCreate() => Object.Require<ParticleSystem>().Stopped = () => ProjectilePoolManager.Instance?.ReturnDeadFx(this);
}
