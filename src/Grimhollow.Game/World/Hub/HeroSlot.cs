using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>One class's card in the troop panel: the chosen hero's name, level and capacity, and the button that changes it.</summary>
public sealed class HeroSlot : Widget
{
    public const string NoHero = "Choose a Hero";

    public HeroSlot(string className, Icon classIcon, Action change)
    {
        Size = new Vector2(330, 150);
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(14, Align.Center)
        {
            Padding = 14,
            Children =
            {
                new Image(classIcon) { Size = new Vector2(72, 72) },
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

    public void Fill(int hero, string name, int level, int capacity)
    {
        NameText.Text = name;
        LevelText.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        CapacityText.Text = capacity.ToString(CultureInfo.InvariantCulture);
        Hero = hero;
    }

    public void Empty()
    {
        NameText.Text = NoHero;
        LevelText.Text = "Lv. -";
        CapacityText.Text = "0";
        Hero = -1;
    }

    /// <summary>The roster index shown, −1 for none.</summary>
    public int Hero { get; private set; } = -1;
}
