using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>An axis-aligned rectangle: the origin is its lower left corner in interface space.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>The area this rectangle shares with <paramref name="other"/>.</summary>
    public float SharedArea(Rect other) =>
        MathF.Max(0, MathF.Min(Right, other.Right) - MathF.Max(X, other.X)) * MathF.Max(0, MathF.Min(Top, other.Top) - MathF.Max(Y, other.Y));

    public Rect Inset(float by) => new(X + by, Y + by, Width - (2 * by), Height - (2 * by));

    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);
}
