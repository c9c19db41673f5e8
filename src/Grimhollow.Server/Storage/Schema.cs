using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>
/// The tables of the store, made in one transaction on first start and marked with their version; an older store is
/// brought forward step by step, never dropped, since players' villages live in it.
/// </summary>
static class Schema
{
    const int Version = 5;

    // The first version's tables; later versions alter them.
    internal const string Tables = """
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

    // Version 2: the economy's clock. When the player's last socket closed, when the village was last brought up to
    // date, what was made while away and not yet reported, and when each building last finished a construction.
    const string Economy = """
        ALTER TABLE players ADD COLUMN away_since INTEGER;
        ALTER TABLE players ADD COLUMN settled_at INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_seconds INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_wood INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_stone INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_iron INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_wheat INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_meat INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN offline_food INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE buildings ADD COLUMN finished_at INTEGER;
        """;

    // Version 3: the dungeon runs each player has begun, and whether each has been paid.
    const string DungeonRuns = """
        CREATE TABLE dungeon_runs (
            player_id TEXT NOT NULL,
            roam_id TEXT NOT NULL,
            finished INTEGER NOT NULL,
            PRIMARY KEY (player_id, roam_id)
        ) STRICT, WITHOUT ROWID;
        """;

    // Version 4: the world map. Its regions, each made once from its seed; every object on them, a player's city
    // naming its owner; the marches under way and done, each resolved once; and each player's battle reports.
    const string World = """
        CREATE TABLE regions (
            id INTEGER PRIMARY KEY,
            seed INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE map_objects (
            id INTEGER PRIMARY KEY,
            region_id INTEGER NOT NULL,
            x INTEGER NOT NULL,
            y INTEGER NOT NULL,
            kind INTEGER NOT NULL,
            level INTEGER NOT NULL,
            owner TEXT UNIQUE,
            name TEXT,
            gold INTEGER NOT NULL,
            wood INTEGER NOT NULL,
            stone INTEGER NOT NULL,
            iron INTEGER NOT NULL,
            wheat INTEGER NOT NULL,
            meat INTEGER NOT NULL,
            refill_at INTEGER,
            UNIQUE (region_id, x, y)
        ) STRICT;
        CREATE TABLE marches (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id TEXT NOT NULL,
            target_id INTEGER NOT NULL,
            region_id INTEGER NOT NULL,
            from_x INTEGER NOT NULL,
            from_y INTEGER NOT NULL,
            to_x INTEGER NOT NULL,
            to_y INTEGER NOT NULL,
            heroes TEXT NOT NULL,
            melee INTEGER NOT NULL,
            archer INTEGER NOT NULL,
            wizard INTEGER NOT NULL,
            start_at INTEGER NOT NULL,
            arrive_at INTEGER NOT NULL,
            home_at INTEGER NOT NULL,
            phase INTEGER NOT NULL,
            melee_left INTEGER NOT NULL DEFAULT 0,
            archer_left INTEGER NOT NULL DEFAULT 0,
            wizard_left INTEGER NOT NULL DEFAULT 0,
            gold INTEGER NOT NULL DEFAULT 0,
            wood INTEGER NOT NULL DEFAULT 0,
            stone INTEGER NOT NULL DEFAULT 0,
            iron INTEGER NOT NULL DEFAULT 0,
            wheat INTEGER NOT NULL DEFAULT 0,
            meat INTEGER NOT NULL DEFAULT 0,
            report TEXT
        ) STRICT;
        CREATE INDEX marches_of_player ON marches (player_id, phase);
        CREATE INDEX marches_under_way ON marches (phase) WHERE phase < 2;
        CREATE TABLE reports (
            player_id TEXT NOT NULL,
            team_id INTEGER NOT NULL,
            made_at INTEGER NOT NULL,
            is_read INTEGER NOT NULL,
            body TEXT NOT NULL,
            PRIMARY KEY (player_id, team_id)
        ) STRICT, WITHOUT ROWID;
        """;

    // Version 5: missions. Each player's chapter, what the missions count that the village does not keep (the highest
    // dungeon level won, the camps of each kind beaten and the cities attacked), and the player's missions of every
    // chapter opened, each id a player quest id. A store from before knows the wins only by the levels they opened.
    const string Missions = """
        ALTER TABLE players ADD COLUMN chapter INTEGER NOT NULL DEFAULT 1;
        ALTER TABLE players ADD COLUMN cleared_level INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN gold_camps_beaten INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN mine_camps_beaten INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN food_camps_beaten INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE players ADD COLUMN cities_attacked INTEGER NOT NULL DEFAULT 0;
        UPDATE players SET cleared_level = dungeon_level - 1;
        CREATE TABLE player_quests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id TEXT NOT NULL,
            quest_id INTEGER NOT NULL,
            chapter INTEGER NOT NULL,
            state INTEGER NOT NULL,
            UNIQUE (player_id, quest_id)
        ) STRICT;
        CREATE INDEX quests_of_chapter ON player_quests (player_id, chapter);
        """;

    public static void Apply(SqliteConnection connection)
    {
        using (var wal = Database.Command(connection, "PRAGMA journal_mode = WAL;")) wal.ExecuteNonQuery();
        using var transaction = connection.BeginTransaction();
        using var read = Database.Command(transaction, "PRAGMA user_version;");
        var version = Convert.ToInt32(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        if (version == Version) return;
        if (version > Version) throw new SqliteException($"it holds schema version {version}, and this back-end knows {Version}", 0);
        if (version < 1) Run(transaction, Tables);
        if (version < 2) Run(transaction, Economy);
        if (version < 3) Run(transaction, DungeonRuns);
        if (version < 4) Run(transaction, World);
        if (version < 5) Run(transaction, Missions);
        Run(transaction, $"PRAGMA user_version = {Version};");
        transaction.Commit();
    }

    static void Run(SqliteTransaction transaction, string sql)
    {
        using var command = Database.Command(transaction, sql);
        command.ExecuteNonQuery();
    }
}
