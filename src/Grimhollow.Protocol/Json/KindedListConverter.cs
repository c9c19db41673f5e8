using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>
/// Reads a list of records each as the derived kind that one of its keys names, and writes each with the keys of its
/// own kind. A record whose kind <see cref="KindOf"/> does not know (null) is dropped.
/// </summary>
public abstract class KindedListConverter<T>(string list, string item) : JsonConverter<List<T>> where T : class
{
    protected abstract Type? KindOf(JsonElement element);

    public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"The {list} are not a list.");
        using var array = JsonDocument.ParseValue(ref reader);
        var records = new List<T>();
        foreach (var element in array.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
                throw new JsonException($"A {item} is not an object.");
            if (KindOf(element) is { } kind)
                records.Add((T)element.Deserialize(kind, options)!);
        }
        return records;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var record in value)
            JsonSerializer.Serialize(writer, record, record.GetType(), options);
        writer.WriteEndArray();
    }
}
