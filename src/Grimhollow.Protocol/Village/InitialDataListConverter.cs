using System.Text.Json;

namespace Grimhollow.Protocol;

/// <summary>Reads the village's building records, each as the kind its "buildingType" names.</summary>
public sealed class InitialDataListConverter() : KindedListConverter<BuildingModel>("building records", "building record")
{
    // A kind out of range is dropped, and every later record moves up one building.
    protected override Type? KindOf(JsonElement element)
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
}
