/*
 * Saves a village's building list as rows and rebuilds it in the same order. A building's index in
 * the list becomes its position, and Read sorts by it. Both directions run in the caller's
 * transaction and branch on the record's type: producers, military buildings and the head building
 * each fill their own columns or rows. InsertHeroes and ReadHeroes must agree on which roster
 * index belongs to which hero.
 */
using Grimhollow.Protocol;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>
/// A village's building records as rows: one per position with every equipment step, and the head building's six
/// hero levels in a table of their own.
/// </summary>
static class BuildingRows
{
    /// <summary>
    /// Only adds rows and clears none, so it expects a player whose buildings are not stored yet.
    /// The third building of the list, for example, gets position 2.
    /// </summary>
    public static void Insert(SqliteTransaction transaction, Guid player, List<BuildingModel> buildings)
    {
        // One command serves the whole list: the player is bound once, and the loop changes the
        // other parameters' values before each run.
        using var row = Database.Command(transaction, """
            INSERT INTO buildings (player_id, position, kind, number, level, upgrade_end,
                tool_level, storage_level, weapon_level, armor_level, helmet_level, last_claim)
            VALUES ($player, $position, $kind, $number, $level, $end, $tool, $storage, $weapon, $armor, $helmet, $claim);
            """);
        row.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        var position = row.Parameters.Add("$position", SqliteType.Integer);
        var kind = row.Parameters.Add("$kind", SqliteType.Integer);
        var number = row.Parameters.Add("$number", SqliteType.Integer);
        var level = row.Parameters.Add("$level", SqliteType.Integer);
        var end = row.Parameters.Add("$end", SqliteType.Integer);
        var tool = row.Parameters.Add("$tool", SqliteType.Integer);
        var storage = row.Parameters.Add("$storage", SqliteType.Integer);
        var weapon = row.Parameters.Add("$weapon", SqliteType.Integer);
        var armor = row.Parameters.Add("$armor", SqliteType.Integer);
        var helmet = row.Parameters.Add("$helmet", SqliteType.Integer);
        var claim = row.Parameters.Add("$claim", SqliteType.Integer);
        for (var i = 0; i < buildings.Count; i++)
        {
            var building = buildings[i];
            // At most one of these two is not null for a building of either kind, and both are
            // null for the rest, whose equipment columns then get 0.
            var producer = building as ResourceBuildingModel;
            var troops = building as MilitaryBuildingModel;
            position.Value = i;
            kind.Value = (int)building.buildingType;
            number.Value = building.buildingIndex;
            level.Value = building.level;
            // The column also carries the upgrading flag: NULL means no upgrade is running, and
            // Read sets the flag from that alone. An end time left on a building that is not
            // upgrading is therefore not kept.
            end.Value = building.upgrading ? UnixTime.Of(building.upgradeEndTime) : DBNull.Value;
            tool.Value = producer?.toolLevel ?? 0;
            storage.Value = producer?.storageLevel ?? 0;
            weapon.Value = troops?.weaponLevel ?? 0;
            armor.Value = troops?.armorLevel ?? 0;
            helmet.Value = troops?.helmetLevel ?? 0;
            // The 0 for other buildings is only a filler, since Read takes this column for
            // producers alone.
            claim.Value = producer is null ? 0 : UnixTime.Of(producer.lastClaimTime);
            row.ExecuteNonQuery();
            // Hero rows carry the player's key but no position, so this relies on a village having
            // one head building at most.
            if (building is HeadBuildingModel head) InsertHeroes(transaction, player, head);
        }
    }

    public static List<BuildingModel> Read(SqliteTransaction transaction, Guid player)
    {
        // The capacity only avoids regrowth; the number of rows decides how many buildings come
        // back.
        var buildings = new List<BuildingModel>(BuildingList.Positions.Length);
        using var rows = Database.Command(transaction, """
            SELECT kind, number, level, upgrade_end, tool_level, storage_level, weapon_level, armor_level, helmet_level, last_claim
            FROM buildings WHERE player_id = $player ORDER BY position;
            """);
        rows.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var reader = rows.ExecuteReader();
        while (reader.Read())
        {
            // The kind has to be read first, as the type of the record made from it decides which
            // case below fills in the rest.
            var building = BuildingList.RecordFor((Enums.BuildingType)reader.GetInt32(0));
            building.buildingType = (Enums.BuildingType)reader.GetInt32(0);
            building.buildingIndex = reader.GetInt32(1);
            building.level = reader.GetInt32(2);
            building.upgrading = !reader.IsDBNull(3);
            // GetInt64 throws on NULL, so the end time is read only when there is one; otherwise
            // the record keeps the value it was made with.
            if (building.upgrading) building.upgradeEndTime = UnixTime.From(reader.GetInt64(3));
            // The ordinals follow the SELECT's column order: 4, 5 and 9 for producers, 6 to 8 for
            // military buildings. Adding or moving a column there shifts them. A record of another
            // type takes only the common fields.
            switch (building)
            {
                case ResourceBuildingModel producer:
                    producer.toolLevel = reader.GetInt32(4);
                    producer.storageLevel = reader.GetInt32(5);
                    producer.lastClaimTime = UnixTime.From(reader.GetInt64(9));
                    break;
                case MilitaryBuildingModel troops:
                    troops.weaponLevel = reader.GetInt32(6);
                    troops.armorLevel = reader.GetInt32(7);
                    troops.helmetLevel = reader.GetInt32(8);
                    break;
                case HeadBuildingModel head:
                    // This opens a second reader on the same connection while the outer one is
                    // still in use, which SQLite allows.
                    ReadHeroes(transaction, player, head);
                    break;
            }
            buildings.Add(building);
        }
        return buildings;
    }

    static void InsertHeroes(SqliteTransaction transaction, Guid player, HeadBuildingModel head)
    {
        using var row = Database.Command(transaction,
            "INSERT INTO heroes (player_id, roster_index, level) VALUES ($player, $index, $level);");
        row.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        var index = row.Parameters.Add("$index", SqliteType.Integer);
        var level = row.Parameters.Add("$level", SqliteType.Integer);
        // A level's place in this array is its stored roster_index, so knight2Level is saved under
        // 3 and comes back through case 3 of ReadHeroes. Reordering the array would hand levels
        // already saved to other heroes; a new hero belongs at the end, with a case of its own.
        int[] levels = [head.knightLevel, head.archerLevel, head.wizardLevel, head.knight2Level, head.archer2Level, head.wizard2Level];
        for (var i = 0; i < levels.Length; i++)
        {
            index.Value = i;
            level.Value = levels[i];
            row.ExecuteNonQuery();
        }
    }

    static void ReadHeroes(SqliteTransaction transaction, Guid player, HeadBuildingModel head)
    {
        using var rows = Database.Command(transaction,
            "SELECT roster_index, level FROM heroes WHERE player_id = $player ORDER BY roster_index;");
        rows.Parameters.AddWithValue("$player", PlayerKey.Of(player));
        using var reader = rows.ExecuteReader();
        while (reader.Read())
        {
            var level = reader.GetInt32(1);
            // An index outside 0 to 5 is passed over, and a hero without a row keeps the level the
            // record was made with.
            switch (reader.GetInt32(0))
            {
                case 0: head.knightLevel = level; break;
                case 1: head.archerLevel = level; break;
                case 2: head.wizardLevel = level; break;
                case 3: head.knight2Level = level; break;
                case 4: head.archer2Level = level; break;
                case 5: head.wizard2Level = level; break;
            }
        }
    }
}
