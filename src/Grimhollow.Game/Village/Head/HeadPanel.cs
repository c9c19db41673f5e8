using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Head;

/// <summary>
/// The head building's panel. Its first section shows the building's stats and the hero roster, or the roster alone
/// when opened as the hero panel; its second the requirements of the next building level. The village view opens it
/// with <see cref="SetUI"/> and closes it with <see cref="HandleClickedUI"/>; it tells the view through
/// <see cref="ViewFreed"/> when it closes itself, and asks it to focus another building through <see cref="GoTo"/>.
/// </summary>
public sealed partial class HeadPanel
{
    // Below this screen width, in interface units, the building's panel drops the roster, leaving the preview's arrows
    // to choose, and narrows its counters, so that the head building keeps room on its left.
    const float NarrowBelow = 1800;
    const float WideClear = 1300;
    const float NarrowClear = 1050;
    const float CounterWidth = 230;

    // Narrow counters, each wide enough for its figure at the top level.
    static readonly float[] NarrowCounterWidths = [160, 150, 180];

    readonly HeadBuilding building;
    readonly Stack[] counters;

    public HeadPanel(HeadBuilding building)
    {
        this.building = building;
        var material = new Engine.Material("Hero Preview");
        Preview = new HeroPreview(building.Object, material, HeroPreview.StagePlace);
        Heroes = new HeroSection(Preview, new HeroSectionActions(building.SelectHero, SendLockMessage,
            building.SelectPreviousHero, building.SelectNextHero, building.UpgradeHero));
        Requirements = new RequirementSection(kind => GoTo?.Invoke(kind), StartUpgradeClick) { Visible = false };
        UpgradeBuildingButton = new Button("Upgrade Building", Theme.Plain, SetSection2) { Name = "Upgrade building" };
        counters =
        [
            Pieces.Counter(Icons.Get("blade"), BuildingAttack, CounterWidth),
            Pieces.Counter(Icons.Get("ward"), BuildingDefence, CounterWidth),
            Pieces.Counter(Icons.Get("heart"), BuildingHealth, CounterWidth),
        ];
        BuildingStaff = new Row(16) { counters[0], counters[1], counters[2], new Widget { Grow = 1 }, UpgradeBuildingButton };
        Section1 = new Column(16) { BuildingStaff, Heroes };
        Panel = new Panel("", Close)
        {
            Name = "Head building",
            Visible = false,
            // On the right like every building's panel, so that the head building stays in view on the left;
            // clear of the header's second row of counters.
            Anchor = Anchor.Right,
            Margin = 24,
            Offset = new Vector2(0, -35),
            Children = { new Stack(10) { Section1, Requirements } },
        };
        Root = new UIOpeningAnimation(Panel);
        // Its own stage, so that the roster behind it keeps showing the chosen hero.
        Announcement = new HeroUnlockedPanel(new HeroPreview(building.Object, material, HeroPreview.StagePlace + new System.Numerics.Vector3(40, 0, 0)));
    }

    /// <summary>The panel inside its opening slide, as shown on the screen.</summary>
    public Widget Root { get; }

    public Panel Panel { get; }

    public Column Section1 { get; }

    public RequirementSection Requirements { get; }

    /// <summary>The building part of the first section, hidden in the hero panel.</summary>
    public Row BuildingStaff { get; }

    public Button UpgradeBuildingButton { get; }

    public Label BuildingAttack { get; } = Figure("Building attack");

    public Label BuildingDefence { get; } = Figure("Building defence");

    public Label BuildingHealth { get; } = Figure("Building health");

    public HeroSection Heroes { get; }

    public HeroPreview Preview { get; }

    public HeroUnlockedPanel Announcement { get; }

    /// <summary>The village view's focus of a building of this kind, for the go buttons.</summary>
    public Action<Enums.BuildingType>? GoTo { get; set; }

    /// <summary>Told when the panel has closed itself and the view it focused is free again.</summary>
    public event Action? ViewFreed;

    /// <summary>
    /// The interface width the building's panel takes from the right of a screen <paramref name="screenWidth"/> wide,
    /// with its margin and a little air, for the view that keeps the building beside it.
    /// </summary>
    public static float Clear(float screenWidth) => screenWidth < NarrowBelow ? NarrowClear : WideClear;

    /// <summary>Opens the panel on its first section: the building's stats and the roster.</summary>
    public void SetUI()
    {
        Panel.Title = building.buildingName + " LV. " + Whole(building.level);
        BuildingAttack.Text = Whole(building.headBuildingData.AttackPoints[building.level]);
        BuildingDefence.Text = Whole(building.headBuildingData.DefencePoints[building.level]);
        BuildingHealth.Text = Whole(building.headBuildingData.HealthPoints[building.level]);
        BuildingStaff.Visible = true;
        UpgradeBuildingButton.Visible = building.level < Rules.Levels.Top;
        Open();
    }

    /// <summary>Opens the roster alone, from a control outside the building.</summary>
    public void OpenHeroPanel()
    {
        Panel.Title = "Heroes";
        BuildingStaff.Visible = false;
        Open();
        SoundVillage.Instance?.ClickUI();
    }

    void Open()
    {
        Requirements.Visible = false;
        Section1.Visible = true;
        Panel.Visible = true;
        Preview.Shown = true;
        building.SelectHero(building.GetlastSelectedHero());
    }

    /// <summary>Shows the requirements of the next building level in place of the first section.</summary>
    public void SetSection2()
    {
        Section1.Visible = false;
        Requirements.Visible = true;
        Preview.Shown = false;
        Requirements.Fill(building, building.State);
    }

    /// <summary>
    /// Closes the panel, or from the requirements steps back to the first section unless <paramref name="go"/> (a
    /// navigation follows). True when it closed a panel that the building's focus opened, so the view is free.
    /// </summary>
    public bool HandleClickedUI(bool go)
    {
        if (BuildingStaff.Visible || Requirements.Visible)
        {
            if (Requirements.Visible && !go)
            {
                Requirements.Visible = false;
                SetUI();
                return false;
            }
            Hide();
            return true;
        }
        Hide();
        return false;
    }

    /// <summary>Puts the panel away at once.</summary>
    public void Hide()
    {
        Panel.Visible = false;
        Requirements.Visible = false;
        Preview.Shown = false;
    }

    // The close control and Esc: a step back from the requirements, else the panel closes.
    void Close()
    {
        SoundVillage.Instance?.ClosePanel();
        if (HandleClickedUI(false)) ViewFreed?.Invoke();
    }

    void StartUpgradeClick()
    {
        var hub = building.State;
        if (!hub.CanUpgrade()) return;
        if (!hub.StartBuildingUpgrade(Enums.BuildingType.Head, building.buildingIndex,
            building.GetNeededWood(), building.GetNeededStone(), building.GetNeededIron())) return;
        if (!building.StartHeadUpgrade()) return;
        SoundVillage.Instance?.UpgradeBuilding();
        ViewFreed?.Invoke();
    }

    static Label Figure(string name) => new("", Theme.Figure) { Name = name, PlainText = true };

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
