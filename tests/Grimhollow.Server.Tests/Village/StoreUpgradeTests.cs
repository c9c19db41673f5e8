/*
 * Builds a store file by hand with schema version 1, one player and one building, then opens it
 * through Database.Open and reads back the old values along with the columns for time away and
 * missions. The file is complete and closed before Database.Open sees it, and the temporary folder
 * is removed whether the checks pass or not.
 */
using Grimhollow.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Tests.Village;

public class StoreUpgradeTests
{
    [Fact]
    public void A_store_of_the_first_version_keeps_its_villages_and_gains_the_economy_s_clock()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-store-").FullName;
        try
        {
            var path = Path.Combine(folder, "grimhollow.db");
            // Without pooling, disposing this connection really closes the file before
            // Database.Open takes it over.
            using (var old = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                old.Open();
                using var create = old.CreateCommand();
                create.CommandText = Schema.Tables + """
                    PRAGMA user_version = 1;
                    INSERT INTO players VALUES ('p', x'00', 'Old Friend', 1, 100, 0, 5000, 50, 1, 2, 3, 4, 5, 6, 0, 0);
                    INSERT INTO buildings VALUES ('p', 0, 0, 1, 7, NULL, 0, 0, 0, 0, 0, 0);
                    """;
                create.ExecuteNonQuery();
            }

            using var database = Database.Open(folder);
            using var connection = database.Connect();
            // The subqueries need no WHERE because the store holds a single building.
            using var read = Database.Command(connection, "SELECT name, wood, away_since, offline_seconds, (SELECT finished_at FROM buildings), (SELECT level FROM buildings), chapter, cleared_level FROM players;");
            using var row = read.ExecuteReader();

            Assert.True(row.Read());
            Assert.Equal(("Old Friend", 1), (row.GetString(0), row.GetInt32(1)));
            Assert.True(row.IsDBNull(2));
            Assert.Equal(0, row.GetInt32(3));
            Assert.True(row.IsDBNull(4));
            Assert.Equal(7, row.GetInt32(5));
            // Its missions start from the first chapter, its first dungeon level open and none won.
            Assert.Equal((1, 0), (row.GetInt32(6), row.GetInt32(7)));
        }
        finally
        {
            // Pooled connections can hold the file open even after they are disposed, and on
            // Windows that would make deleting the folder fail.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
