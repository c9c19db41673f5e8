using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The screen as the game sees it: 1080 units high with its origin at the lower left, however many
/// pixels the window has. Everything is drawn at the window's full resolution.
/// </summary>
public sealed class Screen
{
    public const float Height = 1080;

    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public float Width => Height * Aspect;

    public float Aspect => PixelHeight == 0 ? 1 : (float)PixelWidth / PixelHeight;

    /// <summary>Pixels per interface unit.</summary>
    public float Scale => PixelHeight / Height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen free of notches and rounded corners, in interface units.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, Height * 16 / 9, Height);

    /// <summary>Bumped on every change of size, so that layouts know to run again.</summary>
    public int Version { get; private set; }

    /// <summary>A new window size, and the safe part of it in interface units (the whole screen when none).</summary>
    public void Resize(int pixelWidth, int pixelHeight, Rect? safeArea = null)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        var safe = safeArea ?? new Rect(0, 0, Height * pixelWidth / pixelHeight, Height);
        if (pixelWidth == PixelWidth && pixelHeight == PixelHeight && safe == SafeArea) return;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        SafeArea = safe;
        Version++;
    }

    /// <summary>A window pixel (origin top left) as a point of interface space.</summary>
    public Vector2 FromPixels(Vector2 pixel) => new(pixel.X / Scale, Height - (pixel.Y / Scale));

    /// <summary>A point of interface space as a window pixel (origin top left).</summary>
    public Vector2 ToPixels(Vector2 point) => new(point.X * Scale, (Height - point.Y) * Scale);
}
