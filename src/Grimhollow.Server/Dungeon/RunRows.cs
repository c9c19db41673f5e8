using Grimhollow.Protocol;
using Grimhollow.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Dungeon;

/// <summary>A player's dungeon runs in the store: each run begun or paid once, and what a paid win adds.</summary>
static class RunRows
{
    /// <summary>The player's standing now, or null when there is no such account.</summary>
    public static Standing? StandingOf(SqliteTransaction transaction, Guid player, DateTime now, TimeSpan slack)
    {
        using var command = Database.Command(transaction, """
            SELECT players.dungeon_level, buildings.level, buildings.upgrade_end
            FROM players JOIN buildings ON buildings.player_id = players.id AND buildings.position = 0
            WHERE players.id = $id;
            """);
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        var end = reader.IsDBNull(2) ? (DateTime?)null : UnixTime.From(reader.GetInt64(2));
        return Standing.Of(reader.GetInt32(0), reader.GetInt32(1), end, now, slack);
    }

    /// <summary>Notes a run as begun; false when the run was seen before.</summary>
    public static bool Begin(SqliteTransaction transaction, Guid player, Guid run) => Execute(transaction, player, run, """
        INSERT INTO dungeon_runs (player_id, roam_id, finished) VALUES ($player, $run, 0) ON CONFLICT DO NOTHING;
        """);

    /// <summary>Notes a run as finished, begun or not; false when it had finished before.</summary>
    public static bool Finish(SqliteTransaction transaction, Guid player, Guid run) => Execute(transaction, player, run, """
        INSERT INTO dungeon_runs (player_id, roam_id, finished) VALUES ($player, $run, 1)
        ON CONFLICT (player_id, roam_id) DO UPDATE SET finished = 1 WHERE finished = 0;
        """);

    /// <summary>Adds a win's soldiers and gold, short of overflowing, and sets the highest level open.</summary>
    public static void Pay(SqliteTransaction transaction, Guid player, DungeonResponse earned, int highestLevel)
    {
        using var command = Database.Command(transaction, """
            UPDATE players SET
                soldiers = min(soldiers + $soldiers, 2147483647),
                gold = min(gold + $gold, 2147483647),
                dungeon_level = $level
            WHERE id = $id;
            """);
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$soldiers", earned.soldiersEarned);
        command.Parameters.AddWithValue("$gold", earned.goldEarned);
        command.Parameters.AddWithValue("$level", highestLevel);
        command.ExecuteNonQuery();
    }

    static bool Execute(SqliteTransaction transaction, Guid player, Guid run, string sql)
    {
        using var command = Database.Command(transaction, sql);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$run", run.ToString("D"));
        return command.ExecuteNonQuery() == 1;
    }
}
