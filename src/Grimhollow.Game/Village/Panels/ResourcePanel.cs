using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Panels;

/// <summary>
/// The producers' panel. Its main page shows production, storage and the tool and storage steps; once both steps are
/// complete it offers the building upgrade, whose requirements fill the second page. An unbuilt producer opens there.
/// </summary>
public sealed partial class ResourcePanel
{
    /// <summary>The toast of a step whose resource is short.</summary>
    public const string NotEnoughResource = "You do not have enough resource!";

    readonly GameManager gameManager;

    public ResourcePanel(GameManager gameManager, INavigation navigation, Action startUpgrade, Action close)
    {
        this.gameManager = gameManager;
        ToolRow = new StepRow("Tool", () => ToolUpgradeClick());
        StorageRow = new StepRow("Storage", () => StorageUpgradeClick());
        Total = new TotalRow(UpgradeBuildingClick);
        Requirements = new RequirementList(navigation, startUpgrade) { Name = "Requirements", Visible = false };
        ResourceSection1 = new Column(12)
        {
            Name = "Production",
            Anchor = Anchor.Stretch,
            Children =
            {
                new Row(14)
                {
                    ProductionTypeImage,
                    new Column(4, Align.Start) { Grow = 1, Children = { new Label("Production", Theme.Small) { PlainText = true }, ProductionText } },
                    new Column(4, Align.Start) { Grow = 1, Children = { new Label("Storage", Theme.Small) { PlainText = true }, CapacityText } },
                },
                new Stack { Size = new Vector2(0, 18), Children = { ProductionSlider } },
                ConsumptionArea,
                ToolRow,
                StorageRow,
                Total,
            },
        };
        Panel = new Panel("", close)
        {
            Name = "Producer",
            Size = new Vector2(720, 0),
            Anchor = Anchor.Right,
            Margin = 36,
            Visible = false,
            Children = { ResourceSection1, Requirements },
        };
        Root = new UIOpeningAnimation(Panel);
    }

    /// <summary>The panel inside its opening slide, as it is added to the interface.</summary>
    public Widget Root { get; }

    /// <summary>The panel itself; its title is the building's name and level.</summary>
    public Panel Panel { get; }

    public Widget ResourceSection1 { get; }

    /// <summary>The requirement page.</summary>
    public RequirementList Requirements { get; }

    public Image ProductionTypeImage { get; } = new(Icons.Wood) { Name = "Kind", Size = new Vector2(72, 72) };

    public Label ProductionText { get; } = new("", Theme.Figure) { Name = "Production", PlainText = true };

    public Label CapacityText { get; } = new("", Theme.Figure) { Name = "Capacity", PlainText = true, MinScale = 0.6f };

    /// <summary>How far the unit in production has come.</summary>
    public Bar ProductionSlider { get; } = new(0, Theme.Progress) { Name = "Unit", Anchor = Anchor.Stretch };

    public StepRow ToolRow { get; }

    public StepRow StorageRow { get; }

    public TotalRow Total { get; }

    public Label WheatConsumptionText { get; } = new("", Theme.Figure.WithColor(Theme.Short)) { Name = "Wheat use", PlainText = true };

    public Label MeatConsumptionText { get; } = new("", Theme.Figure.WithColor(Theme.Short)) { Name = "Meat use", PlainText = true };

    /// <summary>The diner's use of wheat and meat, shown when it is tapped.</summary>
    public Widget ConsumptionArea => consumptionArea ??= new Row(14)
    {
        Name = "Consumption",
        Visible = false,
        Children =
        {
            new Label("Uses", Theme.Small) { PlainText = true },
            new Image(Icons.Wheat) { Size = new Vector2(40, 40) },
            WheatConsumptionText,
            new Image(Icons.Meat) { Size = new Vector2(40, 40) },
            MeatConsumptionText,
        },
    };

    Widget? consumptionArea;

    /// <summary>The producer shown, `lastClickedRB`.</summary>
    public ResourceBuilding? Building { get; private set; }

    public bool IsOpen => Panel.Visible;

    public bool OnRequirements => Requirements.Visible;
}
