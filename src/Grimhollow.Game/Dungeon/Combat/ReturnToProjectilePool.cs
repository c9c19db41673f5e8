using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A barrel's explosion; back to its pool when its effect ends.</summary>
public sealed class ReturnToProjectilePool : Component
{
    protected override void OnCreate() => Object.Require<Effect>().Stopped = () => ProjectilePoolManager.Instance?.ReturnBarrelExplosion(this);
}
