using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.Panels;

// Opening, the pages, the tool and storage steps.
public sealed partial class ResourcePanel
{
    /// <summary>Opens the panel on <paramref name="rb"/>: the main page of a built producer, the requirements of an unbuilt one.</summary>
    public void SetResourceBuildingUI(ResourceBuilding rb)
    {
        Building = rb;
        ProductionTypeImage.Icon = ProductionIcons.Of(rb.buildingType);
        if (rb.level == 0)
        {
            Panel.Title = rb.buildingName;
            UpgradeBuildingClick();
            Panel.Visible = true;
            return;
        }
        Panel.Title = rb.buildingName + " LV. " + StepRow.Plain(rb.level);
        ProductionText.Text = GameManager.AmountToTextConverter(rb.productionRate);
        WriteCapacity();
        WriteTool(GameManager.AmountToTextConverter(rb.GetToolUpgradeCost()), slide: false);
        WriteStorage(GameManager.AmountToTextConverter(rb.GetStorageUpgradeCost()), slide: false);
        Total.Set(rb.GetTotalPercentage());
        ConsumptionArea.Visible = false;
        Requirements.Visible = false;
        ResourceSection1.Visible = true;
        Panel.Visible = true;
    }

    /// <summary>Shows the diner's use of wheat and meat: what it makes, times its multiplier, as a loss.</summary>
    public void ShowConsumption(FoodBuilding diner)
    {
        WheatConsumptionText.Text = "-" + StepRow.Plain(diner.GetWheatConsumption());
        MeatConsumptionText.Text = "-" + StepRow.Plain(diner.GetMeatConsumption());
        ConsumptionArea.Visible = true;
    }

    /// <summary>The requirement page of the producer's next level.</summary>
    public void UpgradeBuildingClick()
    {
        if (Building is not { } rb) return;
        ResourceSection1.Visible = false;
        Requirements.Visible = true;
        Requirements.Fill(rb, gameManager, RequirementList.HeadText(rb));
    }

    /// <summary>The refresh of an open main page: the unit in production and the stock.</summary>
    public void RefreshProduction()
    {
        if (Building is not { } rb) return;
        ProductionSlider.SetNow(rb.GetSliderPercentageValue());
        WriteCapacity();
    }

    /// <summary>A close control: back from the requirements of a built producer, else the panel hides. True when it hid.</summary>
    public bool HandleClickedResourceUI(bool go)
    {
        if (Requirements.Visible && Building is { level: > 0 } && !go)
        {
            Requirements.Visible = false;
            ResourceSection1.Visible = true;
            return false;
        }
        Hide();
        return true;
    }

    public void Hide()
    {
        Requirements.Visible = false;
        ResourceSection1.Visible = false;
        Panel.Visible = false;
    }

    /// <summary>Buys one tool step; false, with a toast, when its resource is short.</summary>
    public bool ToolUpgradeClick()
    {
        if (Building is not { } rb) return false;
        if (!CheckToolStorageUpgrade(rb.level, rb.toolLevel, rb.GetToolUpgradeCost()))
        {
            MessageShower.Instance?.ShowMessage(NotEnoughResource);
            return false;
        }
        rb.UpgradeTool();
        rb.SetProductionRate();
        ProductionText.Text = StepRow.Plain(rb.productionRate);
        WriteTool(StepRow.Plain(rb.GetToolUpgradeCost()), slide: true);
        Total.Set(rb.GetTotalPercentage());
        gameManager.UpgradeTool(rb.buildingType, rb.buildingIndex);
        ToolRow.Pop();
        return true;
    }

    /// <summary>Buys one storage step; false, with a toast, when its resource is short.</summary>
    public bool StorageUpgradeClick()
    {
        if (Building is not { } rb) return false;
        if (!CheckToolStorageUpgrade(rb.level, rb.storageLevel, rb.GetStorageUpgradeCost()))
        {
            MessageShower.Instance?.ShowMessage(NotEnoughResource);
            return false;
        }
        rb.UpgradeStorage();
        rb.SetStorageCapacity();
        WriteCapacity();
        WriteStorage(StepRow.Plain(rb.GetStorageUpgradeCost()), slide: true);
        Total.Set(rb.GetTotalPercentage());
        gameManager.UpgradeStorage(rb.buildingType, rb.buildingIndex);
        StorageRow.Pop();
        return true;
    }

    // Pays a step from the stock its resource names.
    bool CheckToolStorageUpgrade(int buildingLevel, int stuffLevel, int cost)
    {
        switch (GameManager.GetToolResource(buildingLevel, stuffLevel))
        {
            case Enums.ResourceType.Iron when gameManager.IronAmount >= cost:
                gameManager.SpentIron(cost);
                return true;
            case Enums.ResourceType.Stone when gameManager.StoneAmount >= cost:
                gameManager.SpentStone(cost);
                return true;
            case Enums.ResourceType.Wood when gameManager.WoodAmount >= cost:
                gameManager.SpentWood(cost);
                return true;
            default:
                return false;
        }
    }

    void WriteTool(string price, bool slide)
    {
        var rb = Building!;
        ToolRow.Set(rb.toolLevel, rb.GetToolPercentage(), price, ProductionIcons.Of(GameManager.GetToolResource(rb.level, rb.toolLevel)), slide);
    }

    void WriteStorage(string price, bool slide)
    {
        var rb = Building!;
        StorageRow.Set(rb.storageLevel, rb.GetStoragePercentage(), price, ProductionIcons.Of(GameManager.GetToolResource(rb.level, rb.storageLevel)), slide);
    }

    void WriteCapacity()
    {
        var rb = Building!;
        CapacityText.Text = GameManager.AmountToTextConverter(gameManager.GetResourceAmount(rb.buildingType)) + "/" +
            GameManager.AmountToTextConverter(rb.storageCapacity);
    }
}
