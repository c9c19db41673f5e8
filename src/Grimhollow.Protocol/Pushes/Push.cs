using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Grimhollow.Protocol;

/// <summary>
/// One push from the server: its "type" text and the record it carries. On the wire the record's keys stand at the
/// top level of one object, beside "type".
/// </summary>
public sealed record Push(string Type, object Record)
{
    static readonly Dictionary<string, Func<JsonElement, object?>> Readers = new(StringComparer.Ordinal)
    {
        [PushType.ChunkData] = ReadRecord<ChunkResponse>,
        [PushType.SearchResponse] = ReadRecord<SearchResponse>,
        [PushType.AttackResponse] = ReadRecord<SoldiersOnMission>,
        [PushType.AttackFinished] = ReadRecord<MissionFinished>,
        [PushType.DefenderAttackResponse] = ReadRecord<MissionFinished>,
        [PushType.PowerResponse] = ReadRecord<PowerResponse>,
        [PushType.NewQuests] = ReadRecord<NewQuestList>,
        [PushType.QuestCompleted] = ReadRecord<QuestCompleted>,
        [PushType.DungeonResponse] = ReadRecord<DungeonResponse>,
    };

    /// <summary>
    /// The push a text carries, or null for a text that is not a JSON object, has no type or one the game does not
    /// know (compared exactly, case and all), or whose record cannot be read.
    /// </summary>
    public static Push? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var type = root.Deserialize<Response>(WireJson.Options)!.type;
            if (type == null || !Readers.TryGetValue(type, out var read))
                return null;
            return new Push(type, read(root)!);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text of a push: "type" first, then the record's own keys in their order.</summary>
    public static string Write<T>(string type, T record) where T : class
    {
        using var members = JsonSerializer.SerializeToDocument(record, WireJson.Options);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("type", type);
            foreach (var member in members.RootElement.EnumerateObject())
                member.WriteTo(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = WireJson.Options.WriteIndented,
        NewLine = WireJson.Options.NewLine,
        Encoder = WireJson.Options.Encoder,
    };

    static object? ReadRecord<T>(JsonElement root) => root.Deserialize<T>(WireJson.Options);
}
