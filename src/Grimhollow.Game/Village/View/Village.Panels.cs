using Grimhollow.Engine;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.View;

// The upgrade-timer panel, the building upgrades of every kind, the equipment steps and closing a panel.
public sealed partial class Village
{
    /// <summary>The toast of a finish that the diamonds do not cover.</summary>
    public const string NotEnoughDiamond = "You do not have enough diamond!";

    /// <summary>Opens the upgrade-timer panel on <paramref name="b"/>, priced at this moment.</summary>
    public void UpgradingBuildingUI(Building b)
    {
        lastClickedB = b;
        UpgradingUI.Show(b);
        StartRoutine(UpgradeSliderCounter());
    }

    IEnumerator<Wait> UpgradeSliderCounter()
    {
        while (UpgradingUI.IsOpen && lastClickedB is { } building)
        {
            UpgradingUI.Refresh(building);
            if (building.leftPercentage >= 1)
            {
                CloseUpgradingUI();
                yield break;
            }
            yield return Wait.Seconds(Building.RefreshInterval);
        }
    }

    public void CloseUpgradingUI()
    {
        UpgradingUI.Hide();
        FreeView();
    }

    /// <summary>Finishes the running upgrade for the diamonds its time left costs now.</summary>
    public void FinishNow()
    {
        // A building that has finished, or that navigation put under the open panel, is not upgrading: finishing it would give a level.
        if (lastClickedB is not { upgrading: true } building)
        {
            CloseUpgradingUI();
            return;
        }
        if (!gameManager.InstantFinishUpgrade(building.buildingType, building.buildingIndex, building.GetLeftTimeSeconds()))
        {
            MessageShower.Instance?.ShowMessage(NotEnoughDiamond);
            return;
        }
        CloseUpgradingUI();
        building.FinishUpgrade();
    }

    /// <summary>Starts the upgrade of the producer on the requirement page.</summary>
    public void StartUpgrade()
    {
        if (lastClickedRB is not { } producer || !TakeResources(producer)) return;
        gameManager.SetUpgradeInProgress();
        producer.StartUpgrade();
        ResourcePanel.Hide();
        FreeView();
        SoundVillage.Instance?.UpgradeBuilding();
    }

    public void StartMilitaryUpgrade()
    {
        if (MilitaryUI.lastClickedMB is not { } troops || !TakeResources(troops)) return;
        gameManager.SetUpgradeInProgress();
        MilitaryUI.StartUpgrade(camAnimator, lastCamState);
        lastCamState = "";
        SoundVillage.Instance?.UpgradeBuilding();
    }

    public void StartDefenceUpgrade()
    {
        if (DefencePanel.Building is not { } defence || !TakeResources(defence)) return;
        DefencePanel.StartDefenceUpgrade(camAnimator, lastCamState);
        lastCamState = "";
        SoundVillage.Instance?.UpgradeBuilding();
    }

    public void ToolUpgradeClick() => ResourcePanel.ToolUpgradeClick();

    public void StorageUpgradeClick() => ResourcePanel.StorageUpgradeClick();

    public void WeaponUpgradeClick() => MilitaryUI.WeaponUpgrade();

    public void ArmorUpgradeClick() => MilitaryUI.ArmorUpgrade();

    public void HelmetUpgradeClick() => MilitaryUI.HelmetUpgrade();

    public void UpgradeMilitaryClick() => MilitaryUI.UpgradeMilitaryClick();

    /// <summary>Closes the open building panel at the end of the frame; <paramref name="go"/> keeps the view for the move that follows.</summary>
    public void HandleClickedUI(bool go)
    {
        if (!go) SoundVillage.Instance?.ClosePanel();
        StartRoutine(HandleClickUIDelay(go));
    }

    IEnumerator<Wait> HandleClickUIDelay(bool go)
    {
        yield return Wait.FrameEnd;
        if (lastClickedB is null) yield break;
        // The building under the timer panel shows no panel of its kind, so the timer panel is the one to close.
        if (UpgradingUI.IsOpen)
        {
            UpgradingUI.Hide();
            if (!go) FreeView();
            yield break;
        }
        var closed = lastClickedB switch
        {
            ResourceBuilding => ResourcePanel.HandleClickedResourceUI(go),
            MilitaryBuilding => MilitaryUI.HandleClickedMilitaryUI(camAnimator, lastCamState, go),
            DefenceBuilding => CloseDefence(go),
            HeadBuilding head => head.Panel.HandleClickedUI(go),
            _ => true,
        };
        if (closed && !go) FreeView();
    }

    bool CloseDefence(bool go)
    {
        DefencePanel.HandleClickedUI(camAnimator, lastCamState, go);
        return true;
    }

    // The one builder and the stocks: the toast when the builder is busy, nothing at all when a stock is short.
    bool TakeResources(Building building) =>
        gameManager.CanUpgrade()
        && gameManager.StartBuildingUpgrade(building.buildingType, building.buildingIndex, building.GetNeededWood(), building.GetNeededStone(), building.GetNeededIron());

    /// <summary>
    /// Puts away at once whatever the village shows over its view, a building panel or the entrance's lobby, and lets
    /// its view go, for the map that opens in the village's place.
    /// </summary>
    public void LeaveForMap()
    {
        EntranceBack.Click();
        PutAwayPanels();
    }

    /// <summary>Puts away at once whichever building panel is open, and lets its view go.</summary>
    public void PutAwayPanels()
    {
        UpgradingUI.Hide();
        ResourcePanel.Hide();
        MilitaryUI.Hide();
        DefencePanel.Panel.Visible = false;
        Head.Panel.Hide();
        FreeView();
    }

    /// <summary>The building's view is let go and the free view comes back.</summary>
    public void FreeView()
    {
        if (lastCamState.Length > 0) camAnimator.SetBool(lastCamState, false);
        lastCamState = "";
    }

    IEnumerator<Wait> ResourceBuildingUICount()
    {
        while (ResourcePanel.IsOpen)
        {
            ResourcePanel.RefreshProduction();
            yield return Wait.Seconds(0.5f);
        }
    }
}
