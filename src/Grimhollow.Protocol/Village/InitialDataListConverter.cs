using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>Reads the village's building records, each as the kind its "buildingType" names.</summary>
public sealed class InitialDataListConverter : JsonConverter<List<BuildingModel>>
{
    public override List<BuildingModel> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The building records are not a list.");
        using var array = JsonDocument.ParseValue(ref reader);
        var buildings = new List<BuildingModel>();
        foreach (var element in array.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
                throw new JsonException("A building record is not an object.");
            // A kind out of range is dropped, and every later record moves up one building.
            var kind = KindOf(element);
            if (kind != null)
                buildings.Add((BuildingModel)element.Deserialize(kind, options)!);
        }
        return buildings;
    }

    static Type? KindOf(JsonElement element)
    {
        if (!JsonMembers.TryFind(element, "buildingType", out var value))
            return typeof(HeadBuildingModel);
        if (!NumberOrNameEnumConverter.TryGetNumber<Enums.BuildingType>(value, out var type))
            return null;
        return type switch
        {
            0 => typeof(HeadBuildingModel),
            >= 1 and <= 6 => typeof(ResourceBuildingModel),
            >= 7 and <= 9 => typeof(MilitaryBuildingModel),
            >= 10 and <= 12 => typeof(DefenceBuildingModel),
            _ => null,
        };
    }

    public override void Write(Utf8JsonWriter writer, List<BuildingModel> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var building in value)
            JsonSerializer.Serialize(writer, building, building.GetType(), options);
        writer.WriteEndArray();
    }
}
