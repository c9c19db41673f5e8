using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>One whole-number column of a player's row, read or set on its own; the column is the code's, never the wire's.</summary>
static class PlayerRow
{
    /// <summary>The column's value, or 0 when there is no such account.</summary>
    public static int Read(SqliteTransaction transaction, Guid player, string column)
    {
        using var command = Database.Command(transaction, $"SELECT {column} FROM players WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        return Convert.ToInt32(command.ExecuteScalar() ?? 0, System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void Set(SqliteTransaction transaction, Guid player, string column, int value)
    {
        using var command = Database.Command(transaction, $"UPDATE players SET {column} = $value WHERE id = $id;");
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }
}
