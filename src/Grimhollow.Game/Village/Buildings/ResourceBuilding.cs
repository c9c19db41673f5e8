using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// A producing building: it fills its stock in whole 10-second units on the server-aligned clock up to its storage
/// capacity, and carries a tool step (the rate) and a storage step (the capacity) bought in single steps.
/// </summary>
public abstract class ResourceBuilding(BuildingSite site, Material material) : Building(site, material)
{
    /// <summary>Seconds of one production unit.</summary>
    public const int UnitSeconds = 10;

    public int toolLevel;
    public int storageLevel;
    public int storageCapacity;
    public int productionRate;
    public bool produce;
    float productionTimer;
    public DateTime lastClaimTime;

    protected ResourceBuildingData resourceBuildingData = Tables.Shipped.Resource(site.Kind);

    public override void SetInitialValues(BuildingModel building, GameManager hub)
    {
        var model = (ResourceBuildingModel)building;
        gameManager = hub;
        level = model.level;
        toolLevel = model.toolLevel;
        storageLevel = model.storageLevel;
        // Counted on the clock the checks measure with, so that no difference of clocks is made or lost as stock.
        lastClaimTime = hub.GetUtcNow();
        RestoreUpgrade(model);
        SetMesh();
        SetProductionRate();
        SetStorageCapacity();
        produce = true;
    }

    protected override void Step()
    {
        if (!upgrading && produce)
        {
            productionTimer += Time.Delta;
            if (productionTimer >= 1)
            {
                productionTimer = 0;
                Produce();
            }
        }
        base.Step();
    }

    void Produce()
    {
        var now = Hub.GetUtcNow();
        if (!CheckCanProduce())
        {
            // Time spent full, or short of wheat and meat, is not credited later.
            lastClaimTime = now;
            return;
        }
        // A check with no whole unit yet credits none, but still through the hub, whose clamp and change event run each time.
        var units = (int)(now - lastClaimTime).TotalSeconds / UnitSeconds;
        lastClaimTime = lastClaimTime.AddSeconds(units * UnitSeconds);
        Hub.ProduceResource(buildingType, units * productionRate);
    }

    public override void FinishUpgrade()
    {
        base.FinishUpgrade();
        // The upgrade's own duration produces nothing.
        lastClaimTime = upgradeEndTime;
        if (level != 1) return;
        SetProductionRate();
        SetStorageCapacity();
    }

    public override int GetNeededWood() => resourceBuildingData.GetUpgradeNeededWood(level);

    public override int GetNeededStone() => resourceBuildingData.GetUpgradeNeededStone(level);

    public override int GetNeededIron() => resourceBuildingData.GetUpgradeNeededIron(level);

    public override int GetNeededTime() => resourceBuildingData.GetUpgradeNeededTime(level);

    /// <summary>The price of the next tool step, in the stock <see cref="Equipment.GetToolResource"/> names.</summary>
    public int GetToolUpgradeCost() => Equipment.GetStepPrice(resourceBuildingData, level, toolLevel);

    public int GetStorageUpgradeCost() => Equipment.GetStepPrice(resourceBuildingData, level, storageLevel);

    public void SetProductionRate() => productionRate = resourceBuildingData.GetProductionRate(level, GetToolPercentage());

    /// <summary>Recomputes the cap and hands it to the hub.</summary>
    public void SetStorageCapacity()
    {
        storageCapacity = resourceBuildingData.GetStorageCapacity(level, GetStoragePercentage());
        Hub.SetStorageCapacity(buildingType, storageCapacity);
    }

    /// <summary>Whether a production check may credit anything now.</summary>
    public abstract bool CheckCanProduce();

    public void UpgradeTool()
    {
        toolLevel++;
        SetProductionRate();
    }

    public void UpgradeStorage()
    {
        storageLevel++;
        SetStorageCapacity();
    }

    public int GetToolPercentage() => Equipment.CalculatePercent(level, toolLevel);

    public int GetStoragePercentage() => Equipment.CalculatePercent(level, storageLevel);

    public int GetTotalPercentage() => (GetToolPercentage() + GetStoragePercentage()) / 2;

    /// <summary>How far the unit in production has come, 0 to 1 (0 below a twentieth of a second).</summary>
    public float GetSliderPercentageValue()
    {
        var seconds = (float)(Hub.GetUtcNow() - lastClaimTime).TotalSeconds;
        return seconds < 0.05f ? 0 : seconds / UnitSeconds;
    }
}
