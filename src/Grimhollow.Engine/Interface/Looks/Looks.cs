using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// The looks widgets fall back on when they are given none. The engine's own set is plain; a theme
/// hands the game a richer one through <see cref="InterfaceWorld.Looks"/>.
/// </summary>
public sealed record Looks
{
    public required TextStyle Title { get; init; }

    public required TextStyle Body { get; init; }

    /// <summary>For numbers: stocks, counters, percentages.</summary>
    public required TextStyle Figure { get; init; }

    public required PanelLook Panel { get; init; }

    public required ButtonLook Button { get; init; }

    /// <summary>The inset plate of one line inside a panel.</summary>
    public required Skin Row { get; init; }

    public required SliderLook Slider { get; init; }

    public required ToggleLook Toggle { get; init; }

    public required FieldLook Field { get; init; }

    public required BarLook Bar { get; init; }

    public required StickLook Stick { get; init; }

    /// <summary>A set of flat colours, for tests and for tools that run without a theme.</summary>
    public static Looks Plain { get; } = MakePlain();

    static Looks MakePlain()
    {
        var face = SKTypeface.Default;
        var text = new TextStyle(face, 30, SKColors.White);
        var button = new ButtonLook(new FlatSkin(new SKColor(0x40, 0x70, 0x40)), new FlatSkin(new SKColor(0x50, 0x88, 0x50)),
            new FlatSkin(new SKColor(0x30, 0x58, 0x30)), new FlatSkin(new SKColor(0x50, 0x50, 0x50)), text, new FlatSkin(SKColors.Black, 4), text.WithSize(18));
        return new Looks
        {
            Title = text.WithSize(40),
            Body = text,
            Figure = text,
            Panel = new PanelLook(new FlatSkin(new SKColor(0x30, 0x24, 0x38)), text.WithSize(40), button, null),
            Button = button,
            Row = new FlatSkin(new SKColor(0x24, 0x1C, 0x2A)),
            Slider = new SliderLook(new FlatSkin(SKColors.Black), new FlatSkin(SKColors.Gold), new FlatSkin(SKColors.White, 20)),
            Toggle = new ToggleLook(new FlatSkin(SKColors.Gray, 20), new FlatSkin(SKColors.Green, 20), new FlatSkin(SKColors.White, 20)),
            Field = new FieldLook(new FlatSkin(SKColors.Black), new FlatSkin(SKColors.Black, 8, SKColors.Gold, 2), text, text.WithColor(SKColors.Gray)),
            Bar = new BarLook(new FlatSkin(SKColors.Black, 3), new FlatSkin(SKColors.Red, 3), new FlatSkin(SKColors.White, 3)),
            Stick = new StickLook(new FlatSkin(new SKColor(0, 0, 0, 0x60), 100), new FlatSkin(SKColors.White, 40)),
        };
    }
}
