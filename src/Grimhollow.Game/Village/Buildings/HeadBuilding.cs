using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Village.Buildings;

/// <summary>The head building, whose level caps every other building's.</summary>
public sealed class HeadBuilding(BuildingSite site, Material material) : Building(site, material)
{
    public readonly HeadBuildingData headBuildingData = Tables.Shipped.Head;

    public override void SetInitialValues(BuildingModel building, GameManager hub)
    {
        gameManager = hub;
        level = building.level;
        SetMesh();
        RestoreUpgrade(building);
    }

    public override int GetNeededWood() => headBuildingData.GetUpgradeNeededWood(level);

    public override int GetNeededStone() => headBuildingData.GetUpgradeNeededStone(level);

    public override int GetNeededIron() => headBuildingData.GetUpgradeNeededIron(level);

    public override int GetNeededTime() => headBuildingData.GetUpgradeNeededTime(level);
}
