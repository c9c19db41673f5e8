using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>The player's whole state, read again at every entry to the village.</summary>
public class InitialData
{
    public string? playeruid { get; set; }
    public string? userName { get; set; }
    public int cityId { get; set; }
    public int dungeonLevel { get; set; }
    public int power { get; set; }
    public int soldierCount { get; set; }
    public int gold { get; set; }
    public int diamond { get; set; }
    public int wood { get; set; }
    public int stone { get; set; }
    public int iron { get; set; }
    public int wheat { get; set; }
    public int meat { get; set; }
    public int food { get; set; }
    public int regionId { get; set; }
    public int cityPosX { get; set; }
    public int cityPosZ { get; set; }
    public bool tutorialFinished { get; set; }

    /// <summary>The server's UTC time when it built the reply.</summary>
    public DateTime serverTime { get; set; }

    /// <summary>One record per village building, in the village's building order.</summary>
    [JsonConverter(typeof(InitialDataListConverter))]
    public List<BuildingModel>? buildingModels { get; set; }

    public List<SoldiersOnMission> soldiersOnMissions { get; set => field = value ?? []; } = [];
    public List<BattleReportModel> battleReports { get; set => field = value ?? []; } = [];

    /// <summary>What the buildings produced while the player was away.</summary>
    public Dictionary<Enums.ResourceType, int> offlineRewards { get; set => field = value ?? []; } = [];

    /// <summary>Seconds the player was away.</summary>
    public int offlineTime { get; set; }

    public List<Quest> quests { get; set => field = value ?? []; } = [];
    public bool tutorial1Finished { get; set; }
    public bool tutorial2Finished { get; set; }
}
