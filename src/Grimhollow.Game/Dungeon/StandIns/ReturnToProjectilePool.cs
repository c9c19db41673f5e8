using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Stand-in for the pooled effect that returns itself when its particles stop.</summary>
public class ReturnToProjectilePool : Component
{
}
