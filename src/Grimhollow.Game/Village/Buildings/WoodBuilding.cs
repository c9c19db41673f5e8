using Grimhollow.Engine;

namespace Grimhollow.Village.Buildings;

/// <summary>A producer of one raw stock: the lumberjack, the quarry, the iron mine, the farm or the hunter.</summary>
public sealed class WoodBuilding(BuildingSite site, Material material) : ResourceBuilding(site, material)
{
    public override bool CheckCanProduce() => Hub.GetResourceAmount(buildingType) < storageCapacity;
}
