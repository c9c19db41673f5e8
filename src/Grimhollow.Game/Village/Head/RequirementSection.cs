using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Panels;

namespace Grimhollow.Village.Head;

/// <summary>
/// The second section of the head building's panel: the one other building its next level needs, wood, stone and
/// iron as stock over need, each with its mark and a go button while unmet, the power and time of the upgrade and the
/// upgrade button, which works only when every need is met. Written when it opens.
/// </summary>
public sealed class RequirementSection : Widget
{
    readonly Action<Enums.BuildingType> goTo;
    Enums.BuildingType required;

    public RequirementSection(Action<Enums.BuildingType> goTo, Action startUpgrade)
    {
        this.goTo = goTo;
        var column = new Column(12) { Size = new Vector2(900, 0) };
        Children.Add(column);
        Building = new RequirementRow(Icons.Get("ward"), () => goTo(required)) { Name = "Building" };
        Wood = new RequirementRow(Icons.Wood, () => goTo(Enums.BuildingType.Wood)) { Name = "Wood" };
        Stone = new RequirementRow(Icons.Stone, () => goTo(Enums.BuildingType.Stone)) { Name = "Stone" };
        Iron = new RequirementRow(Icons.Iron, () => goTo(Enums.BuildingType.Iron)) { Name = "Iron" };
        UpgradeButton = new Button("Upgrade", Theme.Confirm, startUpgrade) { Name = "Upgrade", Size = new Vector2(300, 84) };
        column.Add(Building);
        column.Add(Wood);
        column.Add(Stone);
        column.Add(Iron);
        column.Add(new Row(18)
        {
            new Image(Art.Emblems.Power) { Size = new Vector2(44, 44) },
            PowerBonusText,
            new Widget { Grow = 1 },
            new Image(Icons.Get("hourglass")) { Size = new Vector2(40, 40) },
            NeededTimeText,
        });
        column.Add(new Row(0) { Justify = Justify.Center, Children = { UpgradeButton } });
    }

    /// <summary>The other building the next level needs; hidden at the top level.</summary>
    public RequirementRow Building { get; }

    public RequirementRow Wood { get; }

    /// <summary>Hidden when the level needs no stone; it then counts as met.</summary>
    public RequirementRow Stone { get; }

    public RequirementRow Iron { get; }

    public Label PowerBonusText { get; } = new("", Theme.Figure) { Name = "Power bonus", PlainText = true };

    public Label NeededTimeText { get; } = new("", Theme.Figure) { Name = "Time", PlainText = true };

    public Button UpgradeButton { get; }

    /// <summary>Writes the needs of the head building's next level against the village; true when all are met.</summary>
    public bool Fill(HeadBuilding head, GameManager hub)
    {
        var met = true;
        Building.Visible = head.GetRequirement() is not null;
        if (head.GetRequirement() is var (building, level, buildingMet))
        {
            required = building;
            Building.Picture.Icon = Picture(building);
            met = Building.Set(RequiredName(building) + Whole(level), buildingMet);
        }
        met &= Wood.Set(hub.WoodAmount, head.GetNeededWood());
        met &= Stone.Set(hub.StoneAmount, head.GetNeededStone());
        met &= Iron.Set(hub.IronAmount, head.GetNeededIron());
        Stone.Visible = head.GetNeededStone() > 0;
        Iron.Visible = head.GetNeededIron() > 0;
        PowerBonusText.Text = "+" + Whole(head.GetPowerIncrease());
        NeededTimeText.Text = GameManager.TimeToStringConverter(head.GetNeededTime());
        UpgradeButton.Interactable = met;
        return met;
    }

    /// <summary>The text of a required building, before its level: "Barracks Lv." and 3 read Barracks Lv.3.</summary>
    public static string RequiredName(Enums.BuildingType building) => building switch
    {
        Enums.BuildingType.Wood => "Lumberjack Lv.",
        Enums.BuildingType.Stone => "Quarry Lv.",
        Enums.BuildingType.Iron => "Iron Mine Lv.",
        Enums.BuildingType.Farm => "Farm Lv.",
        Enums.BuildingType.Hunter => "Hunter Lv.",
        Enums.BuildingType.Food => "Diner Lv.",
        Enums.BuildingType.Swordsman => "Barracks Lv.",
        Enums.BuildingType.Archer => "Archery Lv.",
        Enums.BuildingType.Wizard => "Mage Tower Lv.",
        _ => "Wall Lv.",
    };

    static Icon Picture(Enums.BuildingType building) => building switch
    {
        Enums.BuildingType.Wood => Icons.Wood,
        Enums.BuildingType.Stone => Icons.Stone,
        Enums.BuildingType.Iron => Icons.Iron,
        Enums.BuildingType.Farm => Icons.Wheat,
        Enums.BuildingType.Hunter => Icons.Meat,
        Enums.BuildingType.Food => Icons.Food,
        Enums.BuildingType.Swordsman => HeroSection.TroopIcons[0],
        Enums.BuildingType.Archer => HeroSection.TroopIcons[1],
        Enums.BuildingType.Wizard => HeroSection.TroopIcons[2],
        _ => Icons.Get("ward"),
    };

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
