namespace Grimhollow.Protocol;

/// <summary>Tells the back-end how a dungeon run ended.</summary>
public class DungeonFinishedRequest : DungeonEnterRequest
{
    /// <summary>True when the run was won.</summary>
    public bool isFinished { get; set; }
}
