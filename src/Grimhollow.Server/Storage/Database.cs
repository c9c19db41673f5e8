using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>
/// The one SQLite file <c>grimhollow.db</c> of the data folder, in write-ahead mode, with its schema made on first
/// start. Each operation opens its own pooled connection, so requests and sockets never share one; reads run side by
/// side, and writes take turns.
/// </summary>
sealed class Database : IDisposable
{
    readonly string connectionString;

    // This process alone writes the file (the folder lock sees to that), so writers queue here instead of meeting
    // SQLite's busy lock, whose retries sleep.
    readonly Lock writing = new();

    Database(string connectionString) => this.connectionString = connectionString;

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, "grimhollow.db");
        var database = new Database(new SqliteConnectionStringBuilder { DataSource = path, Pooling = true }.ToString());
        try
        {
            using var connection = database.Connect();
            Schema.Apply(connection);
        }
        catch (SqliteException e)
        {
            database.Dispose();
            throw new Hosting.ServerStartException($"The database {path} cannot be used: {e.Message}", e);
        }
        return database;
    }

    /// <summary>Runs a change in one transaction and commits it; a change that throws leaves nothing behind.</summary>
    public T Write<T>(Func<SqliteTransaction, T> change)
    {
        lock (writing)
        {
            using var connection = Connect();
            using var transaction = connection.BeginTransaction();
            var result = change(transaction);
            transaction.Commit();
            return result;
        }
    }

    public SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        // In write-ahead mode a commit is in the log, safe from a killed process, without waiting for the disk.
        using var synchronous = Command(connection, "PRAGMA synchronous = NORMAL;");
        synchronous.ExecuteNonQuery();
        return connection;
    }

    public static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    public static SqliteCommand Command(SqliteTransaction transaction, string sql)
    {
        var command = Command(transaction.Connection!, sql);
        command.Transaction = transaction;
        return command;
    }

    // Pooled connections would keep the file open after a stop, under a lock another back-end may take next.
    public void Dispose() => SqliteConnection.ClearPool(new SqliteConnection(connectionString));
}
