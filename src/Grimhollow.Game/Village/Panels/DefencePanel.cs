/*
 * Shows one defence building at a time: three figures above the requirements of its next level, in
 * a panel built once and hidden until needed. SetUI stores the building, writes the texts and
 * shows the panel. The upgrade button runs the action handed to the constructor, while
 * StartDefenceUpgrade acts on the stored building. HandleClickedUI closes without upgrading, and
 * both ways out can turn off the camera switch the caller names.
 */
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.View;

namespace Grimhollow.Village.Panels;

/// <summary>The panel of the wall and the towers: their attack, defence and health at the level, and the next level's requirements.</summary>
public sealed class DefencePanel
{
    readonly GameManager gameManager;

    public DefencePanel(GameManager gameManager, INavigation navigation, Action startUpgrade, Action close)
    {
        this.gameManager = gameManager;
        // Assigned before the panel, whose children read it; the three figure labels already
        // exist, since property initialisers run ahead of this body.
        Requirements = new RequirementList(navigation, startUpgrade);
        Panel = new Panel("", close)
        {
            Name = "Defence",
            Size = new Vector2(680, 0),
            Anchor = Anchor.Right,
            Margin = 36,
            Visible = false,
            Children =
            {
                new Column(14)
                {
                    new Row(14)
                    {
                        Stat(Icons.Get("blade"), "Attack", BuildingAttack),
                        Stat(Icons.Get("ward"), "Defence", BuildingDefence),
                        Stat(Icons.Get("heart"), "Health", BuildingHealth),
                    },
                    Requirements,
                },
            },
        };
        Root = new UIOpeningAnimation(Panel);
    }

    public Widget Root { get; }

    public Panel Panel { get; }

    public Label BuildingAttack { get; } = new("", Theme.Figure) { Name = "Attack", PlainText = true };

    public Label BuildingDefence { get; } = new("", Theme.Figure) { Name = "Defence", PlainText = true };

    public Label BuildingHealth { get; } = new("", Theme.Figure) { Name = "Health", PlainText = true };

    public RequirementList Requirements { get; }

    /// <summary>The building shown.</summary>
    public DefenceBuilding? Building { get; private set; }

    public bool IsOpen => Panel.Visible;

    /// <summary>Opens on <paramref name="building"/>.</summary>
    public void SetUI(DefenceBuilding building)
    {
        // Kept for StartDefenceUpgrade; hiding the panel does not clear it.
        Building = building;
        Panel.Title = building.buildingName + " LV. " + StepRow.Plain(building.level);
        BuildingAttack.Text = StepRow.Plain(building.GetAttackPoints());
        BuildingDefence.Text = StepRow.Plain(building.GetDefencePoints());
        BuildingHealth.Text = StepRow.Plain(building.GetHealthPoints());
        // The result can be dropped, because Fill itself enables or disables the upgrade button.
        Requirements.Fill(building, gameManager, RequirementList.HeadText(building));
        Panel.Visible = true;
    }

    /// <summary>Hides the panel; unless navigation follows, the building's view is let go.</summary>
    public void HandleClickedUI(VillageCameraRig camAnimator, string lastCamState, bool go)
    {
        Panel.Visible = false;
        // With go set, the switch stays on for the navigation that follows; an empty state name
        // means there is no switch to turn off.
        if (!go && lastCamState.Length > 0) camAnimator.SetBool(lastCamState, false);
    }

    /// <summary>After the hub took the resources: the builder is taken, the upgrade starts, the panel hides and the view is let go.</summary>
    public void StartDefenceUpgrade(VillageCameraRig camAnimator, string lastCamState)
    {
        // Checked before anything changes: with no building, or when CanUpgrade refuses, the panel
        // stays open and the view keeps its state.
        if (Building is not { } building || !gameManager.CanUpgrade()) return;
        gameManager.SetUpgradeInProgress();
        building.StartUpgrade();
        Panel.Visible = false;
        if (lastCamState.Length > 0) camAnimator.SetBool(lastCamState, false);
    }

    static Widget Stat(Icon icon, string caption, Label figure) => new Column(4, Align.Center)
    {
        Grow = 1,
        Children =
        {
            new Image(icon) { Size = new Vector2(52, 52) },
            new Label(caption, Theme.Small) { PlainText = true },
            figure,
        },
    };
}
