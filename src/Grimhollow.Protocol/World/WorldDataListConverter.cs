using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>Reads the map objects of an area, each as the kind its "objectType" names; no object is dropped.</summary>
public sealed class WorldDataListConverter : JsonConverter<List<WorldData>>
{
    public override List<WorldData> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The map objects are not a list.");
        using var array = JsonDocument.ParseValue(ref reader);
        var objects = new List<WorldData>();
        foreach (var element in array.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
                throw new JsonException("A map object is not an object.");
            objects.Add((WorldData)element.Deserialize(KindOf(element), options)!);
        }
        return objects;
    }

    static Type KindOf(JsonElement element)
    {
        if (!JsonMembers.TryFind(element, "objectType", out var value)
            || !NumberOrNameEnumConverter.TryGetNumber<Enums.WorldTiles>(value, out var tile))
            return typeof(WorldData);
        return (Enums.WorldTiles)tile switch
        {
            Enums.WorldTiles.City => typeof(CityData),
            Enums.WorldTiles.GoldResource => typeof(GoldData),
            Enums.WorldTiles.FoodResource => typeof(FoodData),
            Enums.WorldTiles.MineResource => typeof(MineData),
            _ => typeof(WorldData),
        };
    }

    public override void Write(Utf8JsonWriter writer, List<WorldData> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in value)
            JsonSerializer.Serialize(writer, item, item.GetType(), options);
        writer.WriteEndArray();
    }
}
