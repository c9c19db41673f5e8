/*
 * Stores each battle report as JSON in a row keyed by player and team id, with the read mark in a
 * column of its own. Add trims the player's rows in the same command that inserts, so the limit
 * holds after each call. Of joins body and mark again, and MarkRead touches only the mark.
 */
using Grimhollow.Protocol;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>Each player's battle reports, the ten newest kept, the oldest giving way to a new one.</summary>
static class ReportRows
{
    public const int Kept = 10;

    public static void Add(SqliteTransaction transaction, Guid player, BattleReportModel report, DateTime at)
    {
        // A report with a team id the player already has replaces the old row and is unread again.
        // With eleven rows, the inner SELECT names the ten newest and the DELETE removes the
        // other; equal times are settled by the higher team id, the same order Of uses.
        using var command = Database.Command(transaction, """
            INSERT OR REPLACE INTO reports (player_id, team_id, made_at, is_read, body) VALUES ($player, $team, $at, 0, $body);
            DELETE FROM reports WHERE player_id = $player AND team_id NOT IN (
                SELECT team_id FROM reports WHERE player_id = $player ORDER BY made_at DESC, team_id DESC LIMIT $kept);
            """);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$team", report.teamId);
        command.Parameters.AddWithValue("$at", UnixTime.Of(at));
        command.Parameters.AddWithValue("$body", WireJson.Write(report));
        command.Parameters.AddWithValue("$kept", Kept);
        command.ExecuteNonQuery();
    }

    /// <summary>The player's reports, newest first.</summary>
    public static List<BattleReportModel> Of(SqliteTransaction transaction, Guid player)
    {
        using var command = Database.Command(transaction, """
            SELECT body, is_read FROM reports WHERE player_id = $player ORDER BY made_at DESC, team_id DESC;
            """);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var reader = command.ExecuteReader();
        var reports = new List<BattleReportModel>();
        while (reader.Read())
        {
            var report = WireJson.Read<BattleReportModel>(reader.GetString(0))!;
            // The column overrides whatever the JSON says, since MarkRead never rewrites the body.
            report.isRead = reader.GetBoolean(1);
            reports.Add(report);
        }
        return reports;
    }

    /// <summary>Marks a report read; false when the player has no such report.</summary>
    public static bool MarkRead(SqliteTransaction transaction, Guid player, int teamId)
    {
        using var command = Database.Command(transaction, "UPDATE reports SET is_read = 1 WHERE player_id = $player AND team_id = $team;");
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$team", teamId);
        // SQLite counts matched rows, changed or not, so marking a report that is already read
        // still gives true.
        return command.ExecuteNonQuery() == 1;
    }
}
