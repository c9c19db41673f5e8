using Grimhollow.Protocol;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.World;

/// <summary>
/// The world's part of the initial state: the player's region and city, founded on the first entry, the marches not
/// yet home and the battle reports, newest first.
/// </summary>
sealed class WorldEntry(Database database, WorldMap map)
{
    public void Fill(InitialData state, Guid player)
    {
        var city = map.CityOf(player);
        state.regionId = city.Region;
        state.cityId = city.Id;
        state.cityPosX = city.X;
        state.cityPosZ = city.Y;
        using var connection = database.Connect();
        using var transaction = connection.BeginTransaction(deferred: true);
        state.soldiersOnMissions = MarchRows.UnderWay(transaction, player).ConvertAll(row => row.March.Mission(row.Phase == MarchRows.Back));
        state.battleReports = ReportRows.Of(transaction, player);
    }
}
