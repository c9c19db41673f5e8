namespace Grimhollow.Protocol;

/// <summary>Any player's marching team inside a viewed area.</summary>
public class ChunkSoldier
{
    /// <summary>The team's id, the same number as an own march's team id.</summary>
    public int id { get; set; }

    public int playerId { get; set; }
    public string? playerName { get; set; }
    public int startX { get; set; }
    public int startY { get; set; }
    public int endX { get; set; }
    public int endY { get; set; }
    public DateTime startTime { get; set; }

    /// <summary>When it reaches the target, or for a returning team when it is back home.</summary>
    public DateTime endTime { get; set; }

    public bool returning { get; set; }
}
