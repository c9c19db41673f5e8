/*
 * Checks the world map at two levels. Three tests ask a running server for areas and searches and
 * judge the layout from the answers alone; the fourth seeds rows that break the placing rules
 * straight into a database and loads them through WorldMap. The rules are shared: camps and cities
 * keep a clear tile between them, a Mountain has no camp or city in the next two rows of higher y,
 * and a Forest has none on the tiles around it.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.World;
using Microsoft.Data.Sqlite;
using Grimhollow.Server.Tests.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.World;

public class MapTests
{
    // The widest side of an answered area, in tiles, and the region's side.
    const int Cap = 40, Side = 128;

    [Fact]
    public async Task An_area_holds_the_own_city_and_what_stands_around_it_and_is_cut_to_the_cap()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var state = await session.StateAsync();
        var (x, y) = (state.cityPosX, state.cityPosZ);

        var near = await Expedition.AreaAsync(session, x - 6, y - 6, x + 6, y + 6);
        // A request 1,201 tiles wide that runs off the region on each side is still answered, but
        // cut to a span of at most 40 tiles.
        var wide = await Expedition.AreaAsync(session, -500, -500, 700, 700);
        // Here x runs from 138 to 158, wholly outside the region's 0 to 127, which gives an empty
        // list and not an error.
        var beyond = await Expedition.AreaAsync(session, Side + 10, 0, Side + 30, 20);

        var city = Assert.IsType<CityData>(near.data!.Single(item => item.mapObjectId == state.cityId));
        Assert.Equal((x, y, state.userName), (city.x, city.y, city.name));
        Assert.All(near.data!, item => Assert.True(Math.Abs(item.x - x) <= 6 && Math.Abs(item.y - y) <= 6));
        // A new city stands among camps of the first levels, one of each kind.
        foreach (var kind in new[] { WorldTiles.GoldResource, WorldTiles.FoodResource, WorldTiles.MineResource })
            Assert.Contains(near.data!, item => item.objectType == kind && item.level == 1);
        Assert.True(wide.data!.Count > 100);
        Assert.True(wide.data!.Max(item => item.x) - wide.data!.Min(item => item.x) < Cap);
        Assert.True(wide.data!.Max(item => item.y) - wide.data!.Min(item => item.y) < Cap);
        Assert.Empty(beyond.data!);
    }

    [Fact]
    public async Task A_search_finds_the_nearest_camp_of_its_kind_and_level_and_camp_levels_rise_away_from_the_cities()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var state = await session.StateAsync();
        var region = new List<WorldData>();
        for (var x = 0; x < Side; x += Cap)
            for (var y = 0; y < Side; y += Cap)
                region.AddRange((await Expedition.AreaAsync(session, x, y, Math.Min(x + Cap, Side) - 1, Math.Min(y + Cap, Side) - 1)).data!);

        // The walk starts squares at 0, 40, 80 and 120 on each axis: 16 requests, none over the
        // cap, cover 0 to 127 without overlap, the last strip being 8 wide. A repeated tile would
        // therefore mean two objects standing on it.
        Assert.Equal(region.Count, region.Select(item => (item.x, item.y)).Distinct().Count());
        foreach (var (kind, level) in new[] { (WorldTiles.GoldResource, 1), (WorldTiles.FoodResource, 4), (WorldTiles.MineResource, 8) })
        {
            var found = await Expedition.CampAsync(session, kind, level);
            var nearest = region.Where(item => item.objectType == kind && item.level == level)
                .Min(item => Distance(item.x - state.cityPosX, item.y - state.cityPosZ));
            Assert.Equal((kind, level), (found.objectType, found.level));
            // Compares distances and not tiles, because two camps may be equally near and either
            // is then a right answer.
            Assert.Equal(nearest, Distance(found.x - state.cityPosX, found.y - state.cityPosZ));
        }
        var camps = region.Where(item => item.objectType is WorldTiles.GoldResource or WorldTiles.FoodResource or WorldTiles.MineResource).ToList();
        Assert.Equal(Enumerable.Range(1, 8), camps.Select(camp => camp.level).Distinct().Order());
        // Measured from (64, 64), the middle of the 128-tile side, and on averages, so single
        // camps may break the trend.
        Assert.True(camps.Where(camp => camp.level <= 2).Average(camp => Distance(camp.x - 64, camp.y - 64))
            < camps.Where(camp => camp.level >= 6).Average(camp => Distance(camp.x - 64, camp.y - 64)));
        Assert.Contains(region, item => item is CityData { name: not null } city && city.mapObjectId != state.cityId);
        Assert.Contains(region, item => item.objectType == WorldTiles.Mountain);
        // A peak covers the two rows behind it on the slanted map: none stands in front of a camp or a city.
        var targets = region.Where(item => item.objectType is >= WorldTiles.City and <= WorldTiles.MineResource).Select(item => (item.x, item.y)).ToHashSet();
        // The pattern applies to the difference in y: a peak at (20, 19) rules out targets at y 20
        // and 21 with x from 19 to 21, while y 22 is allowed. The targets are the enum range City
        // to MineResource, so a kind added between those two would be held to these rules as well.
        Assert.All(region.Where(item => item.objectType == WorldTiles.Mountain), peak =>
            Assert.DoesNotContain(targets, at => Math.Abs(at.x - peak.x) <= 1 && at.y - peak.y is 1 or 2));
        Assert.Contains(region, item => item.objectType == WorldTiles.Forest);
        // A forest's trees reach over the tiles round it: none stands beside a camp or a city.
        Assert.All(region.Where(item => item.objectType == WorldTiles.Forest), wood =>
            Assert.DoesNotContain(targets, at => Math.Abs(at.x - wood.x) <= 1 && Math.Abs(at.y - wood.y) <= 1));
        // Camps and cities stand one clear tile apart at least, or their models and badges overlapped.
        var standing = targets.ToList();
        // Each place finds itself in its own 3 by 3 block, so exactly one match means no
        // neighbour. The closest pair allowed is two tiles apart, such as x 20 and 22 in one row.
        Assert.All(standing, at => Assert.Single(standing, other => Math.Abs(other.x - at.x) <= 1 && Math.Abs(other.y - at.y) <= 1));
    }

    [Fact]
    public void A_region_stored_before_the_rules_is_brought_to_them_when_loaded_in_the_rows_it_has()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-map-").FullName;
        try
        {
            using var database = Database.Open(folder);
            WorldMap.Load(database);
            // As an older back-end laid a patch out: camps side by side, a peak in front of one and a forest beside it.
            var old = new[]
            {
                Stored(WorldTiles.GoldResource, 20, 20), Stored(WorldTiles.FoodResource, 21, 20), Stored(WorldTiles.MineResource, 21, 21),
                Stored(WorldTiles.Mountain, 20, 19), Stored(WorldTiles.Tree, 22, 20), Stored(WorldTiles.Mountain, 30, 30),
                Stored(WorldTiles.Forest, 19, 19), Stored(WorldTiles.Forest, 40, 40),
            };
            // Clears what is stored and adds the old layout in one transaction. Stored sets no Id,
            // so the id check further down relies on the ids the objects carry after MapRows.Add.
            database.Write(transaction =>
            {
                using var clear = new SqliteCommand("DELETE FROM map_objects;", transaction.Connection, transaction);
                clear.ExecuteNonQuery();
                MapRows.Add(transaction, old);
                return true;
            });
            // Read between the two loads, so the later comparison shows that correcting the layout
            // leaves the schema version alone.
            var version = UserVersion(database);

            var map = WorldMap.Load(database);
            var shown = map.Area(1, 0, 0, Side - 1, Side - 1);
            // The corrected places must be in the rows as well as in memory, or the next load
            // would start from the old layout again.
            using (var connection = database.Connect())
                Assert.Equal(Places(shown), Places(MapRows.Objects(connection)));
            Assert.Equal(version, UserVersion(database));
            // Equal ids mean that objects were moved or changed in kind, with none dropped or
            // added.
            Assert.Equal(old.Select(item => item.Id).Order(), shown.Select(item => item.Id).Order());
            var camps = shown.Where(item => item.IsCamp).ToList();
            Assert.All(camps, camp => Assert.Single(camps, other => Math.Abs(other.X - camp.X) <= 1 && Math.Abs(other.Y - camp.Y) <= 1));
            // The first stored keeps its tile; those after it make room.
            var first = camps.Single(camp => camp.Kind == WorldTiles.GoldResource);
            Assert.Equal((20, 20), (first.X, first.Y));
            Assert.Equal(shown.Count, shown.Select(item => (item.X, item.Y)).Distinct().Count());
            // The peak before the first camp is a rock now; one in the open stays a peak.
            Assert.Equal(WorldTiles.Rock, shown.Single(item => (item.X, item.Y) == (20, 19)).Kind);
            Assert.Equal(WorldTiles.Mountain, shown.Single(item => (item.X, item.Y) == (30, 30)).Kind);
            // So is the forest beside it a tree, while one in the open stays a forest.
            Assert.Equal((WorldTiles.Tree, WorldTiles.Forest), (shown.Single(item => (item.X, item.Y) == (19, 19)).Kind, shown.Single(item => (item.X, item.Y) == (40, 40)).Kind));
            // A region brought to the rules once stays as it is.
            Assert.Equal(Places(shown), Places(WorldMap.Load(database).Area(1, 0, 0, Side - 1, Side - 1)));
        }
        finally
        {
            // Microsoft.Data.Sqlite pools connections and can hold the database file open after
            // they are disposed, which makes deleting the folder fail on Windows.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The level follows the enum's order: kinds up to MineResource get 2 and those after it 0, so
    /// reordering WorldTiles would change the seeded rows.
    /// </summary>
    static MapObject Stored(WorldTiles kind, int x, int y) => new() { Region = 1, X = x, Y = y, Kind = kind, Level = kind <= WorldTiles.MineResource ? 2 : 0 };

    /// <summary>
    /// Sorted by id first, so two listings compare equal whatever order they came in. Level is not
    /// part of the comparison.
    /// </summary>
    static List<(int, int, int, WorldTiles)> Places(IEnumerable<MapObject> objects) =>
        [.. objects.Select(item => (item.Id, item.X, item.Y, item.Kind)).Order()];

    /// <summary>
    /// Microsoft.Data.Sqlite returns an integer as a boxed long, so unboxing it straight to int
    /// would throw.
    /// </summary>
    static long UserVersion(Database database)
    {
        using var connection = database.Connect();
        using var command = Database.Command(connection, "PRAGMA user_version;");
        return (long)command.ExecuteScalar()!;
    }

    [Fact]
    public async Task Each_new_city_has_a_site_of_its_own_and_a_full_region_opens_the_next()
    {
        await using var server = await TestServer.StartAsync();
        var cities = await Expedition.FillFirstRegionAsync(server);
        await using var session = await VillageSession.StartAsync(server);
        var next = cities[^1];
        var around = await Expedition.AreaAsync(session, next.cityPosX - 5, next.cityPosZ - 5, next.cityPosX + 5, next.cityPosZ + 5, region: 2);

        Assert.Equal(2, next.regionId);
        Assert.True(cities.Count > 20);
        // The region is part of the key because the same x and y may be used again in another
        // region; city ids must differ across regions too.
        Assert.Equal(cities.Count, cities.Select(city => (city.regionId, city.cityPosX, city.cityPosZ)).Distinct().Count());
        Assert.Equal(cities.Count, cities.Select(city => city.cityId).Distinct().Count());
        Assert.Contains(around.data!, item => item.mapObjectId == next.cityId);
        Assert.Contains(around.data!, item => item.objectType == WorldTiles.GoldResource && item.level == 1);
    }

    /// <summary>
    /// Squared distance, so (3, 4) gives 25. It stays a whole number, which makes equality exact,
    /// and it orders tiles as the true distance does.
    /// </summary>
    static int Distance(int dx, int dy) => (dx * dx) + (dy * dy);
}
