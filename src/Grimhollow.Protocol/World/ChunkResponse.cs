using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>What a viewed area of the map holds: its objects and the teams marching through it.</summary>
public class ChunkResponse
{
    /// <summary>The area's map objects; null when the push carried none.</summary>
    [JsonConverter(typeof(WorldDataListConverter))]
    public List<WorldData>? data { get; set; }

    /// <summary>The teams marching through the area: none when the key is absent, and null when the push says null.</summary>
    public List<ChunkSoldier>? teams { get; set; } = [];
}
