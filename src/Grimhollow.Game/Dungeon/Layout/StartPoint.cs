using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Layout;

/// <summary>The trigger inside a room's way in that starts the room when the hero steps on it, once a run.</summary>
public sealed class StartPoint(DungeonData dungeonData) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Player>() is null) return;
        Object.Require<BoxCollider>().Enabled = false;
        dungeonData.StartPointReached();
    }
}
