using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>The tables of the store, made in one transaction on first start and marked with their version.</summary>
static class Schema
{
    const int Version = 1;
    const string MarkVersion = "PRAGMA user_version = 1;";

    const string Tables = """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            device_hash BLOB NOT NULL,
            name TEXT NOT NULL,
            dungeon_level INTEGER NOT NULL,
            power INTEGER NOT NULL,
            soldiers INTEGER NOT NULL,
            gold INTEGER NOT NULL,
            diamond INTEGER NOT NULL,
            wood INTEGER NOT NULL,
            stone INTEGER NOT NULL,
            iron INTEGER NOT NULL,
            wheat INTEGER NOT NULL,
            meat INTEGER NOT NULL,
            food INTEGER NOT NULL,
            tutorial1_finished INTEGER NOT NULL,
            tutorial2_finished INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE buildings (
            player_id TEXT NOT NULL,
            position INTEGER NOT NULL,
            kind INTEGER NOT NULL,
            number INTEGER NOT NULL,
            level INTEGER NOT NULL,
            upgrade_end INTEGER,
            tool_level INTEGER NOT NULL,
            storage_level INTEGER NOT NULL,
            weapon_level INTEGER NOT NULL,
            armor_level INTEGER NOT NULL,
            helmet_level INTEGER NOT NULL,
            last_claim INTEGER NOT NULL,
            PRIMARY KEY (player_id, position)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE heroes (
            player_id TEXT NOT NULL,
            roster_index INTEGER NOT NULL,
            level INTEGER NOT NULL,
            PRIMARY KEY (player_id, roster_index)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE handled_requests (
            player_id TEXT NOT NULL,
            request_id TEXT NOT NULL,
            PRIMARY KEY (player_id, request_id)
        ) STRICT, WITHOUT ROWID;
        """;

    public static void Apply(SqliteConnection connection)
    {
        using (var wal = Database.Command(connection, "PRAGMA journal_mode = WAL;")) wal.ExecuteNonQuery();
        using var transaction = connection.BeginTransaction();
        using var read = Database.Command(transaction, "PRAGMA user_version;");
        var version = Convert.ToInt32(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        if (version == Version) return;
        if (version != 0) throw new SqliteException($"it holds schema version {version}, and this back-end knows {Version}", 0);
        using (var create = Database.Command(transaction, Tables)) create.ExecuteNonQuery();
        using (var mark = Database.Command(transaction, MarkVersion)) mark.ExecuteNonQuery();
        transaction.Commit();
    }
}
