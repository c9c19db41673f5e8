using System.Globalization;
using System.Text;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Village;

namespace Grimhollow.Workbench;

/// <summary>The village once the player's state is in: its header filled, and the welcome after a long absence.</summary>
static class StateShots
{
    public static readonly Shot[] All =
    [
        new("village-welcome", () => new VillageScene()) { Setup = Welcome },
    ];

    static void Welcome(Game game)
    {
        var state = WireJson.Read<InitialData>(Village(offlineSeconds: 4 * 3600 + 17 * 60))!;
        state.serverTime = game.Wall.GetUtcNow().UtcDateTime;
        game.Find("GameManager")!.Require<GameManager>().SetInitialValues(state);
    }

    // A village as the server sends one, each building read by its kind.
    static string Village(int offlineSeconds)
    {
        var text = new StringBuilder("{\"userName\": \"Mira of the Hollow\", \"tutorial1Finished\": true, \"tutorial2Finished\": true, \"gold\": 48250, \"diamond\": 120, \"power\": 3400, \"soldierCount\": 85,");
        text.Append(CultureInfo.InvariantCulture, $"\"offlineTime\": {offlineSeconds}, ");
        text.Append("\"offlineRewards\": {\"Wood\": 1840, \"Stone\": 960, \"Iron\": 310, \"Wheat\": 1200, \"Meat\": 75, \"Food\": 0}, \"buildingModels\": [");
        for (var i = 0; i < BuildingList.Positions.Length; i++)
        {
            var (kind, index) = BuildingList.Positions[i];
            text.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "" : ",")}{{\"buildingType\": {(int)kind}, \"buildingIndex\": {index}, \"level\": 1}}");
        }
        return text.Append("]}").ToString();
    }
}
