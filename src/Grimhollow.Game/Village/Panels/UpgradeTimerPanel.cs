using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Panels;

/// <summary>
/// The panel of a building under construction: the time left over its progress, the power the new level adds, and
/// the diamonds that finish it now, priced when the panel opened.
/// </summary>
public sealed class UpgradeTimerPanel
{
    public UpgradeTimerPanel(Action finishNow, Action close)
    {
        FinishButton = new Button("Finish Now", Theme.Confirm, finishNow) { Name = "Finish now", Size = new Vector2(300, 84) };
        Panel = new Panel("", close)
        {
            Name = "Upgrading",
            Size = new Vector2(640, 0),
            Anchor = Anchor.Right,
            Margin = 36,
            Visible = false,
            Children =
            {
                new Column(18)
                {
                    Pieces.Line(new Image(Emblems.Power) { Size = new Vector2(44, 44) }, new Label("Power", Theme.Body) { PlainText = true, Grow = 1 }, BonusText),
                    new Stack { Size = new Vector2(0, 56), Children = { UpgradingSlider, LeftTimeText } },
                    new Row(16, Align.Center)
                    {
                        Justify = Justify.Center,
                        Children = { new Image(Icons.Diamond) { Size = new Vector2(48, 48) }, NeededDiamondText, FinishButton },
                    },
                },
            },
        };
        Root = new UIOpeningAnimation(Panel);
    }

    public Widget Root { get; }

    /// <summary>The panel; its title is the building's name and level, `headerText`.</summary>
    public Panel Panel { get; }

    public Label BonusText { get; } = new("", Theme.Figure) { Name = "Bonus", PlainText = true };

    public Label LeftTimeText { get; } = new("", Theme.Figure) { Name = "Left", PlainText = true, Anchor = Anchor.Center };

    public Bar UpgradingSlider { get; } = new(0, Theme.Progress) { Name = "Progress", Anchor = Anchor.Stretch };

    public Label NeededDiamondText { get; } = new("", Theme.Figure) { Name = "Diamonds", PlainText = true };

    public Button FinishButton { get; }

    public bool IsOpen => Panel.Visible;

    /// <summary>Opens on <paramref name="building"/>, with the price of finishing it at this moment.</summary>
    public void Show(Building building)
    {
        Panel.Title = building.buildingName + " LV." + StepRow.Plain(building.level);
        BonusText.Text = StepRow.Plain(building.GetPowerIncrease());
        NeededDiamondText.Text = GameManager.AmountToTextConverter(GameManager.GetNeededDiamond(building.GetLeftTimeSeconds()));
        Refresh(building);
        Panel.Visible = true;
    }

    /// <summary>The countdown and progress as the building last measured them.</summary>
    public void Refresh(Building building)
    {
        LeftTimeText.Text = building.GetLeftTime();
        UpgradingSlider.SetNow(building.leftPercentage);
    }

    public void Hide() => Panel.Visible = false;
}
