/*
 * Moves a village between its rows in players, buildings and heroes and a VillageBook in memory.
 * Load fills the book and records what the store holds for each site and hero; the caller changes
 * the book; Save compares against that record and writes only the sites and heroes that differ,
 * while the player's row is written each time. Both work in the caller's transaction and leave the
 * commit to it. Stocks and offline rewards share one order throughout: wood, stone, iron, wheat,
 * meat, food.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>A village's economy read whole inside a transaction and written back in it.</summary>
static class VillageRows
{
    /// <summary>
    /// Gives null when the player has no row, before any building or hero is read.
    /// </summary>
    public static VillageBook? Load(SqliteTransaction transaction, Guid player)
    {
        VillageBook book;
        using (var command = Database.Command(transaction, """
            SELECT gold, diamond, power, wood, stone, iron, wheat, meat, food, away_since, settled_at, offline_seconds,
                offline_wood, offline_stone, offline_iron, offline_wheat, offline_meat, offline_food
            FROM players WHERE id = $id;
            """))
        {
            command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
            using var reader = command.ExecuteReader();
            if (!reader.Read()) return null;
            book = new VillageBook { Sites = Sites(transaction, player) };
            book.Gold = reader.GetInt32(0);
            book.Diamond = reader.GetInt32(1);
            book.Power = reader.GetInt32(2);
            // Stocks sit in columns 3 to 8, so index 0 is wood and index 5, at 3 + 5, is food. The
            // offline rewards below follow the same order from column 12 to 17.
            for (var i = 0; i < VillageBook.Stocks; i++) book.Stock[i] = reader.GetInt32(3 + i);
            book.AwaySince = reader.IsDBNull(9) ? null : UnixTime.From(reader.GetInt64(9));
            book.SettledAt = UnixTime.From(reader.GetInt64(10));
            book.OfflineSeconds = reader.GetInt32(11);
            for (var i = 0; i < VillageBook.Stocks; i++) book.OfflineRewards[i] = reader.GetInt32(12 + i);
        }
        // Each level goes into both arrays, so Save sees a hero as unchanged until the book alters
        // it. The roster index is used as the array index, and rows outside 0 to 5 are skipped.
        using var heroes = Database.Command(transaction, "SELECT roster_index, level FROM heroes WHERE player_id = $player;");
        heroes.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var rows = heroes.ExecuteReader();
        while (rows.Read())
            if (rows.GetInt32(0) is var index and >= 0 and < 6) book.Heroes[index] = book.StoredHeroes[index] = rows.GetInt32(1);
        // Taken once the sites are fully read, this is the baseline Save compares with; without
        // it, unchanged sites could be written again.
        foreach (var site in book.Sites) site.Stored = site.Kept;
        return book;
    }

    /// <summary>
    /// Expects a book that Load made for the same player. It only updates rows, so a site or hero
    /// without a row isn't created, and a site's kind and number are not written back.
    /// </summary>
    public static void Save(SqliteTransaction transaction, Guid player, VillageBook book)
    {
        using (var command = Database.Command(transaction, """
            UPDATE players SET gold = $gold, diamond = $diamond, power = $power, wood = $s0, stone = $s1, iron = $s2,
                wheat = $s3, meat = $s4, food = $s5, away_since = $away, settled_at = $settled, offline_seconds = $offline,
                offline_wood = $o0, offline_stone = $o1, offline_iron = $o2, offline_wheat = $o3, offline_meat = $o4, offline_food = $o5
            WHERE id = $id;
            """))
        {
            command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
            command.Parameters.AddWithValue("$gold", book.Gold);
            command.Parameters.AddWithValue("$diamond", book.Diamond);
            command.Parameters.AddWithValue("$power", book.Power);
            for (var i = 0; i < VillageBook.Stocks; i++)
            {
                // The numbered names tie array indexes to columns: $s0 and $o0 are wood and
                // offline_wood, $s5 and $o5 are food and offline_food. This order must stay the
                // one Load reads.
                command.Parameters.AddWithValue($"$s{i}", book.Stock[i]);
                command.Parameters.AddWithValue($"$o{i}", book.OfflineRewards[i]);
            }
            // A missing time is written as NULL, which Load turns back into null, so it stays
            // distinct from a real moment.
            command.Parameters.AddWithValue("$away", book.AwaySince is { } away ? UnixTime.Of(away) : DBNull.Value);
            command.Parameters.AddWithValue("$settled", UnixTime.Of(book.SettledAt));
            command.Parameters.AddWithValue("$offline", book.OfflineSeconds);
            command.ExecuteNonQuery();
        }
        using (var row = Database.Command(transaction, """
            UPDATE buildings SET level = $level, upgrade_end = $end, finished_at = $finished, tool_level = $tool,
                storage_level = $storage, weapon_level = $weapon, armor_level = $armor, helmet_level = $helmet, last_claim = $claim
            WHERE player_id = $player AND position = $position;
            """))
        {
            row.Parameters.AddWithValue("$player", PlayerKey.Of(player));
            foreach (var site in book.Sites)
            {
                // Skips a site that still equals its baseline, so a change to one building costs
                // one UPDATE.
                if (site.Stored == site.Kept) continue;
                // Moves the baseline forward, so saving the same book again writes nothing for
                // this site. The book then counts the change as stored, so after a rollback it
                // must be loaded anew.
                site.Stored = site.Kept;
                // The command is reused for each changed site; without clearing, the second one
                // would add the same parameter names again.
                row.Parameters.Clear();
                row.Parameters.AddWithValue("$player", PlayerKey.Of(player));
                row.Parameters.AddWithValue("$position", site.Position);
                row.Parameters.AddWithValue("$level", site.Level);
                // NULL here means no upgrade end is set; the finish time below is handled the same
                // way.
                row.Parameters.AddWithValue("$end", site.UpgradeEnd is { } end ? UnixTime.Of(end) : DBNull.Value);
                row.Parameters.AddWithValue("$finished", site.FinishedAt is { } finished ? UnixTime.Of(finished) : DBNull.Value);
                row.Parameters.AddWithValue("$tool", site.Tool);
                row.Parameters.AddWithValue("$storage", site.Storage);
                row.Parameters.AddWithValue("$weapon", site.Weapon);
                row.Parameters.AddWithValue("$armor", site.Armor);
                row.Parameters.AddWithValue("$helmet", site.Helmet);
                row.Parameters.AddWithValue("$claim", UnixTime.Of(site.LastClaim));
                row.ExecuteNonQuery();
            }
        }
        using var hero = Database.Command(transaction, "UPDATE heroes SET level = $level WHERE player_id = $player AND roster_index = $index;");
        // The loop index is the hero's roster_index. If only index 2 went from level 3 to 4, one
        // UPDATE runs and the other heroes are passed over.
        for (var i = 0; i < book.Heroes.Length; i++)
        {
            if (book.Heroes[i] == book.StoredHeroes[i]) continue;
            book.StoredHeroes[i] = book.Heroes[i];
            hero.Parameters.Clear();
            hero.Parameters.AddWithValue("$player", PlayerKey.Of(player));
            hero.Parameters.AddWithValue("$index", i);
            hero.Parameters.AddWithValue("$level", book.Heroes[i]);
            hero.ExecuteNonQuery();
        }
    }

    static List<Site> Sites(SqliteTransaction transaction, Guid player)
    {
        // The number of positions only sets the list's starting capacity; the list holds just the
        // buildings that have rows, and none gives an empty list.
        var sites = new List<Site>(BuildingList.Positions.Length);
        // The reader below takes these by position, so the order must match. Only upgrade_end and
        // finished_at can be NULL, which is why those two alone are tested first.
        using var command = Database.Command(transaction, """
            SELECT position, kind, number, level, upgrade_end, finished_at, tool_level, storage_level, weapon_level,
                armor_level, helmet_level, last_claim
            FROM buildings WHERE player_id = $player ORDER BY position;
            """);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var reader = command.ExecuteReader();
        while (reader.Read())
            sites.Add(new Site
            {
                Position = reader.GetInt32(0),
                Kind = (Enums.BuildingType)reader.GetInt32(1),
                Number = reader.GetInt32(2),
                Level = reader.GetInt32(3),
                UpgradeEnd = reader.IsDBNull(4) ? null : UnixTime.From(reader.GetInt64(4)),
                FinishedAt = reader.IsDBNull(5) ? null : UnixTime.From(reader.GetInt64(5)),
                Tool = reader.GetInt32(6),
                Storage = reader.GetInt32(7),
                Weapon = reader.GetInt32(8),
                Armor = reader.GetInt32(9),
                Helmet = reader.GetInt32(10),
                LastClaim = UnixTime.From(reader.GetInt64(11)),
            });
        return sites;
    }
}
