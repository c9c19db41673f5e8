using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The door out of a room: solid until its room is cleared, then open to pass, and shut and solid again for good
/// once the hero has taken the buff beyond it. Its leaves sink into the floor while it is open; a door with a
/// puppeteer also swings them on the bool "open".
/// </summary>
public sealed class NextRoomDoor(SceneObject? leaves = null) : Component
{
    const float Sink = 3.2f;

    public Puppeteer? animator;

    BoxCollider Box => Object.Require<BoxCollider>();

    /// <summary>Whether the hero can pass.</summary>
    public bool IsOpen => Box.IsTrigger;

    public void OpenDoor()
    {
        animator?.SetBool("open", true);
        Box.IsTrigger = true;
        Slide(-Sink);
        SoundDungeon.Instance?.OpenDoor();
    }

    public void CloseDoor()
    {
        animator?.SetBool("open", false);
        Slide(0);
    }

    public void CloseRoom()
    {
        CloseDoor();
        Box.IsTrigger = false;
    }

    void Slide(float height) => leaves?.TweenPosition(new Vector3(0, height, 0), 0.6f).Ease(Ease.InOutQuad);
}
