using Grimhollow.Connection;
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village;

// A decision becomes a request: checked and paid here at once, then sent once and never awaited; the server's
// view comes back in pushes and the next state.
public sealed partial class GameManager
{
    /// <summary>The toast of a second construction while the one builder is busy.</summary>
    public const string WorkerBusy = "Worker is busy on another construction";

    /// <summary>The one builder is at work.</summary>
    public bool UpgradeInProgress { get; private set; }

    /// <summary>Whether the builder is free; says so in a toast when not.</summary>
    public bool CanUpgrade()
    {
        if (!UpgradeInProgress) return true;
        MessageShower.Instance?.ShowMessage(WorkerBusy);
        return false;
    }

    public void SetUpgradeInProgress() => UpgradeInProgress = true;

    /// <summary>A construction has ended: the builder is free again.</summary>
    public void FinishUpgrade() => UpgradeInProgress = false;

    /// <summary>Stands the construction model over <paramref name="building"/> and sets it to work.</summary>
    public void StartUpgradeAnim(Building building) => constructionModel?.Place(building);

    /// <summary>The construction of <paramref name="building"/> has ended: the model goes, the builder is free, the burst shows it done.</summary>
    public void FinishUpgrade(Building building)
    {
        FinishUpgrade();
        constructionModel?.Finish(building);
    }

    /// <summary>Pays for an upgrade and asks for it; false, with nothing spent, when a stock is short.</summary>
    public bool StartBuildingUpgrade(Enums.BuildingType buildingType, int buildingIndex, int neededWood, int neededStone, int neededIron)
    {
        if (WoodAmount < neededWood || StoneAmount < neededStone || IronAmount < neededIron) return false;
        SpentWood(neededWood);
        SpentStone(neededStone);
        SpentIron(neededIron);
        Send(Enums.WSSMessageType.UpgradeBuilding, buildingType, buildingIndex);
        return true;
    }

    /// <summary>Pays diamonds for the time left and asks to finish now; false when diamonds are short.</summary>
    public bool InstantFinishUpgrade(Enums.BuildingType buildingType, int buildingIndex, int leftSeconds)
    {
        var cost = GetNeededDiamond(leftSeconds);
        if (DiamondAmount < cost) return false;
        SpendDiamond(cost);
        // The price goes along: the back-end judges a moment later, when a diamond step may have passed.
        ConnectionManager.Instance?.SendJson(new MessageEnvelope<FinishRequest>(Enums.WSSMessageType.InstantFinishForUpgrade,
            new FinishRequest { buildingType = buildingType, buildingIndex = buildingIndex, diamonds = cost }));
        return true;
    }

    public void UpgradeTool(Enums.BuildingType buildingType, int buildingIndex) =>
        Send(Enums.WSSMessageType.UpgradeTool, buildingType, buildingIndex);

    public void UpgradeStorage(Enums.BuildingType buildingType, int buildingIndex) =>
        Send(Enums.WSSMessageType.UpgradeStorage, buildingType, buildingIndex);

    /// <summary>A troop building's weapon, armour or helmet step; <paramref name="item"/> is the message type.</summary>
    public void UpgradeMilitaryStuff(Enums.BuildingType buildingType, int buildingIndex, Enums.WSSMessageType item) =>
        Send(item, buildingType, buildingIndex);

    /// <summary>The diamonds that finish <paramref name="time"/> seconds of construction now, the remainder free.</summary>
    public static int GetNeededDiamond(int time) => Construction.GetNeededDiamond(time);

    static void Send(Enums.WSSMessageType type, Enums.BuildingType buildingType, int buildingIndex) =>
        ConnectionManager.Instance?.SendJson(new MessageEnvelope<BuildingRequest>(type,
            new BuildingRequest { buildingType = buildingType, buildingIndex = buildingIndex }));
}
