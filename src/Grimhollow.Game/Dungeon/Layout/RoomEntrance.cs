using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Layout;

/// <summary>A room's way in: open while the hero comes, then a gate drops and its box turns solid behind the hero.</summary>
public sealed class RoomEntrance(SceneObject gate, RunGround ground, LayoutBox way) : Component
{
    public bool IsShut => !Object.Require<BoxCollider>().IsTrigger;

    public void Close()
    {
        Object.Require<BoxCollider>().IsTrigger = false;
        ground.Set(way, solid: true);
        gate.ActiveSelf = true;
        var down = gate.LocalPosition;
        gate.LocalPosition = down + new System.Numerics.Vector3(0, 3, 0);
        gate.TweenPosition(down, 0.35f).Ease(Ease.InQuad);
        SoundDungeon.Instance?.OpenDoor();
    }
}
