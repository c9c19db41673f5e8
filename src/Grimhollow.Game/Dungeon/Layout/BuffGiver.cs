using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Layout;

/// <summary>The shrine between two rooms that offers the hero one buff pick, once a run.</summary>
public sealed class BuffGiver(DungeonData dungeonData) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Player>() is not { } player) return;
        dungeonData.BuffReached(player);
        Object.Require<BoxCollider>().Enabled = false;
        Object.ActiveSelf = false;
    }
}
