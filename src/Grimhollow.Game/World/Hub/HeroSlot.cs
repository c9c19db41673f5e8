using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village.Head;

namespace Grimhollow.World;

/// <summary>
/// One class's card in the troop panel: the chosen hero's portrait, name, level and capacity, and the button that
/// changes it. An empty card shows the class's mark where the portrait goes.
/// </summary>
public sealed class HeroSlot : Widget
{
    public const string NoHero = "Choose a Hero";

    readonly HeroPreview portrait;
    readonly Image classMark;
    bool filming;

    public HeroSlot(string className, Icon classIcon, HeroPreview portrait, Action change)
    {
        this.portrait = portrait;
        classMark = new Image(classIcon) { Anchor = Anchor.Center, Size = new Vector2(64, 64), Opacity = 0.6f };
        Portrait = new ModelView(portrait.Texture) { Name = className + " Portrait", Anchor = Anchor.Stretch, Visible = false };
        Size = new Vector2(330, 150);
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(14, Align.Center)
        {
            Padding = 14,
            Children =
            {
                new Stack { Size = new Vector2(90, 120), Children = { new Image(Theme.Row) { Anchor = Anchor.Stretch }, classMark, Portrait } },
                new Column(2, Align.Start)
                {
                    Grow = 1,
                    Children = { new Label(className, Theme.Small) { PlainText = true }, NameText, LevelText, CapacityText },
                },
            },
        });
        ChangeButton = new Button("", Theme.Plain, change) { Name = className + " Hero", Anchor = Anchor.Stretch, Opacity = 0.01f };
        Children.Add(ChangeButton);
    }

    public Label NameText { get; } = new(NoHero, Theme.Figure) { Name = "Hero", PlainText = true, MinScale = 0.6f };

    public Label LevelText { get; } = new("Lv. -", Theme.Small) { Name = "Level", PlainText = true };

    public Label CapacityText { get; } = new("0", Theme.Small) { Name = "Capacity", PlainText = true };

    public Button ChangeButton { get; }

    /// <summary>The chosen hero alive on its own stage.</summary>
    public ModelView Portrait { get; }

    /// <summary>Whether the card is on the screen: its portrait is filmed only then.</summary>
    public bool Filming
    {
        get => filming;
        set
        {
            filming = value;
            portrait.Shown = value && Hero >= 0;
        }
    }

    public void Fill(int hero, string name, int level, int capacity)
    {
        NameText.Text = name;
        LevelText.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        CapacityText.Text = capacity.ToString(CultureInfo.InvariantCulture);
        Hero = hero;
        portrait.Show(hero);
        ShowPortrait(true);
    }

    public void Empty()
    {
        NameText.Text = NoHero;
        LevelText.Text = "Lv. -";
        CapacityText.Text = "0";
        Hero = -1;
        ShowPortrait(false);
    }

    void ShowPortrait(bool shown)
    {
        Portrait.Visible = shown;
        classMark.Visible = !shown;
        portrait.Shown = filming && shown;
    }

    /// <summary>The roster index shown, −1 for none.</summary>
    public int Hero { get; private set; } = -1;
}
