using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Panels;

/// <summary>
/// The foot of an equipment page: the total percentage as a bar while the steps are unfinished, and in its place the
/// button to the building's requirements once every step is complete.
/// </summary>
public sealed class TotalRow : Widget
{
    public TotalRow(Action upgradeBuilding)
    {
        UpgradeBuildingButton = new Button("Upgrade Building", Theme.Confirm, upgradeBuilding) { Name = "Upgrade building", Size = new Vector2(380, 80), Anchor = Anchor.Center };
        TotalSliderParent = new Row(14)
        {
            Name = "Total",
            Anchor = Anchor.Stretch,
            Padding = 10,
            Children =
            {
                new Label("Total", Theme.Body) { PlainText = true, Size = new Vector2(150, 40) },
                new Stack { Grow = 1, Size = new Vector2(0, 40), Children = { TotalSlider, TotalPercentage } },
            },
        };
        Size = new Vector2(0, 84);
        Children.Add(TotalSliderParent);
        Children.Add(UpgradeBuildingButton);
    }

    public Widget TotalSliderParent { get; }

    public Bar TotalSlider { get; } = new(0, Theme.Progress) { Name = "Total bar", Anchor = Anchor.Stretch };

    public Label TotalPercentage { get; } = new("", Theme.Figure) { Name = "Total percent", PlainText = true, Anchor = Anchor.Center };

    public Button UpgradeBuildingButton { get; }

    /// <summary>The bar below 100 %, the upgrade button at 100 %.</summary>
    public void Set(int total)
    {
        TotalPercentage.Text = StepRow.PercentText(total);
        TotalSlider.SetNow(total / 100f);
        TotalSliderParent.Visible = total != 100;
        UpgradeBuildingButton.Visible = total == 100;
    }
}
