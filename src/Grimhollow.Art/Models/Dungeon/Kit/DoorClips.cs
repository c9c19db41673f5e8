using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>How a dungeon door swings: its two leaves turn out of the doorway while the bool "open" holds, and back when it clears.</summary>
public static class DoorClips
{
    public const string LeftLeaf = "LeafL";

    public const string RightLeaf = "LeafR";

    /// <summary>The bool the game sets to open the door.</summary>
    public const string Open = "open";

    // Past a right angle, so the open leaves lie flat against the wall beside the doorway.
    const float Swing = 100;

    static readonly Pose Shut = new() { { LeftLeaf, 0, 0, 0 }, { RightLeaf, 0, 0, 0 } };

    static readonly Pose Past = new() { { LeftLeaf, 0, -Swing - 6, 0 }, { RightLeaf, 0, Swing + 6, 0 } };

    static readonly Pose Wide = new() { { LeftLeaf, 0, -Swing, 0 }, { RightLeaf, 0, Swing, 0 } };

    public static readonly Clip Closed = new("Door.Closed", 1, loops: true) { { 0, Shut } };

    /// <summary>A jolt as the bar lifts, then the leaves swing wide and settle.</summary>
    public static readonly Clip Opening = new("Door.Opening", 0.9f)
    {
        { 0, Shut },
        { 0.15f, new Pose { { LeftLeaf, 0, -4, 0 }, { RightLeaf, 0, 4, 0 } }, Ease.Out },
        { 0.75f, Past, Ease.Out },
        { 1, Wide, Ease.InOut },
    };

    /// <summary>Slammed shut, quicker than it opened.</summary>
    public static readonly Clip Closing = new("Door.Closing", 0.5f)
    {
        { 0, Wide },
        { 0.85f, Shut, Ease.In },
        { 1, new Pose { { LeftLeaf, 0, -2, 0 }, { RightLeaf, 0, 2, 0 } }, Ease.Out },
    };

    /// <summary>A door's animation controller, closed at first.</summary>
    public static Puppeteer Animator() => new()
    {
        PuppetParameter.Bool(Open),
        new Act("Closed", Closed),
        new Act("Opening", Opening),
        new Act("Closing", Closing),
        Cue.From("Closed").To("Opening").When(Open).Fade(0),
        Cue.From("Opening").To("Closing").WhenNot(Open),
        Cue.From("Closing").To("Opening").When(Open),
        Cue.From("Closing").To("Closed").ExitAt(1).Fade(0),
    };
}
