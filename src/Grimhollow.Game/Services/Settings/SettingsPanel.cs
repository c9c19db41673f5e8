using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Services;

/// <summary>The settings panel's layout: two volume sliders, the vibration switch, the frame rate, the dungeon tutorial and the rename, and the rename panel.</summary>
sealed class SettingsPanel
{
    static readonly Skin Clear = new FlatSkin(SKColors.Transparent);
    static readonly ButtonLook Bare = Theme.Plain with { Normal = Clear, Hover = new FlatSkin(new SKColor(255, 240, 220, 0x16), 26), Pressed = Clear, Disabled = Clear };

    public SettingsPanel(Settings settings)
    {
        MusicSlider = new Slider(1, _ => settings.OnMusicSliderChanged()) { Name = "Music", Grow = 1 };
        SfxSlider = new Slider(1, _ => settings.OnSFXSliderChanged()) { Name = "Sound", Grow = 1 };
        HapticButton = new Button("", Bare, settings.HapticButtonClicked) { Name = "Vibration", Size = new Vector2(112, 44), Children = { HapticImage } };
        FpsButton = new Button("60", Theme.Plain, settings.FPSButtonClicked) { Name = "Frame rate", Size = new Vector2(132, 64) };
        RenameButton = new Button("Change Name", Theme.Plain, settings.OpenNamePanel) { Name = "Change name" };
        RenameRow = new Stack { Size = new Vector2(0, 96), Children = { RenameButton } };
        TutorialButton = new Button("Play", Theme.Plain, settings.TutorialButtonClicked) { Name = "Dungeon tutorial", Size = new Vector2(132, 64) };
        TutorialRow = Pieces.Line(Glyph(Icons.Get("blade")), Caption("Dungeon Tutorial", 300), Spacer(), TutorialButton);
        Panel = new Panel("Settings", settings.Close)
        {
            Size = new Vector2(760, 0),
            Visible = false,
            Children =
            {
                new Column(14)
                {
                    Pieces.Line(Glyph(Icons.Music), Caption("Music"), MusicSlider),
                    Pieces.Line(Glyph(Icons.Sound), Caption("Sound"), SfxSlider),
                    Pieces.Line(Glyph(Icons.Vibration), Caption("Vibration"), Spacer(), HapticButton),
                    Pieces.Line(Glyph(Emblems.FrameRate), Caption("Frame Rate"), Spacer(), FpsButton),
                    TutorialRow,
                    RenameRow,
                },
            },
        };
        NameField = new TextField("", Settings.NameLength) { Name = "Name", Size = new Vector2(620, 80) };
        NameField.Submitted += _ => settings.SetName();
        Panel? rename = null;
        NamePanel = rename = new Panel("Change Name", () => rename!.Visible = false)
        {
            Size = new Vector2(760, 0),
            Visible = false,
            Children =
            {
                new Column(22, Align.Center)
                {
                    NameField,
                    new Button("Save", Theme.Confirm, settings.SetName) { Name = "Save" },
                },
            },
        };
        Root = new UIOpeningAnimation(Panel);
        NameRoot = new Widget { Anchor = Anchor.Stretch, Children = { new Scrim(NamePanel), new UIOpeningAnimation(NamePanel, openNow: true) } };
    }

    /// <summary>The settings panel inside its opening slide, as shown on the screen.</summary>
    public Widget Root { get; }

    public Widget NameRoot { get; }

    public Panel Panel { get; }

    public Slider MusicSlider { get; }

    public Slider SfxSlider { get; }

    /// <summary>The vibration switch, which shows <see cref="HapticImage"/>.</summary>
    public Button HapticButton { get; }

    /// <summary>The switch's picture: on or off.</summary>
    public Image HapticImage { get; } = new(Emblems.SwitchOn) { Anchor = Anchor.Stretch };

    /// <summary>The frame-rate switch; its caption is the rate.</summary>
    public Button FpsButton { get; }

    public Button RenameButton { get; }

    /// <summary>Opens the dungeon tutorial from the village.</summary>
    public Button TutorialButton { get; }

    /// <summary>The tutorial's line, left out where the tutorial is not offered.</summary>
    public Widget TutorialRow { get; }

    /// <summary>The line of the rename button, left out where no rename is offered.</summary>
    public Widget RenameRow { get; }

    public Panel NamePanel { get; }

    public TextField NameField { get; }

    static Image Glyph(Icon icon) => new(icon) { Size = new Vector2(44, 44) };

    static Label Caption(string text, float width = 190) => new(text, Theme.Body) { Size = new Vector2(width, 44) };

    static Widget Spacer() => new() { Grow = 1 };
}
