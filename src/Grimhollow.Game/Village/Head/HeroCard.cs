using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Village.Head;

/// <summary>
/// One hero of the roster list: its name and level on a button, a gold frame while chosen, and while locked a lock
/// over it that says which head level opens it.
/// </summary>
public sealed class HeroCard : Widget
{
    static readonly Skin Frame = new FlatSkin(SKColors.Transparent, 18, ThemeColors.GoldLight, 5);
    static readonly ButtonLook Bare = Theme.Plain with
    {
        Normal = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0x90), 16),
        Hover = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0x70), 16),
        Pressed = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0xB0), 16),
        Disabled = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0x90), 16),
    };

    /// <param name="compact">A low row that puts the level beside the name rather than under it.</param>
    public HeroCard(string name, Action select, Action locked, bool compact = false)
    {
        Button = new Button("", Theme.Plain, select) { Name = name, Anchor = Anchor.Stretch };
        LockButton = new Button("", Bare, locked)
        {
            Name = "Locked " + name,
            Anchor = Anchor.Stretch,
            Visible = false,
            Children = { new Image(Icons.Lock) { Anchor = Anchor.TopRight, Offset = new Vector2(-6, -6), Size = new Vector2(32, 32) } },
        };
        Size = new Vector2(300, 76);
        Children.Add(Button);
        var nameText = new Label(name, Theme.Figure) { PlainText = true, MinScale = 0.7f };
        if (compact)
        {
            Size = new Vector2(300, 56);
            // Name and level share the line, the level clear of the lock in the corner.
            Children.Add(new Column(0, Align.Start) { Anchor = Anchor.Left, Offset = new Vector2(18, 0), Size = new Vector2(180, 0), Children = { nameText } });
            LevelText.Anchor = Anchor.Right;
            LevelText.Offset = new Vector2(-44, 0);
            Children.Add(LevelText);
        }
        else
        {
            Children.Add(new Column(0, Align.Start)
            {
                Anchor = Anchor.Left,
                Offset = new Vector2(22, 0),
                // Room is left for the lock in the corner: a long name shrinks rather than run under it.
                Size = new Vector2(236, 0),
                Children = { nameText, LevelText },
            });
        }
        Children.Add(SelectedFrame);
        Children.Add(LockButton);
    }

    /// <summary>Chooses the hero; disabled while it is locked.</summary>
    public Button Button { get; }

    /// <summary>Over a locked hero: tells the head level that opens it.</summary>
    public Button LockButton { get; }

    public Image SelectedFrame { get; } = new(Frame) { Name = "Selected", Anchor = Anchor.Stretch, Visible = false };

    public Label LevelText { get; } = new("", Theme.Small) { PlainText = true };

    public bool Locked
    {
        get => LockButton.Visible;
        set
        {
            LockButton.Visible = value;
            Button.Interactable = !value;
        }
    }
}
