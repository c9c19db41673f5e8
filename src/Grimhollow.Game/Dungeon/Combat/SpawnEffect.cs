using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The burst where an enemy appears; back to its pool when its effect ends.</summary>
public sealed class SpawnEffect : Component
{
    protected override void OnCreate() => Object.Require<Effect>().Stopped = () => ProjectilePoolManager.Instance?.ReturnSpawnEffect(this);
}
