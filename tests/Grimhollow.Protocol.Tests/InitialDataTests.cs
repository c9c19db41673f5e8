/*
 * Checks how the document a player receives at start-up is read from JSON and written back. The
 * tests feed literal JSON to WireJson.Read and look at the resulting InitialData. The building
 * tests go through the Buildings helper, since the concrete class of a list element depends on its
 * buildingType. The last test goes the other way, writing a filled object and reading its text
 * back.
 */
namespace Grimhollow.Protocol.Tests;

public class InitialDataTests
{
    /// <summary>
    /// Wraps the elements in a document that holds buildingModels, so the list is present in these
    /// tests. Without that key it would be null.
    /// </summary>
    static List<BuildingModel> Buildings(string elements) =>
        WireJson.Read<InitialData>($"{{\"buildingModels\": [{elements}]}}")!.buildingModels!;

    /// <summary>
    /// The first row has no buildingType and still gives a head building, because the missing value
    /// falls back to 0, the number of Head. Assert.IsType demands the exact class, so a shared base
    /// class would fail.
    /// </summary>
    [Theory]
    [InlineData("""{"level": 4}""", typeof(HeadBuildingModel))]
    [InlineData("""{"buildingType": 0}""", typeof(HeadBuildingModel))]
    [InlineData("""{"buildingType": 1}""", typeof(ResourceBuildingModel))]
    [InlineData("""{"BuildingType": "Food"}""", typeof(ResourceBuildingModel))]
    [InlineData("""{"buildingType": 9}""", typeof(MilitaryBuildingModel))]
    [InlineData("""{"buildingType": 10}""", typeof(DefenceBuildingModel))]
    [InlineData("""{"buildingType": 12}""", typeof(DefenceBuildingModel))]
    public void Each_building_record_is_read_as_the_kind_its_type_names(string element, Type kind) =>
        Assert.IsType(kind, Assert.Single(Buildings(element)));

    /// <summary>
    /// An unknown kind costs only its own element and does not fail the read. Positions in the list
    /// can therefore differ from positions in the JSON: levels 1, 2, 3 arrive as 1, 3.
    /// </summary>
    [Theory]
    [InlineData("13")]
    [InlineData("-1")]
    [InlineData("\"Castle\"")]
    public void A_building_of_no_known_kind_is_dropped_and_later_ones_move_up(string type)
    {
        var buildings = Buildings($$"""{"level": 1}, {"buildingType": {{type}}, "level": 2}, {"buildingType": 4, "level": 3}""");

        Assert.Equal([1, 3], buildings.Select(building => building.level));
    }

    [Fact]
    public void A_troop_building_reads_its_own_keys_and_ignores_another_kind_s()
    {
        var troops = Assert.IsType<MilitaryBuildingModel>(Assert.Single(Buildings(
            """{"buildingType": 7, "level": 5, "weaponLevel": 2, "armorLevel": 3, "helmetLevel": 4, "toolLevel": 9}""")));

        Assert.Equal((5, 2, 3, 4), (troops.level, troops.weaponLevel, troops.armorLevel, troops.helmetLevel));
    }

    /// <summary>
    /// Code may loop over these four lists without a null check, even after an explicit null as in
    /// quests. A missing buildingModels stays null and does need one.
    /// </summary>
    [Fact]
    public void Missing_or_null_lists_are_empty()
    {
        var data = WireJson.Read<InitialData>("""{"gold": 7, "quests": null}""")!;

        Assert.Empty(data.quests);
        Assert.Empty(data.battleReports);
        Assert.Empty(data.soldiersOnMissions);
        Assert.Empty(data.offlineRewards);
        Assert.Null(data.buildingModels);
    }

    [Theory]
    [InlineData("""{"4": 120}""")]
    [InlineData("""{"Meat": 120}""")]
    public void Offline_rewards_are_keyed_by_number_or_name(string rewards)
    {
        var data = WireJson.Read<InitialData>($"{{\"offlineRewards\": {rewards}}}")!;

        Assert.Equal(120, Assert.Single(data.offlineRewards, reward => reward.Key == Enums.ResourceType.Meat).Value);
    }

    [Fact]
    public void What_the_back_end_writes_reads_back_kind_for_kind()
    {
        var written = new InitialData
        {
            userName = "Ada",
            serverTime = new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Utc),
            buildingModels =
            [
                new HeadBuildingModel { level = 3, wizard2Level = 6 },
                new ResourceBuildingModel { buildingType = Enums.BuildingType.Farm, storageLevel = 2, lastClaimTime = new DateTime(2026, 5, 6, 0, 0, 0, DateTimeKind.Utc) },
                new MilitaryBuildingModel { buildingType = Enums.BuildingType.Wizard, helmetLevel = 4 },
                new DefenceBuildingModel { buildingType = Enums.BuildingType.Wall, upgrading = true },
            ],
            offlineRewards = { [Enums.ResourceType.Iron] = 30 },
        };

        var json = WireJson.Write(written);
        var read = WireJson.Read<InitialData>(json)!;

        // The enumeration key is written as its number, 2 for Iron, although reading also takes
        // the name.
        Assert.Contains("\"offlineRewards\": {\n    \"2\": 30\n  }", json, StringComparison.Ordinal);
        // Comparing the two texts covers all written fields at once. The checks below add the
        // concrete classes, which decide the fields an element can hold.
        Assert.Equal(json, WireJson.Write(read));
        Assert.Equal(6, Assert.IsType<HeadBuildingModel>(read.buildingModels![0]).wizard2Level);
        Assert.Equal(2, Assert.IsType<ResourceBuildingModel>(read.buildingModels[1]).storageLevel);
        Assert.Equal(4, Assert.IsType<MilitaryBuildingModel>(read.buildingModels[2]).helmetLevel);
        Assert.True(Assert.IsType<DefenceBuildingModel>(read.buildingModels[3]).upgrading);
    }
}
