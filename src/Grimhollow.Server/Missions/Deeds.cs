using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Missions;

/// <summary>
/// What a player has done, as the missions count it: the village's building levels as they stand, and what the
/// village does not keep, the highest dungeon level won, the camps of each kind beaten and the cities attacked.
/// </summary>
sealed class Deeds
{
    readonly int[] levels = new int[Enum.GetValues<Enums.BuildingType>().Length];
    int villageLevels;
    int cleared;
    int goldCamps;
    int mineCamps;
    int foodCamps;
    int cities;

    /// <summary>Where the player stands on a mission's measure.</summary>
    public int Count(Condition condition) => condition.Measure switch
    {
        Measure.DungeonCleared => cleared,
        Measure.BuildingLevel => levels[(int)condition.Building],
        Measure.CampsBeaten => condition.Camp switch
        {
            Enums.WorldTiles.GoldResource => goldCamps,
            Enums.WorldTiles.MineResource => mineCamps,
            _ => foodCamps,
        },
        Measure.CitiesAttacked => cities,
        _ => villageLevels,
    };

    /// <summary>The player's deeds; the building levels from <paramref name="village"/> when it is at hand and saved.</summary>
    public static Deeds Read(SqliteTransaction transaction, Guid player, VillageBook? village = null)
    {
        var deeds = new Deeds();
        using (var command = Database.Command(transaction, """
            SELECT cleared_level, gold_camps_beaten, mine_camps_beaten, food_camps_beaten, cities_attacked FROM players WHERE id = $id;
            """))
        {
            command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
            using var reader = command.ExecuteReader();
            if (reader.Read())
                (deeds.cleared, deeds.goldCamps, deeds.mineCamps, deeds.foodCamps, deeds.cities) =
                    (reader.GetInt32(0), reader.GetInt32(1), reader.GetInt32(2), reader.GetInt32(3), reader.GetInt32(4));
        }
        if (village is not null)
        {
            foreach (var site in village.Sites) deeds.Add((int)site.Kind, site.Level);
            return deeds;
        }
        using var buildings = Database.Command(transaction, "SELECT kind, level FROM buildings WHERE player_id = $player;");
        buildings.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var rows = buildings.ExecuteReader();
        while (rows.Read()) deeds.Add(rows.GetInt32(0), rows.GetInt32(1));
        return deeds;
    }

    void Add(int kind, int level)
    {
        if (kind >= 0 && kind < levels.Length) levels[kind] = Math.Max(levels[kind], level);
        villageLevels += level;
    }

    /// <summary>A dungeon level won.</summary>
    public static void Won(SqliteTransaction transaction, Guid player, int level) =>
        Execute(transaction, player, "UPDATE players SET cleared_level = max(cleared_level, $value) WHERE id = $id;", level);

    /// <summary>
    /// A battle the player's march fought: a camp beaten, or a city attacked whether or not it fell. Answers whether
    /// it counted.
    /// </summary>
    public static bool Fought(SqliteTransaction transaction, Guid player, Enums.WorldTiles target, bool won)
    {
        var column = target switch
        {
            Enums.WorldTiles.City => "cities_attacked",
            Enums.WorldTiles.GoldResource when won => "gold_camps_beaten",
            Enums.WorldTiles.MineResource when won => "mine_camps_beaten",
            Enums.WorldTiles.FoodResource when won => "food_camps_beaten",
            _ => null,
        };
        if (column is null) return false;
        Execute(transaction, player, $"UPDATE players SET {column} = min({column} + $value, 2147483647) WHERE id = $id;", 1);
        return true;
    }

    static void Execute(SqliteTransaction transaction, Guid player, string sql, int value)
    {
        using var command = Database.Command(transaction, sql);
        command.Parameters.AddWithValue("$id", PlayerKey.Of(player));
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }
}
