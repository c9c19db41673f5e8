using Grimhollow.Protocol;

namespace Grimhollow.Village.Missions;

// Where a mission's go leads: each closes the panel; a building or the entrance closes the map first, a camp or a city
// opens it, and a search opens the search panel at the camp's kind and level.
public sealed partial class Missions
{
    /// <summary>The go of a row whose quest is of <paramref name="type"/>; an unknown type leads to the head building.</summary>
    public Action GoAction(QuestType type) => type switch
    {
        QuestType.Dungeon => GoToDungeon,
        QuestType.Head => GoToHead,
        QuestType.Lumberjack => GoWood,
        QuestType.Quarry => GoQuarry,
        QuestType.Iron => GoIronMine,
        QuestType.Hunter => GoToHunter,
        QuestType.Farm => GoToFarm,
        QuestType.Diner => GoToDiner,
        QuestType.Barracks => GoBarracks,
        QuestType.Archery => GoArchery,
        QuestType.Wizard => GoWizard,
        QuestType.GoldMine => () => GoToGoldSearch(1),
        QuestType.ResourceCamp => () => GoToMineSearch(1),
        QuestType.FoodCamp => () => GoToFoodSearch(1),
        QuestType.Wall => GoToWall,
        QuestType.Arbalet => GoToArbalet,
        QuestType.Catapult => GoToCatapult,
        QuestType.PlayerCity => GoWorld,
        QuestType.Any => CloseMissionsPanelInCity,
        _ => GoToHead,
    };

    /// <summary>The entrance, from the missions or the way-down button; an open building panel closes first.</summary>
    public void GoToDungeon()
    {
        InVillage();
        if (village.lastCamState.Length > 0) village.HandleClickedUI(false);
        village.GoToDungeonEntrance();
    }

    public void GoToHead() => InVillage(village.GoHeadButton);

    public void GoWood() => InVillage(village.GoWood);

    public void GoQuarry() => InVillage(village.GoStone);

    public void GoIronMine() => InVillage(village.GoIron);

    public void GoToHunter() => InVillage(village.GoHunter);

    public void GoToFarm() => InVillage(village.GoFarm);

    public void GoToDiner() => InVillage(village.GoFood);

    public void GoBarracks() => InVillage(village.GoMilitary);

    public void GoArchery() => InVillage(village.GoArcher);

    public void GoWizard() => InVillage(village.GoWizard);

    public void GoToWall() => InVillage(village.GoWall);

    public void GoToArbalet() => InVillage(village.GoArbalet);

    public void GoToCatapult() => InVillage(village.GoCatapult);

    public void GoWorld() => OnMap();

    public void GoToGoldSearch(int level) => Search(1, level);

    public void GoToFoodSearch(int level) => Search(2, level);

    public void GoToMineSearch(int level) => Search(0, level);

    /// <summary>Back to the village, the map closed if it is open.</summary>
    public void CloseMissionsPanelInCity() => InVillage();

    void InVillage(Action? go = null)
    {
        if (worldManager.MapShown) worldManager.OpenWorld();
        CloseMissionsPanel();
        go?.Invoke();
    }

    // The map refuses to open before the barracks with its own toast; the panel goes all the same, and a search waits
    // for a map to search on.
    void OnMap()
    {
        if (!worldManager.MapShown) worldManager.OpenWorld();
        CloseMissionsPanel();
    }

    void Search(int slot, int level)
    {
        OnMap();
        if (worldManager.MapShown) worldSearch.SetSpesificSearchPanel(slot, level);
    }
}
