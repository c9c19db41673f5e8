using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>The interface's colours: dark plum plates, gold edges, cream text, green to confirm, red for what is short.</summary>
public static class ThemeColors
{
    public static readonly SKColor PlumDeep = new(0x1A, 0x12, 0x20);
    public static readonly SKColor Plum = new(0x2B, 0x1F, 0x35);
    public static readonly SKColor PlumLight = new(0x3C, 0x2C, 0x48);
    public static readonly SKColor Inset = new(0x24, 0x1B, 0x2D);
    public static readonly SKColor InsetEdge = new(0x4C, 0x40, 0x58);
    public static readonly SKColor Gold = new(0xD9, 0xB2, 0x62);
    public static readonly SKColor GoldDark = new(0x8A, 0x66, 0x2C);
    public static readonly SKColor GoldLight = new(0xF6, 0xDB, 0x96);
    public static readonly SKColor Title = new(0xF4, 0xD6, 0x94);
    public static readonly SKColor Cream = new(0xF3, 0xEA, 0xD8);
    public static readonly SKColor Muted = new(0xA8, 0x9C, 0xB0);
    public static readonly SKColor Shadow = new(0x0B, 0x06, 0x0E, 0xC0);

    /// <summary>A requirement that is met, a gain.</summary>
    public static readonly SKColor Good = new(0x8E, 0xDB, 0x7A);

    /// <summary>What is short, a loss.</summary>
    public static readonly SKColor Short = new(0xEE, 0x6A, 0x55);

    public static readonly SKColor Green = new(0x4F, 0xA8, 0x3C);
    public static readonly SKColor Red = new(0xC2, 0x3E, 0x32);
    public static readonly SKColor Health = new(0xD8, 0x3A, 0x35);
    public static readonly SKColor Friend = new(0x5C, 0xC8, 0x4A);
}
