using System.Globalization;
using System.Numerics;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village;

/// <summary>
/// The village's state hub, one per village load: the six stocks with their capacities, gold, diamonds, soldiers,
/// power, name and dungeon level, the single construction slot and the server-aligned clock. It is filled from the
/// player's state at each entry and kept current by the village's own actions and the server's pushes; nothing
/// of it is kept on the device.
/// </summary>
public sealed partial class GameManager(VillageInterface ui) : Component
{
    readonly VillageHeader header = ui.Header;
    readonly OfflineRewardPanel gameEntrancePanel = OfflineRewardPanel.Make();
    // The village's buildings, paired by position with the server's records; the scene places them.
    Building[] buildings = [];
    ConstructionSite? constructionModel;

    /// <summary>The last state applied.</summary>
    public InitialData? InitialData { get; private set; }

    // The village's other receivers of the state and of pushes, set by the scene as it builds them.

    public IWorldSetup? WorldSetup { get; set; }

    public IWorldReceiver? WorldManager { get; set; }

    public IChunkReceiver? ChunkManager { get; set; }

    public IReportBox? MailBox { get; set; }

    public IMissionBoard? Missions { get; set; }

    public Tutorials.Tutorial? Tutorial { get; set; }

    public string PlayerName { get; private set; } = "";

    public int DungeonLevel { get; private set; }

    /// <summary>Server time minus device time, measured when the state was applied.</summary>
    public TimeSpan TimeOffSet { get; private set; }

    /// <summary>Raised after the stocks change.</summary>
    public event Action? OnAmountChanged;

    /// <summary>The village's buildings in the order of the building list.</summary>
    public IReadOnlyList<Building> Buildings => buildings;

    /// <summary>Takes the buildings the scene raised, in list order, with the one construction model they share.</summary>
    public void SetBuildings(Building[] placed, Material material)
    {
        buildings = placed;
        constructionModel = new ConstructionSite(Object, material);
    }

    /// <summary>The clock of every village and world-map timer: the device's UTC moved to the server's.</summary>
    public DateTime GetUtcNow() => DeviceUtc + TimeOffSet;

    DateTime DeviceUtc => Game.Wall.GetUtcNow().UtcDateTime;

    protected override void OnCreate()
    {
        Game.Interface.Add(gameEntrancePanel, InterfaceLayers.Panels);
        ui.Settings.Rename = SetName;
        ui.Settings.PlayerName = () => PlayerName;
    }

    protected override void OnStart() => ConnectionManager.Instance?.SetManagers(this, WorldManager, ChunkManager);

    protected override void OnDestroy()
    {
        Game.Interface.Remove(gameEntrancePanel);
        ConnectionManager.Instance?.ReleaseManagers(this);
    }

    /// <summary>
    /// Applies the player's whole state, or nothing at all and false when its building list does not fit the
    /// village (too short, or the wrong kind at a position).
    /// </summary>
    public bool SetInitialValues(InitialData initialData)
    {
        if (!BuildingList.Fits(initialData.buildingModels)) return false;
        InitialData = initialData;
        TimeOffSet = initialData.serverTime - DeviceUtc;
        WoodAmount = initialData.wood;
        StoneAmount = initialData.stone;
        IronAmount = initialData.iron;
        WheatAmount = initialData.wheat;
        MeatAmount = initialData.meat;
        FoodAmount = initialData.food;
        GoldAmount = initialData.gold;
        DiamondAmount = initialData.diamond;
        RefreshSoldierCount(initialData.soldierCount);
        DungeonLevel = initialData.dungeonLevel;
        UpdateGoldUI();
        UpdateDiamondUI();
        RefreshPower(initialData.power);
        PlayerName = initialData.userName ?? "";
        header.PlayerNameText.Text = PlayerName;
        WorldSetup?.SetUpWorldManager(initialData.regionId, initialData.cityId,
            new Vector3(initialData.cityPosX, 0, initialData.cityPosZ), initialData.soldiersOnMissions);
        MailBox?.SetInitialReports(initialData.battleReports);
        Missions?.SetMissions(initialData.quests, this);
        SetGameEntrance(initialData.offlineRewards, initialData.offlineTime);
        for (var i = 0; i < buildings.Length; i++) buildings[i].SetInitialValues(initialData.buildingModels![i], this);
        StartRoutine(LetGoWhenConnected());
        OnAmountChanged?.Invoke();
        if (ConnectionManager.Instance is { } connection) connection.TutorialFinished = initialData.tutorial1Finished;
        if (!(initialData.tutorial1Finished && initialData.tutorial2Finished)) Tutorial?.SetTutorial(initialData.tutorial1Finished);
        return true;
    }

    // The village takes presses only once they can reach the back-end: a request sent while the socket still opens is
    // dropped, and the claim or payment the game already showed would never happen there.
    IEnumerator<Wait> LetGoWhenConnected()
    {
        yield return Wait.Until(() => ConnectionManager.Instance is not { IsConnected: false });
        LoadingScreen.Instance?.CloseLoadImage();
    }

    /// <summary>The welcome back is up, waiting for its Collect.</summary>
    public bool Welcoming => gameEntrancePanel.Visible;

    /// <summary>Shows what the buildings made while the player was away, for an absence of a minute or more.</summary>
    void SetGameEntrance(Dictionary<Enums.ResourceType, int> offlineRewards, int offlineTime)
    {
        if (offlineTime < 60) return;
        gameEntrancePanel.Show(offlineTime / 21600f, TimeToStringConverter(offlineTime));
        foreach (var (resource, amount) in offlineRewards) gameEntrancePanel.SetReward(resource, AmountToTextConverter(amount));
    }

    public void SetName(string name)
    {
        PlayerName = name;
        header.PlayerNameText.Text = name;
        ConnectionManager.Instance?.ChangeName(name);
    }

    public void UpdateGoldUI() => header.GoldText.Text = AmountToTextConverter(GoldAmount);

    public void UpdateDiamondUI() => header.DiamondText.Text = AmountToTextConverter(DiamondAmount);

    public void RefreshPower(int amount)
    {
        Power = amount;
        header.PowerText.Text = AmountToTextConverter(amount);
    }

    public void RefreshSoldierCount(int amount)
    {
        SoldierAmount = amount;
        header.SoldierText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
