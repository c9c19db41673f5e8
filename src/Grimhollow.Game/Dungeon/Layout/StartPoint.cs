using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Layout;

/// <summary>The rune ring inside a room's way in that starts the room when the hero steps on it, once a run, and then fades.</summary>
public sealed class StartPoint(DungeonData dungeonData) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Player>() is null) return;
        Object.Require<BoxCollider>().Enabled = false;
        Object.TweenScale(new System.Numerics.Vector3(0.01f), 0.6f).Ease(Ease.InQuad);
        dungeonData.StartPointReached();
    }
}
