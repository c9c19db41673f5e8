/*
 * Fetches the cities of many owners with one query and keys them by owner. An owner without a
 * player row, or without a building at position 0, is simply missing from the result, so callers
 * cannot count on finding each id they asked for.
 */
using Grimhollow.Protocol;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>What the map shows of players' cities: each owner's name, head level, power and stocks.</summary>
static class CityRows
{
    public static Dictionary<Guid, CityData> Of(SqliteConnection connection, IReadOnlyList<Guid> owners)
    {
        var found = new Dictionary<Guid, CityData>();
        if (owners.Count == 0) return found;
        using var command = Database.Command(connection, "");
        var names = new string[owners.Count];
        for (var i = 0; i < owners.Count; i++)
        {
            // Two owners give "IN ($p0, $p1)": only the names enter the SQL text, and the ids are
            // bound.
            names[i] = $"$p{i}";
            command.Parameters.AddWithValue(names[i], PlayerKey.Of(owners[i]));
        }
        command.CommandText = $"""
            SELECT players.id, name, buildings.level, power, gold, wheat + meat + food, wood, iron, stone
            FROM players JOIN buildings ON buildings.player_id = players.id AND buildings.position = 0
            WHERE players.id IN ({string.Join(", ", names)});
            """;
        using var reader = command.ExecuteReader();
        // The three food stocks are summed in SQL and can pass an int's range, so the sum is read
        // as a long and capped: 3,000,000,000 becomes 2,147,483,647.
        while (reader.Read())
            found[Guid.Parse(reader.GetString(0))] = new CityData
            {
                objectType = Enums.WorldTiles.City,
                name = reader.GetString(1),
                level = reader.GetInt32(2),
                power = reader.GetInt32(3),
                gold = reader.GetInt32(4),
                food = (int)Math.Min(int.MaxValue, reader.GetInt64(5)),
                wood = reader.GetInt32(6),
                iron = reader.GetInt32(7),
                stone = reader.GetInt32(8),
            };
        return found;
    }
}
