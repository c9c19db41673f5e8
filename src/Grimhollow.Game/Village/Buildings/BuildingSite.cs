using Grimhollow.Art.Models;
using Grimhollow.Protocol;

namespace Grimhollow.Village.Buildings;

/// <summary>What a building is told by the village's plan: its site, its kind and its number among those of its kind.</summary>
public sealed record BuildingSite(VillageSite Place, Enums.BuildingType Kind, int BuildingIndex)
{
    /// <summary>Its place in the village's building list.</summary>
    public int Position => Place.Index;

    /// <summary>The kind of model it shows; the numbers are the same.</summary>
    public BuildingKind Model => (BuildingKind)Kind;

    /// <summary>The name panels show before " LV. " and the level.</summary>
    public string DisplayName => Kind switch
    {
        Enums.BuildingType.Head => "Head Building",
        Enums.BuildingType.Wood => "Lumberjack",
        Enums.BuildingType.Stone => "Quarry",
        Enums.BuildingType.Iron => "Iron Mine",
        Enums.BuildingType.Farm => "Farm",
        Enums.BuildingType.Hunter => "Hunter",
        Enums.BuildingType.Food => "Diner",
        Enums.BuildingType.Swordsman => "Barracks",
        Enums.BuildingType.Archer => "Archery",
        Enums.BuildingType.Wizard => "Mage Tower",
        Enums.BuildingType.Arbalet => "Arbalet Tower",
        Enums.BuildingType.Catapult => "Catapult Tower",
        _ => "Wall",
    };

    /// <summary>The seventeen sites of the village, paired with the building list.</summary>
    public static BuildingSite[] All()
    {
        var sites = new BuildingSite[BuildingList.Positions.Length];
        for (var i = 0; i < sites.Length; i++)
            sites[i] = new BuildingSite(VillageLayout.Sites[i], BuildingList.Positions[i].Kind, BuildingList.Positions[i].Index);
        return sites;
    }
}
