namespace Grimhollow.Protocol;

/// <summary>The server's account of one battle on the world map, from the attacker's side.</summary>
public class BattleReportModel
{
    /// <summary>True when the attacker won.</summary>
    public bool victory { get; set; }

    /// <summary>The attacking march's id, which names the report when it is marked read.</summary>
    public int teamId { get; set; }

    public bool isRead { get; set; }
    public DateTime date { get; set; }
    public Guid attackerPlayerId { get; set; }
    public string? attackerName { get; set; }
    public int attackerX { get; set; }
    public int attackerY { get; set; }
    public int attackerAttackPoint { get; set; }
    public int attackerDefencePoint { get; set; }
    public int attackerHpPoint { get; set; }
    public int attackerMeleeCount { get; set; }
    public int attackerArcherCount { get; set; }
    public int attackerWizardCount { get; set; }
    public int attackerMeleeLoss { get; set; }
    public int attackerArcherLoss { get; set; }
    public int attackerWizardLoss { get; set; }
    public int attackerGoldReward { get; set; }
    public int attackerWoodReward { get; set; }
    public int attackerStoneReward { get; set; }
    public int attackerIronReward { get; set; }
    public int attackerWheatReward { get; set; }
    public int attackerMeatReward { get; set; }
    public Guid defenderPlayerId { get; set; }
    public string? defenderName { get; set; }
    public int defenderX { get; set; }
    public int defenderY { get; set; }
    public int defenderAttackPoint { get; set; }
    public int defenderDefencePoint { get; set; }
    public int defenderHpPoint { get; set; }
}
