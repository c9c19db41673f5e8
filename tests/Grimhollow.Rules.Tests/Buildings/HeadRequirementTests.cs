/*
 * Covers the rule that raising the head building needs another building at a certain level. The
 * first tests read the shipped tables through GetRequirement, which gives a kind and level, or
 * null where nothing is needed. The rest pass a generated head table with one bad entry to
 * Tables.Read and expect a TableException that names the line.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Tests.Buildings;

public class HeadRequirementTests
{
    private const string HeadFile = "content/tables/buildings/head.yaml";

    [Theory]
    [InlineData(1, Enums.BuildingType.Wood, 1)]
    [InlineData(4, Enums.BuildingType.Swordsman, 3)]
    [InlineData(7, Enums.BuildingType.Wall, 5)]
    [InlineData(29, Enums.BuildingType.Wall, 29)]
    public void Each_head_upgrade_needs_one_other_building(int headLevel, Enums.BuildingType building, int level) =>
        Assert.Equal((building, level), Tables.Shipped.Head.GetRequirement(headLevel));

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void The_first_and_the_top_level_need_nothing(int headLevel) =>
        Assert.Null(Tables.Shipped.Head.GetRequirement(headLevel));

    /// <summary>
    /// These positions are fixed numbers, so a change to the village's order has to keep them or
    /// change these rows with it.
    /// </summary>
    [Theory]
    [InlineData(Enums.BuildingType.Swordsman, 7)]
    [InlineData(Enums.BuildingType.Wall, 16)]
    public void A_required_kind_is_read_at_its_place_in_the_village(Enums.BuildingType kind, int position) =>
        Assert.Equal(position, HeadBuildingData.PositionOf(kind));

    public static TheoryData<string, string, int, string> Broken => new()
    {
        { "Wood", "5", 36, "at most the head level" },
        { "Arbalet", "1", 4, "tower" },
        { "Head", "1", 36, "Head with 0" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_requirement_that_could_never_be_met_is_refused_at_its_line(string building, string level, int line, string problem)
    {
        // The table is read alone, so its own faults must be reported before the check that the
        // whole set is present. No buffs are read, hence the empty icon set.
        var fault = Assert.Throws<TableException>(() => Tables.Read([new TableFile(HeadFile, Head(building, level))], new HashSet<string>()));
        Assert.Equal((HeadFile, (long)line), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    // A head table whose entry 2 requires the given building and level, one entry a line; the rest require nothing.
    private static string Head(string building, string level)
    {
        // The other lists only have to be long enough and acceptable, so that the requirement is
        // the one fault in the table.
        var list = string.Join(", ", Enumerable.Repeat("1", Levels.ByLevel));
        var buildings = string.Join(",\n  ", Enumerable.Range(0, Levels.ByLevel).Select(l => l == 2 ? building : "Head"));
        var levels = string.Join(",\n  ", Enumerable.Range(0, Levels.ByLevel).Select(l => l == 2 ? level : "0"));
        return $"""
            RequiredBuilding: [
              {buildings}]
            RequiredLevel: [
              {levels}]
            BuildingType: Head
            NeedTimeForUpgrade: [{list}]
            NeedWoodForUpgrade: [{list}]
            NeedStoneForUpgrade: [{list}]
            NeedIronForUpgrade: [{list}]
            AttackPoints: [{list}]
            DefencePoints: [{list}]
            HealthPoints: [{list}]
            """;
    }
}
