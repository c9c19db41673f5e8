using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// Where a widget sits in the room its parent gives it: a point of that room (0 to 1 on each axis,
/// lower left first) that the same point of the widget is pinned to, or the whole room.
/// </summary>
public readonly record struct Anchor(float X, float Y, bool Fill = false)
{
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Stretch = new(0, 0, true);

    /// <summary>The rectangle of a widget of <paramref name="size"/> placed in <paramref name="room"/>.</summary>
    public Rect Place(Rect room, Vector2 size, Vector2 offset, float margin)
    {
        if (Fill) return new Rect(room.X + margin + offset.X, room.Y + margin + offset.Y, room.Width - (2 * margin), room.Height - (2 * margin));
        var x = room.X + ((room.Width - size.X) * X) + offset.X + (margin * (1 - (2 * X)));
        var y = room.Y + ((room.Height - size.Y) * Y) + offset.Y + (margin * (1 - (2 * Y)));
        return new Rect(x, y, size.X, size.Y);
    }
}
