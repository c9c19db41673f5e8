using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>
/// The one look of the interface: dark plum plates with gold edges, a serif for titles and names,
/// a sans for figures, green to confirm and red for what is short.
/// </summary>
public static class Theme
{
    static readonly SKColor TextShadow = new(0x0A, 0x05, 0x0C, 0xB0);

    public static TextStyle Title { get; } = new(Fonts.Serif, 44, ThemeColors.Title) { Shadow = TextShadow, ShadowOffset = 3 };

    /// <summary>Player and building names on plates.</summary>
    public static TextStyle Name { get; } = new(Fonts.Serif, 38, ThemeColors.Cream) { Shadow = TextShadow, ShadowOffset = 2 };

    public static TextStyle Body { get; } = new(Fonts.Sans, 30, ThemeColors.Cream);

    public static TextStyle Figure { get; } = new(Fonts.SansBold, 30, ThemeColors.Cream);

    public static TextStyle Small { get; } = new(Fonts.Sans, 24, ThemeColors.Muted);

    /// <summary>Floating numbers and labels over the world, outlined by a hard shadow to read on any ground.</summary>
    public static TextStyle World { get; } = new(Fonts.SansBold, 34, SKColors.White) { Shadow = new SKColor(0, 0, 0, 0xD0), ShadowOffset = 3 };

    public static SKColor Good => ThemeColors.Good;

    public static SKColor Short => ThemeColors.Short;

    public static Skin Plate { get; } = new PlateSkin();

    /// <summary>A small plate such as the name plate and the counters.</summary>
    public static Skin SmallPlate { get; } = new PlateSkin(12, true, 3);

    public static Skin Pill { get; } = new PlateSkin(100, true, 3);

    public static Skin Row { get; } = new InsetSkin();

    /// <summary>The green button that goes ahead: upgrade, save, enter.</summary>
    public static ButtonLook Confirm { get; } = Button(ThemeColors.Green, ThemeColors.Cream);

    /// <summary>The red button for what cannot be undone or for leaving.</summary>
    public static ButtonLook Danger { get; } = Button(ThemeColors.Red, ThemeColors.Cream);

    /// <summary>The quiet plum button for everything else.</summary>
    public static ButtonLook Plain { get; } = Button(new SKColor(0x5A, 0x43, 0x6A), ThemeColors.Cream, ThemeColors.Gold);

    /// <summary>
    /// A tall card to pick, as a blessing is: the panels' dark plate with its gold edge, lit as a plain button under the
    /// pointer. It keeps the plate while it slides in and cannot yet be taken, rather than look greyed out.
    /// </summary>
    public static ButtonLook Card { get; } = Plain with { Normal = new PlateSkin(18), Disabled = new PlateSkin(18) };

    /// <summary>A small round control that shows an icon: close, settings, go.</summary>
    public static ButtonLook Round { get; } = Button(new SKColor(0x6A, 0x4C, 0x7C), ThemeColors.Cream, ThemeColors.Gold, 100) with { Height = 64 };

    public static ButtonLook Close { get; } = Button(new SKColor(0xA8, 0x3A, 0x32), ThemeColors.Cream, ThemeColors.GoldLight, 100) with { Height = 64 };

    public static BarLook Health { get; } = new(new InsetSkin(5, new SKColor(0x0C, 0x08, 0x0E), 2), new BarSkin(ThemeColors.Health, 4), new BarSkin(new SKColor(0xF4, 0xEC, 0xDC), 4));

    public static BarLook Progress { get; } = new(new InsetSkin(9), new BarSkin(ThemeColors.Gold, 7), new BarSkin(ThemeColors.GoldLight, 7)) { Inset = 4 };

    public static Skin FriendFill { get; } = new BarSkin(ThemeColors.Friend, 4);

    public static Looks Looks { get; } = new()
    {
        Title = Title,
        Body = Body,
        Figure = Figure,
        Panel = new PanelLook(Plate, Title, Close, Icons.Close),
        Button = Confirm,
        Row = Row,
        Slider = new SliderLook(new InsetSkin(8), new BarSkin(ThemeColors.Gold, 8), new KnobSkin(ThemeColors.GoldLight, new SKColor(0x3A, 0x26, 0x14))),
        Toggle = new ToggleLook(new InsetSkin(100), new BarSkin(ThemeColors.Green, 0, true), new KnobSkin(ThemeColors.Cream, new SKColor(0x30, 0x22, 0x30), 2)),
        Field = new FieldLook(new InsetSkin(12), new InsetSkin(12, ThemeColors.Gold), Name with { Shadow = SKColors.Transparent }, Name with { Color = ThemeColors.Muted, Shadow = SKColors.Transparent }),
        Bar = Health,
        Stick = new StickLook(new KnobSkin(new SKColor(0x20, 0x16, 0x28, 0x90), new SKColor(0, 0, 0, 0x60), 3, true), new KnobSkin(ThemeColors.Gold, new SKColor(0x3A, 0x26, 0x14))),
    };

    /// <summary>Gives the game this look.</summary>
    public static void Apply(Game game) => game.Interface.Looks = Looks;

    static ButtonLook Button(SKColor color, SKColor text, SKColor? edge = null, float radius = 16)
    {
        var (normal, hover, pressed, disabled) = FaceSkin.States(color, radius, edge);
        var caption = new TextStyle(Fonts.Serif, 38, text) { Shadow = TextShadow, ShadowOffset = 2 };
        return new ButtonLook(normal, hover, pressed, disabled, caption, new PlateSkin(8, false, 2), new TextStyle(Fonts.SansBold, 20, ThemeColors.Cream));
    }
}
