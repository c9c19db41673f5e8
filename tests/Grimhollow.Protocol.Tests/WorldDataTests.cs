/*
 * Covers the world map as it travels in a ChunkResponse: map objects in data and marching soldiers
 * in teams. The objectType of an element decides its class, with WorldData as the plain form for
 * tiles that have no fields of their own. The Chunk helper reads a literal document, and the last
 * test writes a chunk and reads it back.
 */
namespace Grimhollow.Protocol.Tests;

public class WorldDataTests
{
    static ChunkResponse Chunk(string json) => WireJson.Read<ChunkResponse>(json)!;

    /// <summary>
    /// The JSON has no regionId, so the expected 1 is the default and not 0.
    /// </summary>
    [Fact]
    public void A_food_site_is_read_with_its_amounts_and_the_first_region()
    {
        var site = Assert.IsType<FoodData>(Assert.Single(Chunk(
            """{"data": [{"mapObjectId": 7, "x": 3, "y": -2, "objectType": 4, "level": 2, "meatAmount": 500, "wheatAmount": 800}]}""").data!));

        Assert.Equal((7, 1, 3, -2, 2, 500, 800), (site.mapObjectId, site.regionId, site.x, site.y, site.level, site.meatAmount, site.wheatAmount));
    }

    /// <summary>
    /// A type without a class of its own, even the undeclared 42, is read as WorldData and keeps
    /// its number, whereas an unknown building is dropped. Fields foreign to the chosen class, like
    /// goldAmount on a tree, are ignored. Assert.IsType wants the exact class, so a subclass would
    /// not pass for WorldData.
    /// </summary>
    [Theory]
    [InlineData("""{"mapObjectId": 1}""", typeof(WorldData), Enums.WorldTiles.NotUsable)]
    [InlineData("""{"objectType": 6, "goldAmount": 50}""", typeof(WorldData), Enums.WorldTiles.Tree)]
    [InlineData("""{"objectType": 1}""", typeof(WorldData), Enums.WorldTiles.Empty)]
    [InlineData("""{"objectType": 42}""", typeof(WorldData), (Enums.WorldTiles)42)]
    [InlineData("""{"objectType": 2, "name": "Ada"}""", typeof(CityData), Enums.WorldTiles.City)]
    [InlineData("""{"OBJECTTYPE": "GoldResource"}""", typeof(GoldData), Enums.WorldTiles.GoldResource)]
    [InlineData("""{"objectType": 5}""", typeof(MineData), Enums.WorldTiles.MineResource)]
    public void Each_map_object_is_read_as_the_kind_its_type_names(string element, Type kind, Enums.WorldTiles tile)
    {
        var read = Assert.Single(Chunk($"{{\"data\": [{element}]}}").data!);

        Assert.IsType(kind, read);
        Assert.Equal((tile, 1), (read.objectType, read.regionId));
    }

    /// <summary>
    /// Missing and null differ for teams: a missing key leaves the empty default, an explicit null
    /// replaces it. Code that reads teams must allow for null.
    /// </summary>
    [Fact]
    public void A_chunk_without_teams_has_none_and_one_without_data_has_no_object_list()
    {
        var chunk = Chunk("{}");

        Assert.Empty(chunk.teams!);
        Assert.Null(chunk.data);
        Assert.Null(Chunk("""{"teams": null}""").teams);
    }

    [Fact]
    public void A_march_without_heroes_has_an_empty_hero_list() =>
        Assert.Empty(WireJson.Read<SoldiersOnMission>("""{"teamId": 3}""")!.heroes);

    /// <summary>
    /// Elements of a list of WorldData must be written with the fields of their own class, or name,
    /// stone and ironAmount would be lost on the way.
    /// </summary>
    [Fact]
    public void What_the_back_end_writes_reads_back_kind_for_kind()
    {
        var written = new ChunkResponse
        {
            data =
            [
                new CityData { objectType = Enums.WorldTiles.City, name = "Ada", stone = 9 },
                new MineData { objectType = Enums.WorldTiles.MineResource, regionId = 2, ironAmount = 70 },
                new WorldData { objectType = Enums.WorldTiles.Rock, x = -4 },
            ],
            teams = [new ChunkSoldier { id = 8, returning = true }],
        };

        var json = WireJson.Write(written);
        var read = WireJson.Read<ChunkResponse>(json)!;

        Assert.Equal(json, WireJson.Write(read));
        Assert.Equal(("Ada", 9), (Assert.IsType<CityData>(read.data![0]).name, ((CityData)read.data[0]).stone));
        // Region 2 differs from the default of 1, so a regionId left out when writing would show
        // here.
        Assert.Equal((2, 70), (read.data[1].regionId, Assert.IsType<MineData>(read.data[1]).ironAmount));
        Assert.Equal(-4, Assert.IsType<WorldData>(read.data[2]).x);
    }
}
