/*
 * Keeps marches in the marches table and moves each one forward through its phases: Add inserts at
 * 0, TurnHome takes 0 to 1 and stores survivors and loot, and ComeHome takes 1 to 2 and hands them
 * back. The phase test sits in each UPDATE's own WHERE, so a repeated call matches no row and the
 * caller learns it from false or null. Reads of marches go through Query, which rebuilds them by
 * column position. Nothing here commits, so a write lasts only once the caller commits its
 * transaction.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.World;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>
/// Marches in the store: set out, turned home after their battle with what it left them, and home. Each step
/// happens once: it changes a march only in the phase before it.
/// </summary>
static class MarchRows
{
    /// <summary>The phase of a march on its way home; 0 is on its way out and 2 home.</summary>
    public const int Back = 1;

    /// <summary>
    /// Query reads these by position, 0 for marches.id up to 16 for marches.phase, so a column
    /// added or moved here must be matched there. The table prefixes are needed because players is
    /// joined in and has an id of its own.
    /// </summary>
    const string Columns = """
        marches.id, marches.player_id, players.name, marches.target_id, marches.region_id, marches.from_x, marches.from_y,
        marches.to_x, marches.to_y, marches.heroes, marches.melee, marches.archer, marches.wizard, marches.start_at,
        marches.arrive_at, marches.home_at, marches.phase
        """;

    /// <summary>Stores a march setting out and gives it its id.</summary>
    public static March Add(SqliteTransaction transaction, March march)
    {
        // The survivor and loot columns are left to their default of 0 and report to NULL until
        // TurnHome fills them. RETURNING gives the new id from the same statement.
        using var command = Database.Command(transaction, """
            INSERT INTO marches (player_id, target_id, region_id, from_x, from_y, to_x, to_y, heroes, melee, archer, wizard,
                start_at, arrive_at, home_at, phase)
            VALUES ($player, $target, $region, $fromX, $fromY, $toX, $toY, $heroes, $melee, $archer, $wizard, $start, $arrive, $home, 0)
            RETURNING id;
            """);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(march.Player));
        command.Parameters.AddWithValue("$target", march.Target);
        command.Parameters.AddWithValue("$region", march.Region);
        command.Parameters.AddWithValue("$fromX", march.FromX);
        command.Parameters.AddWithValue("$fromY", march.FromY);
        command.Parameters.AddWithValue("$toX", march.ToX);
        command.Parameters.AddWithValue("$toY", march.ToY);
        // Heroes are kept in one text column as their enum numbers in the order given: numbers 2
        // and 5 become "2,5", and no heroes become an empty text, which Query reads back as an
        // empty list.
        command.Parameters.AddWithValue("$heroes", string.Join(",", march.Heroes.Select(hero => (int)hero)));
        command.Parameters.AddWithValue("$melee", march.Melee);
        command.Parameters.AddWithValue("$archer", march.Archer);
        command.Parameters.AddWithValue("$wizard", march.Wizard);
        // Times are stored in whole milliseconds, so a march read back can differ from the one
        // returned here by less than a millisecond.
        command.Parameters.AddWithValue("$start", UnixTime.Of(march.Start));
        command.Parameters.AddWithValue("$arrive", UnixTime.Of(march.Arrive));
        command.Parameters.AddWithValue("$home", UnixTime.Of(march.Home));
        // SQLite hands the id back as a 64-bit integer; the conversion throws rather than wraps if
        // it no longer fits an int.
        var id = Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        return march with { Id = id };
    }

    /// <summary>Every march not yet home, oldest first, each with its phase, for the clock's start.</summary>
    public static List<(March March, int Phase)> UnderWay(SqliteConnection connection, Func<Guid, int> cityOf) =>
        Query(connection, null, "marches.phase < 2", _ => { }, cityOf);

    /// <summary>The player's marches not yet home, oldest first, each with its phase.</summary>
    public static List<(March March, int Phase)> UnderWay(SqliteTransaction transaction, Guid player) =>
        Query(transaction.Connection!, transaction, "marches.phase < 2 AND marches.player_id = $player",
            command => command.Parameters.AddWithValue("$player", PlayerKey.Of(player)), _ => 0);

    /// <summary>A march still on its way out, or null.</summary>
    public static March? Outbound(SqliteTransaction transaction, int id) =>
        Query(transaction.Connection!, transaction, "marches.phase = 0 AND marches.id = $id",
            command => command.Parameters.AddWithValue("$id", id), _ => 0) is [var row] ? row.March : null;

    /// <summary>
    /// The where text is spliced into the SQL, so it must be fixed text from the code, with values
    /// passed through bind. cityOf is asked once per row for the owner's city; callers with no use
    /// for it pass a function that gives 0.
    /// </summary>
    static List<(March March, int Phase)> Query(SqliteConnection connection, SqliteTransaction? transaction, string where,
        Action<SqliteCommand> bind, Func<Guid, int> cityOf)
    {
        // The inner join supplies the player's name and leaves out a march whose player has no
        // row. Ids only grow, so ordering by them puts the oldest first.
        using var command = Database.Command(connection, $"""
            SELECT {Columns} FROM marches JOIN players ON players.id = marches.player_id WHERE {where} ORDER BY marches.id;
            """);
        // Null when reading straight from a connection. Inside a transaction it must be set,
        // because the library refuses a command that doesn't carry its connection's pending
        // transaction.
        command.Transaction = transaction;
        bind(command);
        using var reader = command.ExecuteReader();
        var marches = new List<(March, int)>();
        while (reader.Read())
        {
            var owner = Guid.Parse(reader.GetString(1));
            // Dropping empty entries matters for a march without heroes: splitting an empty text
            // would otherwise give one empty piece, and int.Parse would throw on it.
            var heroes = reader.GetString(9).Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(text => (Enums.HeroType)int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)).ToList();
            marches.Add((new March(reader.GetInt32(0), owner, reader.GetString(2), cityOf(owner), reader.GetInt32(3), reader.GetInt32(4),
                reader.GetInt32(5), reader.GetInt32(6), reader.GetInt32(7), reader.GetInt32(8), heroes, reader.GetInt32(10), reader.GetInt32(11),
                reader.GetInt32(12), UnixTime.From(reader.GetInt64(13)), UnixTime.From(reader.GetInt64(14)), UnixTime.From(reader.GetInt64(15))),
                reader.GetInt32(16)));
        }
        return marches;
    }

    /// <summary>
    /// Gives an empty name, not null, when the player has no row.
    /// </summary>
    public static string NameOf(SqliteTransaction transaction, Guid player)
    {
        using var command = Database.Command(transaction, "SELECT name FROM players WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        return command.ExecuteScalar() as string ?? "";
    }

    /// <summary>Turns a march home after its battle; false when it had turned before.</summary>
    public static bool TurnHome(SqliteTransaction transaction, int id, Company survivors, int[] loot, string report)
    {
        // Only a march at phase 0 matches, so a second call can't overwrite the survivors, loot or
        // report of the first.
        using var command = Database.Command(transaction, """
            UPDATE marches SET phase = 1, melee_left = $melee, archer_left = $archer, wizard_left = $wizard,
                gold = $l0, wood = $l1, stone = $l2, iron = $l3, wheat = $l4, meat = $l5, report = $report
            WHERE id = $id AND phase = 0;
            """);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$melee", survivors.Melee);
        command.Parameters.AddWithValue("$archer", survivors.Archer);
        command.Parameters.AddWithValue("$wizard", survivors.Wizard);
        // Binds $l0 to $l5, so loot must run gold, wood, stone, iron, wheat, meat and hold at
        // least Loot.Kinds amounts; ComeHome reads them back in the same order.
        for (var i = 0; i < Loot.Kinds; i++) command.Parameters.AddWithValue($"$l{i}", loot[i]);
        command.Parameters.AddWithValue("$report", report);
        return command.ExecuteNonQuery() == 1;
    }

    /// <summary>Brings a march home: its player, survivors, loot, report and target, or null when it was home before.</summary>
    public static (Guid Player, Company Survivors, int[] Loot, string Report, int Target)? ComeHome(SqliteTransaction transaction, int id)
    {
        // One statement both closes the march and returns what it carried, so its loot and
        // survivors can be handed out only once. A march still at phase 0 doesn't match either, so
        // it must be turned home first.
        using var command = Database.Command(transaction, """
            UPDATE marches SET phase = 2 WHERE id = $id AND phase = 1
            RETURNING player_id, melee_left, archer_left, wizard_left, gold, wood, stone, iron, wheat, meat, report, target_id;
            """);
        command.Parameters.AddWithValue("$id", id);
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        var loot = new int[Loot.Kinds];
        // Loot begins at column 4, after the player and three survivor counts: gold is 4 + 0 and
        // meat 4 + 5 = 9, which leaves the report at 10 and the target at 11.
        for (var i = 0; i < Loot.Kinds; i++) loot[i] = reader.GetInt32(4 + i);
        return (Guid.Parse(reader.GetString(0)), new Company(reader.GetInt32(1), reader.GetInt32(2), reader.GetInt32(3)), loot, reader.GetString(10), reader.GetInt32(11));
    }

    public static int Soldiers(SqliteTransaction transaction, Guid player) => PlayerRow.Read(transaction, player, "soldiers");

    /// <summary>
    /// The sum is worked out in SQLite's 64-bit integers and then capped at the largest int, so
    /// that reading it back as an int can't overflow: 2147483600 plus 100 is stored as 2147483647.
    /// </summary>
    public static void AddSoldiers(SqliteTransaction transaction, Guid player, int count)
    {
        using var command = Database.Command(transaction, "UPDATE players SET soldiers = min(soldiers + $count, 2147483647) WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$count", count);
        command.ExecuteNonQuery();
    }

    /// <summary>The player's totals as a battle's push gives them.</summary>
    public static MissionFinished Totals(SqliteTransaction transaction, Guid player, int teamId = 0, BattleReportModel? report = null)
    {
        // The column order is the one VillageStore.Totals reads by position, soldiers first and
        // food last; change both together.
        using var command = Database.Command(transaction, "SELECT soldiers, gold, wood, stone, iron, wheat, meat, food FROM players WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        using var reader = command.ExecuteReader();
        reader.Read();
        var totals = VillageStore.Totals(reader);
        totals.teamId = teamId;
        totals.battleReport = report;
        return totals;
    }
}
