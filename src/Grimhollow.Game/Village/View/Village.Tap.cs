using System.Globalization;
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Resources;

namespace Grimhollow.Village.View;

// A tap casts into the village: a building opens its panel under its own view, a shortcut object its panel, and the
// way down shows the entrance.
public sealed partial class Village
{
    void HandleClick(Vector2 touch)
    {
        // At the entrance the lobby takes the taps; a building at its edge must not open a panel over it.
        if (EntranceBack.Visible) return;
        var ray = Cam.ScreenPointToRay(touch);
        if (!Physics.CastRay(ray, out var hit) || lastCamState.Length > 0 || hit.Collider is not { } collider) return;
        var target = collider.Object;
        if (target.Get<Building>() is { } building)
        {
            if (building.upgrading) UpgradingBuildingUI(building);
            lastClickedB = building;
            SoundVillage.Instance?.ClickBuilding();
            lastCamState = FocusName(building);
            if (!building.upgrading) OpenPanel(building, tapped: true);
            camAnimator.SetBool(lastCamState, true);
        }
        else if (target.Get<ShortCut>() is { } shortCut) shortCut.OpenPanel();
        else if (target == dungeonEntrance) GoToDungeonEntrance();
    }

    /// <summary>The switch of a building's view: its kind's name, and a tower's number.</summary>
    public static string FocusName(Building building) => building.buildingType switch
    {
        Enums.BuildingType.Arbalet or Enums.BuildingType.Catapult =>
            building.buildingType + building.buildingIndex.ToString(CultureInfo.InvariantCulture),
        _ => building.buildingType.ToString(),
    };

    // The panel of a building that is not upgrading; only a tap on the diner shows what it uses.
    void OpenPanel(Building building, bool tapped)
    {
        switch (building)
        {
            case ResourceBuilding producer:
                lastClickedRB = producer;
                ResourcePanel.SetResourceBuildingUI(producer);
                if (producer.level > 0) StartRoutine(ResourceBuildingUICount());
                if (tapped && producer is FoodBuilding diner) ResourcePanel.ShowConsumption(diner);
                break;
            case MilitaryBuilding troops:
                MilitaryUI.SetMilitaryBuildingUI(troops);
                break;
            case DefenceBuilding defence:
                DefencePanel.SetUI(defence);
                break;
            case HeadBuilding head:
                head.Panel.SetUI();
                break;
        }
    }

    /// <summary>Shows the dungeon's entrance under the loading overlay.</summary>
    public void GoToDungeonEntrance()
    {
        LoadingScreen.Instance?.ShowLoadImage(0.6f, true);
        camAnimator.SetBool(VillageCamera.Entrance, true);
        EntranceBack.Visible = true;
        Entrance.DungeonEntrance.Open(this, gameManager);
    }

    /// <summary>Back from the entrance to the village.</summary>
    public void ReturnFromDungeonEntrance()
    {
        LoadingScreen.Instance?.ShowLoadImage(0.6f, true);
        camAnimator.SetBool(VillageCamera.Entrance, false);
        EntranceBack.Visible = false;
    }
}
