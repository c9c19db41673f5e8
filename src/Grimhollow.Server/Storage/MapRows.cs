/*
 * Loads the map's regions and objects, and writes new or changed ones back. The two reads take a
 * plain connection, while the writes run in the caller's transaction and become lasting only when
 * it commits. Add gives an object the id by which SavePlace and SaveHolds later find its row, so
 * it has to come before them. Those two update separate columns, and neither touches level, owner
 * or name.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.World;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>The regions of the map and the objects on them, in the store.</summary>
static class MapRows
{
    /// <summary>Every region's id, in order.</summary>
    public static List<int> Regions(SqliteConnection connection)
    {
        var regions = new List<int>();
        using var command = Database.Command(connection, "SELECT id FROM regions ORDER BY id;");
        using var reader = command.ExecuteReader();
        while (reader.Read()) regions.Add(reader.GetInt32(0));
        return regions;
    }

    /// <summary>Every object, in the order it was stored.</summary>
    public static List<MapObject> Objects(SqliteConnection connection)
    {
        var objects = new List<MapObject>();
        using var command = Database.Command(connection, """
            SELECT id, region_id, x, y, kind, level, owner, name, gold, wood, stone, iron, wheat, meat, refill_at FROM map_objects ORDER BY id;
            """);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var holds = new int[Loot.Kinds];
            // Holds keeps the order gold, wood, stone, iron, wheat, meat, here columns 8 to 13 and
            // in the writes $h0 to $h5. The SQL names six stocks, so a change to Loot.Kinds must
            // go together with all three statements and with ordinal 14 below.
            for (var i = 0; i < Loot.Kinds; i++) holds[i] = reader.GetInt32(8 + i);
            // Owner, name and refill time may be NULL, on which the typed getters throw, so each
            // is tested first.
            objects.Add(new MapObject
            {
                Id = reader.GetInt32(0),
                Region = reader.GetInt32(1),
                X = reader.GetInt32(2),
                Y = reader.GetInt32(3),
                Kind = (Enums.WorldTiles)reader.GetInt32(4),
                Level = reader.GetInt32(5),
                Owner = reader.IsDBNull(6) ? null : Guid.Parse(reader.GetString(6)),
                Name = reader.IsDBNull(7) ? null : reader.GetString(7),
                Holds = holds,
                RefillAt = reader.IsDBNull(14) ? null : UnixTime.From(reader.GetInt64(14)),
            });
        }
        return objects;
    }

    /// <summary>
    /// The seed is stored beside the id, though Regions reads back the id alone.
    /// </summary>
    public static void AddRegion(SqliteTransaction transaction, int region, int seed)
    {
        using var command = Database.Command(transaction, "INSERT INTO regions (id, seed) VALUES ($id, $seed);");
        command.Parameters.AddWithValue("$id", region);
        command.Parameters.AddWithValue("$seed", seed);
        command.ExecuteNonQuery();
    }

    /// <summary>Stores new objects and gives each its id.</summary>
    public static void Add(SqliteTransaction transaction, IEnumerable<MapObject> objects)
    {
        // The refill time is not among these columns; SaveHolds is what stores it.
        using var command = Database.Command(transaction, """
            INSERT INTO map_objects (region_id, x, y, kind, level, owner, name, gold, wood, stone, iron, wheat, meat)
            VALUES ($region, $x, $y, $kind, $level, $owner, $name, $h0, $h1, $h2, $h3, $h4, $h5) RETURNING id;
            """);
        foreach (var item in objects)
        {
            // The command is reused for each object, so the last one's parameters must go before
            // the same names are added again.
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$region", item.Region);
            command.Parameters.AddWithValue("$x", item.X);
            command.Parameters.AddWithValue("$y", item.Y);
            command.Parameters.AddWithValue("$kind", (int)item.Kind);
            command.Parameters.AddWithValue("$level", item.Level);
            // A missing owner or name must be bound as DBNull, since a plain null value makes the
            // command throw.
            command.Parameters.AddWithValue("$owner", item.Owner is { } owner ? PlayerKey.Of(owner) : DBNull.Value);
            command.Parameters.AddWithValue("$name", item.Name is { } name ? name : DBNull.Value);
            for (var i = 0; i < Loot.Kinds; i++) command.Parameters.AddWithValue($"$h{i}", item.Holds[i]);
            // RETURNING makes the insert answer the new row's id, which arrives as a long; the
            // conversion throws if it does not fit an int. The object has its id before the
            // commit, so after a rollback it holds one that no row has.
            item.Id = Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Stores where an object stands and what it is, after the map's rules moved or changed it.</summary>
    public static void SavePlace(SqliteTransaction transaction, MapObject item)
    {
        // Level, region and stocks stay as stored, so a change to those is not saved here. An id
        // without a row updates nothing and raises no error.
        using var command = Database.Command(transaction, "UPDATE map_objects SET x = $x, y = $y, kind = $kind WHERE id = $id;");
        command.Parameters.AddWithValue("$id", item.Id);
        command.Parameters.AddWithValue("$x", item.X);
        command.Parameters.AddWithValue("$y", item.Y);
        command.Parameters.AddWithValue("$kind", (int)item.Kind);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Overwrites all six stocks and the refill time together from the object, so both must be
    /// current in memory before the call.
    /// </summary>
    public static void SaveHolds(SqliteTransaction transaction, MapObject item)
    {
        using var command = Database.Command(transaction, """
            UPDATE map_objects SET gold = $h0, wood = $h1, stone = $h2, iron = $h3, wheat = $h4, meat = $h5, refill_at = $refill
            WHERE id = $id;
            """);
        command.Parameters.AddWithValue("$id", item.Id);
        for (var i = 0; i < Loot.Kinds; i++) command.Parameters.AddWithValue($"$h{i}", item.Holds[i]);
        // A null refill time is written as NULL, which clears an earlier one.
        command.Parameters.AddWithValue("$refill", item.RefillAt is { } at ? UnixTime.Of(at) : DBNull.Value);
        command.ExecuteNonQuery();
    }
}
