namespace Grimhollow.Protocol;

/// <summary>What a won dungeon run earned.</summary>
public class DungeonResponse
{
    public int soldiersEarned { get; set; }
    public int goldEarned { get; set; }
}
