namespace Grimhollow.Protocol;

/// <summary>One of the player's own marches.</summary>
public class SoldiersOnMission
{
    public int teamId { get; set; }

    /// <summary>The heroes leading it, busy while it lasts.</summary>
    public List<Enums.HeroType> heroes { get; set => field = value ?? []; } = [];

    public int destinationX { get; set; }
    public int destinationZ { get; set; }
    public DateTime startTime { get; set; }

    /// <summary>When it reaches the target, or for a returning march when it is back home.</summary>
    public DateTime arrivalTime { get; set; }

    public int meleeCount { get; set; }
    public int archerCount { get; set; }
    public int wizardCount { get; set; }
    public int goldReward { get; set; }
    public int woodReward { get; set; }
    public int stoneReward { get; set; }
    public int ironReward { get; set; }
    public int wheatReward { get; set; }
    public int meatReward { get; set; }
    public int foodReward { get; set; }
    public bool returning { get; set; }
}
