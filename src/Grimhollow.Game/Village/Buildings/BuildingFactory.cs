/*
 * Builds one component per site of the village plan, each on its own child object turned to the
 * site's yaw, and returns them indexed by list position.
 */
using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.Village.Buildings;

/// <summary>Raises the village's seventeen buildings on their sites, in the order of the building list.</summary>
public static class BuildingFactory
{
    public static Building[] Place(SceneObject root, Material material)
    {
        var sites = BuildingSite.All();
        var buildings = new Building[sites.Length];
        foreach (var site in sites)
        {
            var holder = root.AddChild($"Site {site.Position} {site.Place.Name}", site.Place.Position);
            holder.LocalRotation = Rotations.Yaw(site.Place.Yaw);
            // Stored by the site's own position, not by loop order, so positions must be distinct
            // and below the site count.
            buildings[site.Position] = holder.Add(Make(site, material));
        }
        return buildings;
    }

    /// <summary>
    /// The range arms compare enum numbers, so a new kind's value decides its class; whatever lies
    /// above Wizard becomes a defence building.
    /// </summary>
    static Building Make(BuildingSite site, Material material) => site.Kind switch
    {
        Enums.BuildingType.Head => new HeadBuilding(site, material),
        Enums.BuildingType.Food => new FoodBuilding(site, material),
        < Enums.BuildingType.Food => new WoodBuilding(site, material),
        <= Enums.BuildingType.Wizard => new MilitaryBuilding(site, material),
        _ => new DefenceBuilding(site, material),
    };
}
