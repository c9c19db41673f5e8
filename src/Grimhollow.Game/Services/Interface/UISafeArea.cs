using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>
/// A layout area kept inside the screen's safe area: its anchors are the safe area's corners as
/// fractions of the screen, and what it holds is laid out between them.
/// </summary>
public class UISafeArea : Widget
{
    int screenVersion = -1;

    public UISafeArea()
    {
        Name = "Safe area";
        Anchor = Anchor.Stretch;
    }

    /// <summary>The lower left corner of the area, as a fraction of the screen.</summary>
    public Vector2 LowerAnchor { get; private set; }

    /// <summary>The upper right corner of the area, as a fraction of the screen.</summary>
    public Vector2 UpperAnchor { get; private set; } = Vector2.One;

    public void ApplySafeArea()
    {
        var screen = World!.Game.Screen;
        var safe = screen.SafeArea;
        LowerAnchor = new Vector2(safe.X / screen.Width, safe.Y / Screen.Height);
        UpperAnchor = new Vector2(safe.Right / screen.Width, safe.Top / Screen.Height);
        screenVersion = screen.Version;
    }

    protected override void ArrangeContent(Rect rect)
    {
        // Applied when first laid out and again when the window changes, as a desktop window can.
        if (World is not null && World.Game.Screen.Version != screenVersion) ApplySafeArea();
        var low = new Vector2(rect.X, rect.Y) + (rect.Size * LowerAnchor);
        var high = new Vector2(rect.X, rect.Y) + (rect.Size * UpperAnchor);
        base.ArrangeContent(new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y));
    }
}
