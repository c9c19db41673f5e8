using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The door out of a room: solid until its room is cleared, then open to pass, and shut and solid again for good
/// once the hero has taken the buff beyond it. A door with a puppeteer swings its leaves on the bool "open".
/// </summary>
public sealed class NextRoomDoor : Component
{
    public Puppeteer? animator;

    /// <summary>The door's tiles on the walking surface, cut out while it is solid.</summary>
    public (RunGround Ground, LayoutBox Box)? way;

    BoxCollider Box => Object.Require<BoxCollider>();

    /// <summary>Whether the hero can pass.</summary>
    public bool IsOpen => Box.IsTrigger;

    public void OpenDoor()
    {
        animator?.SetBool("open", true);
        Box.IsTrigger = true;
        way?.Ground.Set(way.Value.Box, solid: false);
        SoundDungeon.Instance?.OpenDoor();
    }

    public void CloseDoor() => animator?.SetBool("open", false);

    public void CloseRoom()
    {
        CloseDoor();
        Box.IsTrigger = false;
        way?.Ground.Set(way.Value.Box, solid: true);
    }
}
