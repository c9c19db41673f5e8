using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Panels;

/// <summary>
/// One equipment line: a producer's tool or storage, a troop building's weapon, armour or helmet. Its step, its
/// percentage of the building's level as a bar, the resource and price of the next step and the button that buys it.
/// </summary>
public sealed class StepRow : Widget
{
    const float PopSeconds = 0.35f;

    float pop;

    public StepRow(string caption, Action buy)
    {
        Name = caption;
        UpgradeButton = new Button("+", Theme.Confirm, buy) { Name = "Buy", Size = new Vector2(72, 60) };
        Size = new Vector2(0, 76);
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(12)
        {
            Anchor = Anchor.Stretch,
            Padding = 10,
            Children =
            {
                new Column(0, Align.Start)
                {
                    Size = new Vector2(150, 0),
                    Children = { new Label(caption, Theme.Body) { PlainText = true, MinScale = 0.7f }, LevelText },
                },
                new Stack { Grow = 1, Size = new Vector2(0, 36), Children = { Slider, Percentage } },
                NeedIcon,
                NeedText,
                UpgradeButton,
            },
        });
    }

    public Label LevelText { get; } = new("", Theme.Small) { Name = "Step", PlainText = true };

    public Bar Slider { get; } = new(0, Theme.Progress) { Name = "Percent bar", Anchor = Anchor.Stretch };

    public Label Percentage { get; } = new("", Theme.Figure.WithSize(24)) { Name = "Percent", PlainText = true, Anchor = Anchor.Center };

    public Image NeedIcon { get; } = new(Icons.Wood) { Name = "Pays with", Size = new Vector2(40, 40) };

    public Label NeedText { get; } = new("", Theme.Figure) { Name = "Price", PlainText = true, Size = new Vector2(110, 40), MinScale = 0.6f };

    public Button UpgradeButton { get; }

    /// <summary>Writes the step, its percentage and the next price; the button works until 100 %.</summary>
    public void Set(int step, int percent, string price, Icon pays, bool slide)
    {
        LevelText.Text = "LV. " + step.ToString(CultureInfo.InvariantCulture);
        Percentage.Text = PercentText(percent);
        if (slide) Slider.IncreaseTo(percent / 100f, 0.5f);
        else Slider.SetNow(percent / 100f);
        NeedText.Text = price;
        NeedIcon.Icon = pays;
        UpgradeButton.Interactable = percent != 100;
    }

    /// <summary>The bought step's flourish: the line swells a little and settles.</summary>
    public void Pop() => pop = PopSeconds;

    protected override bool Animates => true;

    protected override bool Tick(FrameClock clock)
    {
        if (pop <= 0) return false;
        pop = MathF.Max(0, pop - clock.Delta);
        Scale = 1 + (0.05f * MathF.Sin(MathF.PI * (1 - (pop / PopSeconds))));
        return true;
    }

    /// <summary>A percentage as the panels write it, the sign first: "%50".</summary>
    public static string PercentText(int percent) => "%" + percent.ToString(CultureInfo.InvariantCulture);

    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
