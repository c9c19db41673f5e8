using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// Holds widgets at a point of the world, seen through the main camera: health bars, level and
/// name labels, damage numbers. Its children are centred on the point each frame and hidden while
/// the point is behind the camera.
/// </summary>
public class WorldPin : Widget
{
    SceneObject? target;
    Vector3 point;
    Vector2 onScreen;
    float footOnScreen;
    bool inView;

    /// <summary>Pins to <paramref name="target"/>, <paramref name="height"/> units above its origin.</summary>
    public WorldPin(SceneObject? target = null, float height = 0)
    {
        this.target = target;
        Height = height;
    }

    /// <summary>The object followed; when none, <see cref="Point"/> is the place.</summary>
    public SceneObject? Target { get => target; set { target = value; Changed(); } }

    /// <summary>A fixed place in the world, or the offset from the target.</summary>
    public Vector3 Point { get => point; set { point = value; Changed(); } }

    /// <summary>World units above the target or point.</summary>
    public float Height { get; set; }

    /// <summary>The children stand on the point, their lower edge at it, instead of being centred on it: a name over
    /// something drawn just below the point stays clear of it at every zoom.</summary>
    public bool StandsOnPoint { get; init; }

    /// <summary>Interface units at the top of the screen that the children keep out of while their point, or the
    /// place <see cref="Height"/> below it, is on screen, so that a header standing there never hides them: they slide
    /// down along its edge, and along the sides rather than leave the window. None by default.</summary>
    public float TopClearance { get; init; }

    /// <summary>Where the point falls on the screen, in interface units.</summary>
    public Vector2 ScreenPoint => onScreen;

    /// <summary>Whether the point lies in front of the camera.</summary>
    public bool InView => inView;

    protected override bool Animates => true;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected internal override bool Tick(FrameClock clock)
    {
        var camera = World!.Game.Cameras.Main;
        var wasInView = inView;
        var was = onScreen;
        inView = false;
        if (camera is not null && (target is null || target.IsAlive))
        {
            var foot = (target?.Position ?? Vector3.Zero) + point;
            var seen = camera.WorldToScreenPoint(foot + new Vector3(0, Height, 0));
            inView = seen.Z > camera.Near;
            onScreen = new Vector2(seen.X, seen.Y);
            footOnScreen = camera.WorldToScreenPoint(foot).Y;
        }
        if (inView == wasInView && (!inView || onScreen == was)) return false;
        ArrangeContent(Bounds);
        return true;
    }

    protected override void ArrangeContent(Rect rect)
    {
        // Where each child stands on the point, and the box round them all.
        Span<Rect> placed = stackalloc Rect[Children.Count];
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < placed.Length; i++)
        {
            if (!Children[i].Visible) continue;
            var at = placed[i] = Placed(Children[i]);
            (left, right, top) = (MathF.Min(left, at.X), MathF.Max(right, at.Right), MathF.Max(top, at.Top));
        }
        var width = World!.Game.Screen.Width;
        var shift = Vector2.Zero;
        // Also while the point is just off a side, so that a child half out of the window comes wholly in, and while
        // it is over the top with the foot of a tall figure under it still in the window. The children slide as one,
        // so that a level beside a bar keeps its place beside it.
        if (TopClearance > 0 && MathF.Min(onScreen.Y, footOnScreen) < Screen.Height && right > 0 && left < width)
            shift = new Vector2(left < 0 ? -left : MathF.Min(0, width - right), MathF.Min(0, Screen.Height - TopClearance - top));
        for (var i = 0; i < placed.Length; i++)
            if (Children[i].Visible) Children[i].Arrange(placed[i] with { X = placed[i].X + shift.X, Y = placed[i].Y + shift.Y });
    }

    Rect Placed(Widget child)
    {
        var size = child.Measure(new Vector2(600, 200));
        // The interface's y grows upwards: a child standing on the point begins at it.
        var bottom = StandsOnPoint ? onScreen.Y : onScreen.Y - (size.Y / 2);
        return new Rect(onScreen.X - (size.X / 2) + child.Offset.X, bottom + child.Offset.Y, size.X, size.Y);
    }

    protected override void DrawChildren(WidgetCanvas canvas)
    {
        if (inView) base.DrawChildren(canvas);
    }
}
