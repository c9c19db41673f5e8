using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.Village.Buildings;

/// <summary>The diner, which turns wheat and meat one for one into food.</summary>
public sealed class FoodBuilding(BuildingSite site, Material material) : ResourceBuilding(site, material)
{
    /// <summary>Wheat and meat needed per unit of the rate.</summary>
    public int consumptionMultiplier = 1;

    public override bool CheckCanProduce() =>
        Hub.FoodAmount < storageCapacity
        && Hub.GetResourceAmount(Enums.BuildingType.Farm) >= GetWheatConsumption()
        && Hub.GetResourceAmount(Enums.BuildingType.Hunter) >= GetMeatConsumption();

    public int GetWheatConsumption() => productionRate * consumptionMultiplier;

    public int GetMeatConsumption() => productionRate * consumptionMultiplier;
}
