using Grimhollow.Rules.Buildings;

namespace Grimhollow.Server.Village;

/// <summary>A village's power: what every finished upgrade of every building added, as its panel promised.</summary>
static class VillagePower
{
    public static int Of(VillageBook book)
    {
        var power = 0;
        foreach (var site in book.Sites)
            for (var level = 0; level < site.Level; level++) power += BuildingData.GetPowerIncrease(level);
        return power;
    }
}
