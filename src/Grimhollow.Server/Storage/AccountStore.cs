/*
 * Keeps accounts as rows of the players table. Create and Rename go through Database.Write, so
 * each runs in one transaction and takes its turn with other writers, while DeviceHashOf reads on
 * a connection of its own without that wait. Ids are bound through PlayerKey.Of, the form the
 * other tables' queries use too.
 */
using Grimhollow.Protocol;

namespace Grimhollow.Server.Storage;

/// <summary>Accounts: made whole in one transaction with their village, found by id, renamed.</summary>
sealed class AccountStore(Database database)
{
    /// <summary>
    /// The player's row and the building rows share one transaction that commits only after this
    /// lambda returns, so a throw from either insert leaves neither.
    /// </summary>
    public void Create(Guid player, byte[] deviceHash, InitialData village) => database.Write(transaction =>
    {
        using (var account = Database.Command(transaction, """
            INSERT INTO players (id, device_hash, name, dungeon_level, power, soldiers, gold, diamond,
                wood, stone, iron, wheat, meat, food, tutorial1_finished, tutorial2_finished)
            VALUES ($id, $device, $name, $dungeon, $power, $soldiers, $gold, $diamond,
                $wood, $stone, $iron, $wheat, $meat, $food, $tutorial1, $tutorial2);
            """))
        {
            account.Parameters.AddWithValue("$id", PlayerKey.Of(player));
            account.Parameters.AddWithValue("$device", deviceHash);
            // A null name is stored as an empty string, because a parameter whose value is null
            // makes the command throw.
            account.Parameters.AddWithValue("$name", village.userName ?? "");
            account.Parameters.AddWithValue("$dungeon", village.dungeonLevel);
            account.Parameters.AddWithValue("$power", village.power);
            account.Parameters.AddWithValue("$soldiers", village.soldierCount);
            account.Parameters.AddWithValue("$gold", village.gold);
            account.Parameters.AddWithValue("$diamond", village.diamond);
            account.Parameters.AddWithValue("$wood", village.wood);
            account.Parameters.AddWithValue("$stone", village.stone);
            account.Parameters.AddWithValue("$iron", village.iron);
            account.Parameters.AddWithValue("$wheat", village.wheat);
            account.Parameters.AddWithValue("$meat", village.meat);
            account.Parameters.AddWithValue("$food", village.food);
            account.Parameters.AddWithValue("$tutorial1", village.tutorial1Finished);
            account.Parameters.AddWithValue("$tutorial2", village.tutorial2Finished);
            account.ExecuteNonQuery();
        }
        // A null list adds no buildings. CityRows joins on the building at position 0, so such an
        // account would not appear in its results.
        BuildingRows.Insert(transaction, player, village.buildingModels ?? []);
        // Write needs a result to return; this one is dropped, as Create returns nothing.
        return true;
    });

    /// <summary>The stored hash of the account's device identifier, or null when there is no such account.</summary>
    public byte[]? DeviceHashOf(Guid player)
    {
        using var connection = database.Connect();
        using var command = Database.Command(connection, "SELECT device_hash FROM players WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        // ExecuteScalar gives null when no row matches, and the cast also turns a database NULL
        // into null.
        return command.ExecuteScalar() as byte[];
    }

    /// <summary>Sets the display name; false when there is no such account.</summary>
    public bool Rename(Guid player, string name) => database.Write(transaction =>
    {
        using var command = Database.Command(transaction, "UPDATE players SET name = $name WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$name", name);
        // SQLite counts matched rows, not altered ones, so setting the name an account already has
        // still answers true.
        return command.ExecuteNonQuery() == 1;
    });
}

