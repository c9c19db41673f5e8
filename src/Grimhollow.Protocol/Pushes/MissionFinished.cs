namespace Grimhollow.Protocol;

/// <summary>The player's new totals after a battle, with the battle's report when there is one.</summary>
public class MissionFinished
{
    public int teamId { get; set; }
    public int soldierCount { get; set; }
    public int gold { get; set; }
    public int wood { get; set; }
    public int stone { get; set; }
    public int iron { get; set; }
    public int wheat { get; set; }
    public int meat { get; set; }
    public int food { get; set; }
    public BattleReportModel? battleReport { get; set; }
}
