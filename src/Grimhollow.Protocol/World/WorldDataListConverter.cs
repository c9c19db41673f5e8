using System.Text.Json;

namespace Grimhollow.Protocol;

/// <summary>Reads the map objects of an area, each as the kind its "objectType" names; no object is dropped.</summary>
public sealed class WorldDataListConverter() : KindedListConverter<WorldData>("map objects", "map object")
{
    protected override Type KindOf(JsonElement element)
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
}
