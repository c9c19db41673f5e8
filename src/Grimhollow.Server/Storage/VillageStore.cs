using Grimhollow.Protocol;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>A player's village as the initial state gives it, and the changes made to its stocks.</summary>
sealed class VillageStore(Database database)
{
    /// <summary>The stored state of the player's village, or null when there is no such account.</summary>
    public InitialData? Read(Guid player)
    {
        using var connection = database.Connect();
        // One read transaction, so the buildings belong to the same moment as the stocks.
        using var transaction = connection.BeginTransaction(deferred: true);
        using var command = Database.Command(transaction, """
            SELECT name, dungeon_level, power, soldiers, gold, diamond, wood, stone, iron, wheat, meat, food,
                tutorial1_finished, tutorial2_finished
            FROM players WHERE id = $id;
            """);
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        return new InitialData
        {
            playeruid = PlayerKey.Of(player),
            userName = reader.GetString(0),
            dungeonLevel = reader.GetInt32(1),
            power = reader.GetInt32(2),
            soldierCount = reader.GetInt32(3),
            gold = reader.GetInt32(4),
            diamond = reader.GetInt32(5),
            wood = reader.GetInt32(6),
            stone = reader.GetInt32(7),
            iron = reader.GetInt32(8),
            wheat = reader.GetInt32(9),
            meat = reader.GetInt32(10),
            food = reader.GetInt32(11),
            tutorial1Finished = reader.GetBoolean(12),
            tutorial2Finished = reader.GetBoolean(13),
            buildingModels = BuildingRows.Read(transaction, player),
        };
    }

    /// <summary>Adds the same amount to gold and every stock, short of overflowing, and gives the new totals.</summary>
    public static MissionFinished? Grant(SqliteTransaction transaction, Guid player, int amount)
    {
        using var command = Database.Command(transaction, """
            UPDATE players SET
                gold = min(gold + $amount, 2147483647),
                wood = min(wood + $amount, 2147483647),
                stone = min(stone + $amount, 2147483647),
                iron = min(iron + $amount, 2147483647),
                wheat = min(wheat + $amount, 2147483647),
                meat = min(meat + $amount, 2147483647),
                food = min(food + $amount, 2147483647)
            WHERE id = $id
            RETURNING soldiers, gold, wood, stone, iron, wheat, meat, food;
            """);
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$amount", amount);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Totals(reader) : null;
    }

    /// <summary>The totals of a row read as soldiers, gold, wood, stone, iron, wheat, meat and food.</summary>
    public static MissionFinished Totals(SqliteDataReader reader) => new()
    {
        soldierCount = reader.GetInt32(0),
        gold = reader.GetInt32(1),
        wood = reader.GetInt32(2),
        stone = reader.GetInt32(3),
        iron = reader.GetInt32(4),
        wheat = reader.GetInt32(5),
        meat = reader.GetInt32(6),
        food = reader.GetInt32(7),
    };
}
