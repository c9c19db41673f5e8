using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Panels;

namespace Grimhollow.Village.View;

/// <summary>
/// The village's view controller: touches pan the camera with inertia and pinches zoom it, inside the village ground;
/// the buildings' names show while the player drags; a tap on a building opens its panel and turns the camera to it,
/// a tap on the dungeon's way down shows the entrance. It owns the building panels, their upgrade buttons and the
/// moves from building to building that missions and requirement rows ask for.
/// </summary>
public sealed partial class Village(GameManager gameManager, VillageCameraRig camAnimator, SceneObject dungeonEntrance) : Component, INavigation, IGestureView
{
    GestureReader gestures = null!;

    /// <summary>The switch of the building view that is on; empty while the free view shows.</summary>
    public string lastCamState = "";
    public ResourceBuilding? lastClickedRB;
    public Building? lastClickedB;

    /// <summary>The way down to the dungeon, which a tap turns into the entrance.</summary>
    public SceneObject DungeonWayDown => dungeonEntrance;

    /// <summary>The camera rig whose switches choose the building views.</summary>
    public VillageCameraRig CamAnimator => camAnimator;

    public Camera Cam => camAnimator.Camera;

    public UpgradeTimerPanel UpgradingUI { get; private set; } = null!;

    public ResourcePanel ResourcePanel { get; private set; } = null!;

    public MilitaryUIPanel MilitaryUI { get; private set; } = null!;

    public DefencePanel DefencePanel { get; private set; } = null!;

    /// <summary>The control that leaves the entrance view, shown only there.</summary>
    public Button EntranceBack { get; private set; } = null!;

    protected override void OnCreate()
    {
        gestures = new GestureReader(this)
        {
            ZoomSpeed = 0.15f,
            ZoomRate = 5,
            MinZoom = VillageCamera.MinSize,
            MaxZoom = VillageCamera.MaxSize,
            MinBounds = VillageLayout.GroundMin,
            MaxBounds = VillageLayout.GroundMax,
            Tapped = HandleClick,
            Panned = OpenNames,
            Released = CloseNamesLater,
        };
        UpgradingUI = new UpgradeTimerPanel(FinishNow, CloseUpgradingUI);
        ResourcePanel = new ResourcePanel(gameManager, this, StartUpgrade, () => HandleClickedUI(false));
        var preview = Object.AddChild("Soldier Preview").Add(new SoldierPreview());
        MilitaryUI = new MilitaryUIPanel(gameManager, preview, this, new MilitaryActions(
            WeaponUpgradeClick, ArmorUpgradeClick, HelmetUpgradeClick, UpgradeMilitaryClick, StartMilitaryUpgrade, () => HandleClickedUI(false)));
        DefencePanel = new DefencePanel(gameManager, this, StartDefenceUpgrade, () => HandleClickedUI(false));
        EntranceBack = new Button("Back", Art.Theme.Plain, ReturnFromDungeonEntrance) { Name = "Back to the village", Anchor = Anchor.BottomLeft, Margin = 40, Visible = false };
        foreach (var root in (ReadOnlySpan<Widget>)[UpgradingUI.Root, ResourcePanel.Root, MilitaryUI.Root, DefencePanel.Root, EntranceBack])
            Game.Interface.Add(root, InterfaceLayers.Panels);
    }

    protected override void OnDestroy()
    {
        foreach (var root in (ReadOnlySpan<Widget>)[UpgradingUI.Root, ResourcePanel.Root, MilitaryUI.Root, DefencePanel.Root, EntranceBack])
            Game.Interface.Remove(root);
    }

    /// <summary>Gives every building and the dungeon's way down a box that taps can hit.</summary>
    protected override void OnStart()
    {
        foreach (var building in gameManager.Buildings)
        {
            var footprint = building.Site.Place.Footprint;
            var height = MathF.Max(footprint.X, footprint.Y) * 0.7f;
            building.Object.Add(new BoxCollider { Size = new Vector3(footprint.X, height, footprint.Y), Center = new Vector3(0, height / 2, 0) });
        }
        dungeonEntrance.Add(new BoxCollider { Size = new Vector3(14, 5.6f, 8.5f), Center = new Vector3(0.4f, 2.8f, -0.7f) });
        // The head building's panel pays and starts its own upgrade and closes itself; it hands the view back here.
        Head.Panel.GoTo = GoTo;
        Head.Panel.ViewFreed += FreeView;
    }

    IReadOnlyList<Building> Buildings => gameManager.Buildings;

    HeadBuilding Head => gameManager.HeadBuilding;
}
