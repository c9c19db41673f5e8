using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Server.Accounts;

namespace Grimhollow.Server.Village;

/// <summary>
/// What a new account starts with: the head building at level 1 and nothing else built, every equipment step and
/// every hero at 1, and stocks for the first few upgrades that still fit the smallest stores.
/// </summary>
static class StartingVillage
{
    public static InitialData Make(DateTime now)
    {
        var buildings = new List<BuildingModel>(BuildingList.Positions.Length);
        foreach (var (kind, number) in BuildingList.Positions)
        {
            var building = BuildingList.RecordFor(kind);
            building.buildingType = kind;
            building.buildingIndex = number;
            switch (building)
            {
                case HeadBuildingModel head:
                    head.level = 1;
                    head.knightLevel = head.archerLevel = head.wizardLevel = 1;
                    head.knight2Level = head.archer2Level = head.wizard2Level = 1;
                    break;
                case ResourceBuildingModel producer:
                    producer.toolLevel = producer.storageLevel = 1;
                    producer.lastClaimTime = now;
                    break;
                case MilitaryBuildingModel troops:
                    troops.weaponLevel = troops.armorLevel = troops.helmetLevel = 1;
                    break;
            }
            buildings.Add(building);
        }
        return new InitialData
        {
            userName = PlayerName.Default(),
            dungeonLevel = 1,
            // What the head building's first level added.
            power = BuildingData.GetPowerIncrease(0),
            gold = 5000,
            diamond = 50,
            wood = 1000,
            stone = 800,
            iron = 500,
            wheat = 500,
            meat = 500,
            food = 500,
            buildingModels = buildings,
        };
    }
}
