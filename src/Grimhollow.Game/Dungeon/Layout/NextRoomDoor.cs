using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The door out of a room: solid until its room is cleared, then open to pass, and shut and solid again for good
/// once the hero has taken the buff beyond it. A door with a puppeteer swings its leaves on the bool "open".
/// </summary>
public sealed class NextRoomDoor : Component
{
    public Puppeteer? animator;

    BoxCollider Box => Object.Require<BoxCollider>();

    /// <summary>Whether the hero can pass.</summary>
    public bool IsOpen => Box.IsTrigger;

    public void OpenDoor()
    {
        animator?.SetBool("open", true);
        Box.IsTrigger = true;
        SoundDungeon.Instance?.OpenDoor();
    }

    public void CloseDoor() => animator?.SetBool("open", false);

    public void CloseRoom()
    {
        CloseDoor();
        Box.IsTrigger = false;
    }
}
