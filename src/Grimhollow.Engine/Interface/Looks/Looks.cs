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

/// <summary>A panel's plate, its title and its close control.</summary>
public sealed record PanelLook(Skin Plate, TextStyle Title, ButtonLook Close, Icon? CloseIcon)
{
    public float Padding { get; init; } = 24;

    public float TitleHeight { get; init; } = 64;

    public float CloseSize { get; init; } = 64;
}

/// <summary>A button's faces in its four states, its caption and the badge that shows its key.</summary>
public sealed record ButtonLook(Skin Normal, Skin Hover, Skin Pressed, Skin Disabled, TextStyle Text, Skin KeyBadge, TextStyle KeyText)
{
    public float Height { get; init; } = 84;

    public float Padding { get; init; } = 36;

    /// <summary>How far the face sinks while pressed.</summary>
    public float PressDepth { get; init; } = 3;

    /// <summary>Multiplies the caption's and icon's colour while disabled.</summary>
    public SKColor DisabledTint { get; init; } = new(0xA0, 0xA0, 0xA0);
}

public sealed record SliderLook(Skin Track, Skin Fill, Skin Knob)
{
    public float Height { get; init; } = 56;

    public float TrackHeight { get; init; } = 16;

    public float KnobSize { get; init; } = 44;
}

public sealed record ToggleLook(Skin Off, Skin On, Skin Knob)
{
    public float Width { get; init; } = 104;

    public float Height { get; init; } = 52;
}

public sealed record FieldLook(Skin Box, Skin Focused, TextStyle Text, TextStyle Placeholder)
{
    public float Height { get; init; } = 80;

    public float Padding { get; init; } = 20;
}

/// <summary>A bar's back, its fill and the trailing part that follows a loss.</summary>
public sealed record BarLook(Skin Back, Skin Fill, Skin Trail)
{
    public float Inset { get; init; } = 3;
}

public sealed record StickLook(Skin Base, Skin Handle)
{
    public float Radius { get; init; } = 110;

    public float HandleRadius { get; init; } = 48;
}
