using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The burst of an enemy's death; back to its pool when its effect ends.</summary>
public sealed class DeadFX : Component
{
    protected override void OnCreate() => Object.Require<Effect>().Stopped = () => ProjectilePoolManager.Instance?.ReturnDeadFx(this);
}
