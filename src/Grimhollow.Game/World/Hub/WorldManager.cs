using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.World;

/// <summary>
/// The world map's hub in the village: it takes the player's region, city and marches from the state, switches
/// between the village and the map, runs expeditions from the troop panel and turns each accepted one into a
/// marching team with a row in the list of marches. It owns the pool of marching teams the streamer draws from too.
/// </summary>
public sealed partial class WorldManager(GameManager gameManager, WorldLayer layer, TroopPanel panel, MarchList marchRows) : Component, IWorldSetup, IWorldReceiver
{
    public const string BuildBarracks = "Build The Barracks!";

    readonly List<SoldiersOnMission> soldiersOnMissions = [];
    readonly List<WorldSoldier> activeSoldiers = [];
    // What each own march attacks, as its row shows it, paired by position with the marches.
    readonly List<(int Level, int Kind, bool Known)> battleTargets = [];
    int regionId;
    int mapObjectId;
    Vector3 playerCityPos = new(34, 0, 32);
    Pool<WorldSoldier> soldierPool = null!;

    public ChunkManager chunkManager = null!;

    public CameraWorld worldCam = null!;

    /// <summary>The bar of the map's buttons, which a new player's tutorial hides.</summary>
    public Engine.Interface.Widget Bar { get; set; } = null!;

    /// <summary>The row of round buttons at the bottom right: search, mail and the toggle.</summary>
    public Engine.Interface.Widget Buttons { get; set; } = null!;

    /// <summary>The search panel, which missions open at a camp's kind and level.</summary>
    public WorldSearch SearchPanel { get; set; } = null!;

    public IReadOnlyList<SoldiersOnMission> SoldiersOnMissions => soldiersOnMissions;

    public IReadOnlyList<WorldSoldier> ActiveSoldiers => activeSoldiers;

    public Vector3 PlayerCityPos => playerCityPos;

    public int RegionId => regionId;

    public TroopPanel Panel => panel;

    public bool MapShown => layer.Map.ActiveSelf;

    protected override void OnCreate()
    {
        soldierPool = new Pool<WorldSoldier>(layer.Kit.Soldier);
        gameManager.OnAmountChanged += FoodChanged;
    }

    protected override void OnDestroy() => gameManager.OnAmountChanged -= FoodChanged;

    // Food that comes in or goes while the troop panel is open, from the diner or a battle's stocks, shows in its line
    // at once, so that the red of food short goes when there is enough.
    void FoodChanged()
    {
        if (panel.IsOpen) CalculateFood();
    }

    public void SetUpWorldManager(int regionId, int cityId, Vector3 cityPosition, IReadOnlyList<SoldiersOnMission> marches)
    {
        this.regionId = regionId;
        mapObjectId = cityId;
        SetPlayerCityPos(cityPosition);
        foreach (var mission in marches)
        {
            // A push of this login may have brought the march already; the state's account of it wins.
            var held = soldiersOnMissions.FindIndex(m => m.teamId == mission.teamId);
            if (held >= 0)
            {
                soldiersOnMissions[held] = mission;
                SetUp(activeSoldiers[held], mission);
                continue;
            }
            // The state does not say what a march attacks: its row shows a level-1 city until the map shows its target.
            Add(mission, 1, 0, known: false);
        }
    }

    void SetPlayerCityPos(Vector3 pos)
    {
        playerCityPos = pos;
        chunkManager.regionId = regionId;
        chunkManager.mapObjectId = mapObjectId;
        worldCam.SetCityPos(pos);
    }

    /// <summary>The world and village toggle: the map opens at the own city once the barracks stand.</summary>
    public void OpenWorld()
    {
        if (gameManager.GetBuildingLevel(7) == 0)
        {
            MessageShower.Instance?.ShowMessage(BuildBarracks);
            return;
        }
        var open = !layer.Map.ActiveSelf;
        layer.Show(open);
        layer.Toggle.Icon = open ? Emblems.Village : Emblems.World;
        layer.Toggle.Text = open ? "VILLAGE" : "WORLD";
        layer.Search.Visible = open;
        if (!open)
        {
            panel.Hide();
            worldCam.HidePanels();
            layer.SearchPanel.Visible = false;
            return;
        }
        worldCam.SetCamToHome();
    }

    public void ResourceSearchResponse(SearchResponse response) => worldCam.SetCamToResource(response);

    /// <summary>An accepted expedition: a new team sets out; one already held keeps its motion and takes the record.</summary>
    public void HandleSoldierResponse(SoldiersOnMission march)
    {
        var held = soldiersOnMissions.FindIndex(m => m.teamId == march.teamId);
        if (held >= 0)
        {
            soldiersOnMissions[held] = march;
            return;
        }
        // A push with no target chosen in this village shows its row as a level-1 city until the map shows its target.
        var chosen = targetType is >= Enums.WorldTiles.City and <= Enums.WorldTiles.MineResource;
        Add(march, chosen ? targetLevel : 1, chosen ? targetType - Enums.WorldTiles.City : 0, chosen);
    }

    /// <summary>
    /// A march set out before this start of the game, or from another village, learns its target from the map once
    /// the camp or city it makes for is shown there: its row then tells its kind and level. One on its way home keeps
    /// its row, since what stands on its target now may have come after the battle.
    /// </summary>
    public void LearnTargets()
    {
        var learned = false;
        for (var i = 0; i < battleTargets.Count; i++)
        {
            var mission = soldiersOnMissions[i];
            if (battleTargets[i].Known || mission.returning || !chunkManager.GetActiveTileInfo((mission.destinationX, mission.destinationZ), out var shown)
                || shown is not IMapTarget target) continue;
            battleTargets[i] = (target.Level, target.Tile - Enums.WorldTiles.City, true);
            learned = true;
        }
        if (learned) ShowRows();
    }

    void Add(SoldiersOnMission mission, int level, int kind, bool known)
    {
        var soldier = GetSoldierQueue();
        SetUp(soldier, mission);
        soldier.Object.ActiveSelf = true;
        soldiersOnMissions.Add(mission);
        activeSoldiers.Add(soldier);
        battleTargets.Add((level, kind, known));
        ShowRows();
    }

    void SetUp(WorldSoldier soldier, SoldiersOnMission mission) =>
        soldier.SetTarget(this, playerCityPos, new Vector3(mission.destinationX, 0, mission.destinationZ), mission.startTime, mission.arrivalTime, mission.returning, mission.teamId);

    /// <summary>The rows follow the marches by position, so that they close up when one ends; marches past the last row have none.</summary>
    void ShowRows()
    {
        for (var i = 0; i < marchRows.Rows.Count; i++)
        {
            if (i < activeSoldiers.Count) marchRows.Rows[i].SetBattleInfo(activeSoldiers[i], battleTargets[i].Level, battleTargets[i].Kind);
            else marchRows.Rows[i].Clear();
        }
    }

    public WorldSoldier GetSoldierQueue() => soldierPool.Get();

    public void ReturnSoldierQueue(WorldSoldier soldier)
    {
        var i = activeSoldiers.IndexOf(soldier);
        if (i >= 0)
        {
            soldiersOnMissions.RemoveAt(i);
            activeSoldiers.RemoveAt(i);
            battleTargets.RemoveAt(i);
            ShowRows();
        }
        soldierPool.Release(soldier);
    }

    /// <summary>A team is home: it goes back to the pool and the streamer forgets it.</summary>
    public void SoldierReturned(WorldSoldier soldier)
    {
        ReturnSoldierQueue(soldier);
        chunkManager.RemoveActiveSoldier(soldier);
    }

    /// <summary>The server-aligned now of every march.</summary>
    public DateTime GetServerTime() => gameManager.GetUtcNow();

    static void Send<T>(Enums.WSSMessageType type, T data)
    {
        if (ConnectionManager.Instance is { } connection) connection.SendJson(new PlayerMessageEnvelope<T>(type, connection.PlayerId, data));
    }
}
