using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Panels;

/// <summary>
/// The one panel of the three troop buildings. Its first section shows the class's soldier, its four stats and the
/// weapon, armour and helmet steps; once all three are complete it offers the building upgrade, whose requirements
/// fill the second section. An unbuilt building opens on its requirements.
/// </summary>
public sealed partial class MilitaryUIPanel
{
    readonly GameManager gameManager;
    readonly SoldierPreview preview;

    public MilitaryUIPanel(GameManager gameManager, SoldierPreview preview, INavigation navigation, MilitaryActions actions)
    {
        this.gameManager = gameManager;
        this.preview = preview;
        WeaponRow = new StepRow("Weapon", actions.Weapon);
        ArmorRow = new StepRow("Armour", actions.Armor);
        HelmetRow = new StepRow("Helmet", actions.Helmet);
        Total = new TotalRow(actions.UpgradeBuilding);
        Requirements = new RequirementList(navigation, actions.StartUpgrade) { Name = "Requirements", Visible = false };
        ResourceSection1 = new Column(12)
        {
            Name = "Equipment",
            Anchor = Anchor.Stretch,
            Children =
            {
                new Row(18, Align.Start)
                {
                    preview.View,
                    new Column(10)
                    {
                        Grow = 1,
                        Children =
                        {
                            StatLine(Icons.Get("blade"), "Attack", AttackText, AttackSlider),
                            StatLine(Icons.Get("ward"), "Defence", DefenceText, DefenceSlider),
                            StatLine(Icons.Get("heart"), "Health", HealthText, HealthSlider),
                            StatLine(Icons.Get("boots"), "Carry", CarryText, CarrySlider),
                        },
                    },
                },
                WeaponRow,
                ArmorRow,
                HelmetRow,
                Total,
            },
        };
        ResourcePanel = new Panel("", actions.Close)
        {
            Name = "Troops",
            Size = new Vector2(760, 0),
            Anchor = Anchor.Right,
            Margin = 36,
            // A little below the middle: the panel is tall, and its top would touch the header's food counter.
            Offset = new Vector2(0, -20),
            Visible = false,
            Children = { ResourceSection1, Requirements },
        };
        Root = new UIOpeningAnimation(ResourcePanel);
    }

    public Widget Root { get; }

    /// <summary>The panel, `resourcePanel`; its title is the building's name and level.</summary>
    public Panel ResourcePanel { get; }

    public Widget ResourceSection1 { get; }

    /// <summary>The requirements section, `resourceSection2`.</summary>
    public RequirementList Requirements { get; }

    public StepRow WeaponRow { get; }

    public StepRow ArmorRow { get; }

    public StepRow HelmetRow { get; }

    public TotalRow Total { get; }

    public Label AttackText { get; } = Figure("Attack");

    public Label DefenceText { get; } = Figure("Defence");

    public Label HealthText { get; } = Figure("Health");

    public Label CarryText { get; } = Figure("Carry");

    public Bar AttackSlider { get; } = Stat();

    public Bar DefenceSlider { get; } = Stat();

    public Bar HealthSlider { get; } = Stat();

    public Bar CarrySlider { get; } = Stat();

    /// <summary>The building shown, `lastClickedMB`.</summary>
    public MilitaryBuilding? lastClickedMB { get; private set; }

    public bool IsOpen => ResourcePanel.Visible;

    static Label Figure(string name) => new("", Theme.Figure) { Name = name, PlainText = true, Size = new Vector2(110, 40) };

    static Bar Stat() => new(0, Theme.Health) { Grow = 1, Size = new Vector2(0, 18) };

    // One stat: its picture and name, a bar against the class's best, and its figure.
    static Row StatLine(Icon icon, string caption, Label figure, Bar bar) => new(10)
    {
        new Image(icon) { Size = new Vector2(36, 36) },
        new Label(caption, Theme.Small) { PlainText = true, Size = new Vector2(110, 36) },
        bar,
        figure,
    };
}

/// <summary>What the troop panel's controls call on the village view.</summary>
public sealed record MilitaryActions(Action Weapon, Action Armor, Action Helmet, Action UpgradeBuilding, Action StartUpgrade, Action Close);
