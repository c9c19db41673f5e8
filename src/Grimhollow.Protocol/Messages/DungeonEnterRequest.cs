namespace Grimhollow.Protocol;

/// <summary>Tells the back-end a dungeon run begins.</summary>
public class DungeonEnterRequest
{
    public Guid playerUid { get; set; }

    /// <summary>The id made for this run.</summary>
    public Guid roamId { get; set; }

    public int dungeonLevel { get; set; }

    /// <summary>The hero's roster index, 0 to 5.</summary>
    public int heroId { get; set; }
}
