using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>Tells the back-end how a dungeon run ended.</summary>
public class DungeonFinishedRequest : DungeonEnterRequest
{
    /// <summary>True when the run was won.</summary>
    public bool isFinished { get; set; }

    /// <summary>What the run's gold buffs add to its gold, as a fraction; held and written only when above 0.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public float goldBuffAmount { get; set => field = value > 0 ? value : 0; }
}
