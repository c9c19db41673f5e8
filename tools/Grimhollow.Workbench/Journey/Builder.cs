using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Workbench;

/// <summary>
/// Raises a building to a level as a player does, through its own panel: the equipment steps bought, the building's
/// upgrade and its requirements page, what the requirements name raised first, and the builder waited for on the
/// fast clock while the stocks fill.
/// </summary>
sealed class Builder(ClockedPlay play, VillageHands hands)
{
    /// <summary>Game time a player lets pass when nothing can be paid yet.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromMinutes(10);

    // More than any level takes: each round buys a step, starts an upgrade or waits for stocks.
    const int Rounds = 400;

    GameManager Hub => play.Hub!;

    Village.View.Village View => hands.View;

    /// <summary>Raises <paramref name="building"/> to <paramref name="level"/> and waits until it stands.</summary>
    public void Raise(Building building, int level)
    {
        for (var round = 0; building.level < level; round++)
        {
            if (round == Rounds)
                throw new JourneyStuck($"{building.buildingName} stays at level {building.level} short of {level} with wood {Hub.WoodAmount}/{building.GetNeededWood()}, "
                    + $"stone {Hub.StoneAmount}/{building.GetNeededStone()}, iron {Hub.IronAmount}/{building.GetNeededIron()}, gold {Hub.GoldAmount}");
            if (building.upgrading || Hub.UpgradeInProgress)
            {
                CloseAll();
                WaitForBuilder();
                continue;
            }
            if (building is not HeadBuilding && Hub.GetHeadBuildingLevel() <= building.level)
            {
                Raise(Hub.HeadBuilding, building.level + 1);
                continue;
            }
            if (building is HeadBuilding head && head.GetRequirement() is (var kind, var needed, false))
            {
                Raise(Hub.Buildings[HeadBuildingData.PositionOf(kind)], needed);
                continue;
            }
            if (TooSmall(building) is { } store)
            {
                Enlarge(store);
                continue;
            }
            Open(building);
            if (!PressOn(building))
            {
                CloseAll();
                Pass(Idle);
            }
        }
        CloseAll();
    }

    // The store of a stock the upgrade costs more of than it holds: the stocks would wait for it for ever.
    ResourceBuilding? TooSmall(Building building)
    {
        (int Cost, int Holds, Enums.BuildingType Kind)[] costs =
        [
            (building.GetNeededWood(), Hub.WoodCapacity, Enums.BuildingType.Wood),
            (building.GetNeededStone(), Hub.StoneCapacity, Enums.BuildingType.Stone),
            (building.GetNeededIron(), Hub.IronCapacity, Enums.BuildingType.Iron),
        ];
        return costs.Where(cost => cost.Cost > cost.Holds).Select(cost => (ResourceBuilding)Hub.Buildings[HeadBuildingData.PositionOf(cost.Kind)]).FirstOrDefault();
    }

    // A store holds more by its storage's steps and, once they are all bought, by its own next level.
    void Enlarge(ResourceBuilding store)
    {
        if (store.upgrading || Hub.UpgradeInProgress)
        {
            CloseAll();
            WaitForBuilder();
            return;
        }
        Open(store);
        // A full storage row's control stays, but takes no press.
        var storage = View.ResourcePanel.StorageRow.UpgradeButton;
        if (!storage.IsShown || !storage.Interactable)
        {
            Raise(store, store.level + 1);
            return;
        }
        var before = store.storageLevel;
        hands.Press(storage);
        if (store.storageLevel != before) return;
        CloseAll();
        Pass(Idle);
    }

    /// <summary>Runs the fast clock until no construction is under way.</summary>
    public void WaitForBuilder()
    {
        play.Pace = TimeSpan.FromSeconds(30);
        play.RunUntil(() => !Hub.UpgradeInProgress, "the builder");
        play.Pace = TimeSpan.FromSeconds(ClockedPlay.FrameSeconds);
        Welcome();
    }

    public void Pass(TimeSpan span)
    {
        play.Pace = TimeSpan.FromSeconds(30);
        hands.RunFor((float)(span.TotalSeconds / play.Pace.TotalSeconds * ClockedPlay.FrameSeconds));
        play.Pace = TimeSpan.FromSeconds(ClockedPlay.FrameSeconds);
        Welcome();
    }

    // A new head building level may bring a hero, who is welcomed before anything else takes presses.
    void Welcome()
    {
        var announcement = Hub.HeadBuilding.Panel.Announcement;
        if (!announcement.Shown) return;
        hands.RunFor(0.7f);
        hands.Press(announcement.WelcomeButton);
    }

    public void Open(Building building)
    {
        if (View.lastClickedB == building && OpenPanel() is not null) return;
        CloseAll();
        hands.TapBuilding(Hub.Buildings.ToList().IndexOf(building));
    }

    // One press that leads on: a step bought, the upgrade page opened or the upgrade started. False when the stocks
    // cover none of them.
    bool PressOn(Building building) => building switch
    {
        HeadBuilding => PressOnHead(),
        ResourceBuilding => PressOnSteps(View.ResourcePanel.Requirements, View.ResourcePanel.Total, View.ResourcePanel.ToolRow, View.ResourcePanel.StorageRow),
        MilitaryBuilding => PressOnSteps(View.MilitaryUI.Requirements, View.MilitaryUI.Total, View.MilitaryUI.WeaponRow, View.MilitaryUI.ArmorRow, View.MilitaryUI.HelmetRow),
        _ => PressIf(View.DefencePanel.Requirements.UpgradeButton),
    };

    bool PressOnHead()
    {
        var panel = Hub.HeadBuilding.Panel;
        if (panel.Requirements.IsShown) return PressIf(panel.Requirements.UpgradeButton);
        return PressIf(panel.UpgradeBuildingButton);
    }

    bool PressOnSteps(Village.Panels.RequirementList requirements, Village.Panels.TotalRow total, params Village.Panels.StepRow[] steps)
    {
        if (requirements.IsShown) return PressIf(requirements.UpgradeButton);
        if (total.UpgradeBuildingButton.IsShown) return PressIf(total.UpgradeBuildingButton);
        var before = Stocks();
        foreach (var step in steps)
        {
            if (!step.UpgradeButton.IsShown || !step.UpgradeButton.Interactable) continue;
            hands.Press(step.UpgradeButton);
            // A step the stocks cannot pay leaves them as they were, with a toast.
            if (Stocks() != before) return true;
        }
        return false;
    }

    (int, int, int, int) Stocks() => (Hub.WoodAmount, Hub.StoneAmount, Hub.IronAmount, Hub.GoldAmount);

    bool PressIf(Button button)
    {
        if (!button.IsShown || !button.Interactable) return false;
        hands.Press(button);
        hands.RunFor(0.8f);
        return true;
    }

    Panel? OpenPanel()
    {
        Panel[] panels = [View.ResourcePanel.Panel, View.MilitaryUI.ResourcePanel, View.DefencePanel.Panel, View.UpgradingUI.Panel, Hub.HeadBuilding.Panel.Panel];
        return panels.FirstOrDefault(panel => panel.IsShown);
    }

    /// <summary>Closes whatever building panel is open, a page at a time.</summary>
    public void CloseAll()
    {
        for (var i = 0; i < 3 && OpenPanel() is { } panel; i++)
        {
            hands.Press(panel.CloseButton!);
            hands.RunFor(0.8f);
        }
    }
}
