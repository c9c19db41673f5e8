using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Stand-in for the pooled spawn flash.</summary>
public class SpawnEffect : Component
{
}
