/*
 * Checks that faulty table files are refused with a TableException naming the file, the line and
 * the problem. Enemy and Buffs build a valid YAML text by default, and each argument spoils one
 * thing. The Read helper passes the files to Tables.Read with a small set of known icons. Later
 * tests cover faults of the whole set: missing tables and two tables for one kind.
 */
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Tests.Content;

public class TableChecksTests
{
    private const string EnemyFile = "content/tables/enemies/brawler.yaml";
    private const string BuffFile = "content/tables/buffs.yaml";
    /// <summary>
    /// Heart and gold are what the valid catalogue uses, so another name such as skull counts as
    /// unknown.
    /// </summary>
    private static readonly HashSet<string> icons = ["heart", "gold"];

    public static TheoryData<string, int, string> BrokenEnemies => new()
    {
        { Enemy(extra: "Speed: 4"), 7, "unknown key 'Speed'" },
        { Enemy(hpEntries: 30), 4, "'Hp' holds 30 entries where 31 are needed" },
        { Enemy(unitPower: "0"), 5, "'unitPower' must be at least 1" },
        { Enemy(unitPower: "many"), 5, "'many' is not a whole number" },
        { Enemy(kind: "Goblin"), 1, "'Goblin' is not one of" },
        { Enemy(hpKey: "HP"), 1, "missing key 'Hp'" },
        { "SoldierType: Brawler\nAttack: [1, 2\n", 3, "" },
    };

    [Theory]
    [MemberData(nameof(BrokenEnemies))]
    public void A_broken_table_is_refused_with_its_file_and_line(string yaml, int line, string problem)
    {
        var fault = Assert.Throws<TableException>(() => Read(new TableFile(EnemyFile, yaml)));
        Assert.Equal(EnemyFile, fault.File);
        Assert.Equal(line, fault.Line);
        Assert.Contains(problem, fault.Problem);
        Assert.StartsWith($"{EnemyFile}:{line}: ", fault.Message);
    }

    public static TheoryData<string, int, string> BrokenCatalogues => new()
    {
        { Buffs(rows: 17), 1, "'DataType' holds 17 entries where 18 are needed" },
        { Buffs(titles: 19), 4, "'SkillTitles' holds 19 rows where 'DataType' holds 18" },
        { Buffs(icon: "skull"), 3, "row 0 names the icon 'skull'" },
    };

    [Theory]
    [MemberData(nameof(BrokenCatalogues))]
    public void A_broken_buff_catalogue_is_refused_with_its_line(string yaml, int line, string problem)
    {
        var fault = Assert.Throws<TableException>(() => Read(new TableFile(BuffFile, yaml)));
        Assert.Equal((BuffFile, (long)line), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// The catalogue is valid here, so the fault comes from what is absent, and it names a folder
    /// because there is no file to point to.
    /// </summary>
    [Fact]
    public void A_whole_set_must_hold_every_table()
    {
        var fault = Assert.Throws<TableException>(() => Read(new TableFile(BuffFile, Buffs())));
        Assert.Equal("content/tables/buildings/", fault.File);
    }

    /// <summary>
    /// Both files are valid alone and differ only in path. The clash is reported before the tables
    /// missing from this small set.
    /// </summary>
    [Fact]
    public void Two_tables_for_one_kind_are_refused_at_the_second()
    {
        var second = new TableFile("content/tables/enemies/brawler-again.yaml", Enemy());
        var fault = Assert.Throws<TableException>(() => Read(new TableFile(EnemyFile, Enemy()), second));
        Assert.Equal((second.Path, 1L), (fault.File, fault.Line));
    }

    /// <summary>
    /// The result is dropped, since these tests look only at the exception.
    /// </summary>
    private static void Read(params TableFile[] files) => Tables.Read(files, icons);

    private static string Enemy(string kind = "Brawler", int hpEntries = 31, string hpKey = "Hp", string unitPower = "100", string extra = "") => $"""
        SoldierType: {kind}
        Attack: {List(31)}
        UltiAttack: {List(31)}
        {hpKey}: {List(hpEntries)}
        unitPower: {unitPower}
        goldValue: 4
        {extra}
        """;

    /// <summary>
    /// The given icon takes row 0 and gold fills the remaining rows - 1, so rows must be at least
    /// 1. Titles have their own count so that they alone can disagree with the rest.
    /// </summary>
    private static string Buffs(int rows = 18, int titles = 18, string icon = "heart") => $"""
        DataType: [{Repeat("Empty", rows)}]
        SkillId: [{Repeat("0", rows)}]
        SkillIcons: [{icon}, {Repeat("gold", rows - 1)}]
        SkillTitles: [{Repeat("Title", titles)}]
        SkillInfo: [{Repeat("What it does.", rows)}]
        """;

    private static string List(int entries) => $"[{Repeat("1", entries)}]";

    private static string Repeat(string value, int count) => string.Join(", ", Enumerable.Repeat(value, count));
}
