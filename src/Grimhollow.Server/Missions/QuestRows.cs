using Grimhollow.Protocol;
using Grimhollow.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Missions;

/// <summary>
/// A player's missions in the store: one row for each mission of every chapter opened, whose id is the player quest
/// id, and the player's chapter. Each change of a state happens once: it changes a row only from the state before.
/// </summary>
static class QuestRows
{
    public readonly record struct Row(long Id, long QuestId, QuestState State);

    public static int ChapterOf(SqliteTransaction transaction, Guid player) => PlayerRow.Read(transaction, player, "chapter");

    public static void SetChapter(SqliteTransaction transaction, Guid player, int chapter) => PlayerRow.Set(transaction, player, "chapter", chapter);

    /// <summary>The player's missions of a chapter, in catalogue order.</summary>
    public static List<Row> OfChapter(SqliteTransaction transaction, Guid player, int chapter) =>
        Query(transaction, "player_id = $player AND chapter = $chapter ORDER BY quest_id", player, command => command.Parameters.AddWithValue("$chapter", chapter));

    /// <summary>The player's missions still to be met.</summary>
    public static List<Row> Open(SqliteTransaction transaction, Guid player) =>
        Query(transaction, $"player_id = $player AND state = {(int)QuestState.AVAILABLE}", player, _ => { });

    /// <summary>One of the player's missions by its player quest id, or null when the player has none of that id.</summary>
    public static Row? Find(SqliteTransaction transaction, Guid player, long id) =>
        Query(transaction, "player_id = $player AND id = $quest", player, command => command.Parameters.AddWithValue("$quest", id)) is [var row] ? row : null;

    public static void Add(SqliteTransaction transaction, Guid player, long questId, int chapter, QuestState state)
    {
        using var command = Database.Command(transaction, """
            INSERT INTO player_quests (player_id, quest_id, chapter, state) VALUES ($player, $quest, $chapter, $state) ON CONFLICT DO NOTHING;
            """);
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$quest", questId);
        command.Parameters.AddWithValue("$chapter", chapter);
        command.Parameters.AddWithValue("$state", (int)state);
        command.ExecuteNonQuery();
    }

    /// <summary>Moves a mission from one state to the next; false when it was not in the state before.</summary>
    public static bool Move(SqliteTransaction transaction, long id, QuestState from, QuestState to)
    {
        using var command = Database.Command(transaction, "UPDATE player_quests SET state = $to WHERE id = $id AND state = $from;");
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$from", (int)from);
        command.Parameters.AddWithValue("$to", (int)to);
        return command.ExecuteNonQuery() == 1;
    }

    static List<Row> Query(SqliteTransaction transaction, string where, Guid player, Action<SqliteCommand> bind)
    {
        using var command = Database.Command(transaction, $"SELECT id, quest_id, state FROM player_quests WHERE {where};");
        command.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        bind(command);
        using var reader = command.ExecuteReader();
        var rows = new List<Row>();
        while (reader.Read()) rows.Add(new Row(reader.GetInt64(0), reader.GetInt64(1), (QuestState)reader.GetInt32(2)));
        return rows;
    }
}
