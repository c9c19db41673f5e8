using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Panels;

/// <summary>
/// What the next level of a building needs, the one list every building panel shows: the head building's level, then
/// wood, stone and iron as stock over need, each with its mark and a go button while unmet, the power the level adds,
/// the time it takes and the upgrade button, which works only when every row is met. Written once at opening.
/// </summary>
public sealed class RequirementList : Widget
{
    public RequirementList(INavigation navigation, Action startUpgrade)
    {
        Head = new RequirementRow(Icons.Get("ward"), navigation.GoHeadButton) { Name = "Head" };
        Wood = new RequirementRow(Icons.Wood, navigation.GoWood) { Name = "Wood" };
        Stone = new RequirementRow(Icons.Stone, navigation.GoStone) { Name = "Stone" };
        Iron = new RequirementRow(Icons.Iron, navigation.GoIron) { Name = "Iron" };
        UpgradeButton = new Button("Upgrade", Theme.Confirm, startUpgrade) { Name = "Upgrade", Size = new Vector2(300, 84) };
        Anchor = Anchor.Stretch;
        Children.Add(new Column(12)
        {
            Head,
            Wood,
            Stone,
            Iron,
            new Row(18)
            {
                new Image(Emblems.Power) { Size = new Vector2(44, 44) },
                BonusPowerText,
                new Widget { Grow = 1 },
                new Image(Icons.Get("hourglass")) { Size = new Vector2(40, 40) },
                NeededTimeText,
            },
            new Row(0, Align.Center) { Justify = Justify.Center, Children = { UpgradeButton } },
        });
    }

    public RequirementRow Head { get; }

    public RequirementRow Wood { get; }

    /// <summary>Hidden when the level needs no stone; it then counts as met.</summary>
    public RequirementRow Stone { get; }

    public RequirementRow Iron { get; }

    public Label BonusPowerText { get; } = new("", Theme.Figure) { Name = "Bonus power", PlainText = true };

    public Label NeededTimeText { get; } = new("", Theme.Figure) { Name = "Time", PlainText = true };

    public Button UpgradeButton { get; }

    /// <summary>Writes the needs of <paramref name="building"/>'s next level against the stocks; true when all are met.</summary>
    public bool Fill(Building building, GameManager hub, string headText)
    {
        var next = building.level + 1;
        var head = Head.Set(headText, hub.GetHeadBuildingLevel() >= next);
        var wood = Wood.Set(hub.WoodAmount, building.GetNeededWood());
        var stone = Stone.Set(hub.StoneAmount, building.GetNeededStone());
        var iron = Iron.Set(hub.IronAmount, building.GetNeededIron());
        Stone.Visible = building.GetNeededStone() > 0;
        Iron.Visible = building.GetNeededIron() > 0;
        BonusPowerText.Text = "+" + building.GetPowerIncrease().ToString(CultureInfo.InvariantCulture);
        NeededTimeText.Text = GameManager.TimeToStringConverter(building.GetNeededTime());
        var met = head && wood && stone && iron;
        UpgradeButton.Interactable = met;
        return met;
    }

    /// <summary>The head building's row for every building but the head building itself.</summary>
    public static string HeadText(Building building) =>
        "Head Building Level " + (building.level + 1).ToString(CultureInfo.InvariantCulture);
}
