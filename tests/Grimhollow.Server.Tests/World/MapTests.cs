using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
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
        var wide = await Expedition.AreaAsync(session, -500, -500, 700, 700);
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

        Assert.Equal(region.Count, region.Select(item => (item.x, item.y)).Distinct().Count());
        foreach (var (kind, level) in new[] { (WorldTiles.GoldResource, 1), (WorldTiles.FoodResource, 4), (WorldTiles.MineResource, 8) })
        {
            var found = await Expedition.CampAsync(session, kind, level);
            var nearest = region.Where(item => item.objectType == kind && item.level == level)
                .Min(item => Distance(item.x - state.cityPosX, item.y - state.cityPosZ));
            Assert.Equal((kind, level), (found.objectType, found.level));
            Assert.Equal(nearest, Distance(found.x - state.cityPosX, found.y - state.cityPosZ));
        }
        var camps = region.Where(item => item.objectType is WorldTiles.GoldResource or WorldTiles.FoodResource or WorldTiles.MineResource).ToList();
        Assert.Equal(Enumerable.Range(1, 8), camps.Select(camp => camp.level).Distinct().Order());
        Assert.True(camps.Where(camp => camp.level <= 2).Average(camp => Distance(camp.x - 64, camp.y - 64))
            < camps.Where(camp => camp.level >= 6).Average(camp => Distance(camp.x - 64, camp.y - 64)));
        Assert.Contains(region, item => item is CityData { name: not null } city && city.mapObjectId != state.cityId);
        Assert.Contains(region, item => item.objectType == WorldTiles.Mountain);
        // A peak covers the two rows behind it on the slanted map: none stands in front of a camp or a city.
        var targets = region.Where(item => item.objectType is >= WorldTiles.City and <= WorldTiles.MineResource).Select(item => (item.x, item.y)).ToHashSet();
        Assert.All(region.Where(item => item.objectType == WorldTiles.Mountain), peak =>
            Assert.DoesNotContain(targets, at => Math.Abs(at.x - peak.x) <= 1 && at.y - peak.y is 1 or 2));
        Assert.Contains(region, item => item.objectType == WorldTiles.Forest);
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
        Assert.Equal(cities.Count, cities.Select(city => (city.regionId, city.cityPosX, city.cityPosZ)).Distinct().Count());
        Assert.Equal(cities.Count, cities.Select(city => city.cityId).Distinct().Count());
        Assert.Contains(around.data!, item => item.mapObjectId == next.cityId);
        Assert.Contains(around.data!, item => item.objectType == WorldTiles.GoldResource && item.level == 1);
    }

    static int Distance(int dx, int dy) => (dx * dx) + (dy * dy);
}
