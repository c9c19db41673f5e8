/*
 * Checks how dungeon layouts are read from YAML with a drawn map, and which rules the thirty
 * shipped ones keep. The shipped tests go through DungeonLayouts.Shipped, while the others build a
 * small two-room text with Layout, parse it with Read and look at the resulting positions or at
 * the fault reported. The broken cases change one thing in that same good text, so an edit to
 * TwoRooms or to the header lines in Layout can shift both the strings they replace and the line
 * numbers they expect.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Content;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Rules.Tests.Dungeon;

public class DungeonLayoutTests
{
    /// <summary>
    /// Serves both as the name handed to the reader and as the prefix expected on a fault's
    /// message, so the two cannot drift apart.
    /// </summary>
    private const string File = "content/dungeons/level-1.yaml";

    // Two rooms side by side: the hero's on the left, the boss's on the right, a corridor with a buff giver between.
    private static readonly string[] TwoRooms =
    [
        "#############",
        "#0..#...#..%#",
        "#.@.A.+.a.11#",
        "#...A...a...#",
        "#############",
    ];

    private static string Layout(string[] map, string budgets = "[300, 200]", string extra = "") =>
        "name: Test\nboss: UndeadKnight\nbudgets: " + budgets + "\n" + extra + "map: |2\n" + string.Join("\n", map.Select(row => "  " + row)) + "\n";

    private static DungeonLayout Read(string yaml) => DungeonLayouts.Read([new TableFile(File, yaml)]).For(1);

    [Fact]
    public void Thirty_different_layouts_ship_each_with_three_to_six_rooms_and_the_four_bosses_in_turn()
    {
        var layouts = DungeonLayouts.Shipped.All;
        Assert.Equal(30, layouts.Count);
        var names = new HashSet<string>();
        var maps = new HashSet<string>();
        var sizes = new HashSet<int>();
        for (var i = 0; i < layouts.Count; i++)
        {
            var layout = layouts[i];
            Assert.InRange(layout.Rooms.Count, 3, 6);
            sizes.Add(layout.Rooms.Count);
            // The bosses repeat every four levels: index 0 gives value 1, index 3 gives 4 and
            // index 4 gives 1 again.
            Assert.Equal((Enums.BossType)(i % 4 + 1), layout.BossType);
            Assert.True(names.Add(layout.Name), layout.Name);
            Assert.True(maps.Add(Drawn(layout)), $"{layout.Name} is drawn like another layout");
            Assert.NotEmpty(layout.BuffGivers);
        }
        // Sizes lie from 3 to 6, so four distinct ones mean that each size occurs at least once.
        Assert.Equal(4, sizes.Count);
    }

    [Fact]
    public void Deeper_levels_hold_more_to_fight()
    {
        var layouts = DungeonLayouts.Shipped.All;
        static int Budget(DungeonLayout layout) => layout.Rooms.Sum(room => room.Budget);
        // Each theme's stretch of five levels asks more, all told, than the one before it.
        for (var theme = 1; theme < layouts.Count / 5; theme++)
            Assert.True(layouts.Skip(theme * 5).Take(5).Sum(Budget) > layouts.Skip((theme - 1) * 5).Take(5).Sum(Budget), $"levels {theme * 5 + 1}-{theme * 5 + 5}");
    }

    static string Drawn(DungeonLayout layout)
    {
        // Turns the tiles into one comparable string, a character per tile in row order. The
        // dimensions go in front because the same run of tiles could be cut into rows of another
        // width.
        var tiles = new char[layout.Columns * layout.Rows];
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++) tiles[row * layout.Columns + column] = (char)('0' + (int)layout.Tile(column, row));
        return $"{layout.Columns}x{layout.Rows}:" + new string(tiles);
    }

    /// <summary>
    /// Levels wrap by the count of layouts: 31 plays the first again and 36 the sixth. Level 0 is
    /// answered with the first layout too, not refused.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(1, 1), InlineData(5, 5), InlineData(30, 30), InlineData(31, 1), InlineData(36, 6)]
    public void Levels_past_the_drawn_layouts_play_them_again_in_turn(int level, int drawn) =>
        Assert.Same(DungeonLayouts.Shipped.All[drawn - 1], DungeonLayouts.Shipped.For(level));

    [Fact]
    public void A_map_gives_its_rooms_doors_starts_and_places_in_world_units()
    {
        var layout = Read(Layout(TwoRooms));
        Assert.Equal((13, 5), (layout.Columns, layout.Rows));
        // A tile is 4 units wide and a position is its centre, so '@' in column 2 gives 2 * 4 + 2
        // = 10. The second coordinate counts rows from the bottom of the drawing: '%' stands in
        // the second row from the top, three above the bottom one, which gives 3 * 4 + 2 = 14
        // below.
        Assert.Equal(new(10, 10), layout.HeroSpawn.Position);
        // The hero faces the door: from (10, 10) to its centre (18, 8) is 8 across and -2 along,
        // about 104 degrees, with 0 pointing along the second axis.
        Assert.Equal(MathF.Atan2(8, -2) * 180 / MathF.PI, layout.HeroSpawn.Yaw, 3);
        var (first, boss) = (layout.Rooms[0], layout.Rooms[1]);
        Assert.Equal((300, 200), (first.Budget, boss.Budget));
        Assert.Null(first.Start);
        // A box is its centre and its size. 'A' fills column 4 over two rows, so it spans 16 to 20
        // and 4 to 12.
        Assert.Equal(new LayoutBox(new(18, 8), new(4, 8)), first.Door);
        Assert.Equal(new LayoutBox(new(34, 8), new(4, 8)), boss.Entrance);
        // Two tiles past the way in, away from the door.
        Assert.Equal(new LayoutBox(new(42, 8), new(4, 8)), boss.Start);
        Assert.Equal([new(42, 10), new(46, 10)], boss.SpawnPoints.Select(p => p.Position));
        Assert.Equal(new(46, 14), layout.BossSpawn.Position);
        Assert.Equal([new(26, 10)], layout.BuffGivers.Select(p => p.Position));
    }

    /// <summary>
    /// TwoRooms has a single '+', so the cap is 0.2: a claim of 0.6 is cut to that, and a negative
    /// one is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(0.2f, 0.2f), InlineData(0.6f, 0.2f), InlineData(-1, 0)]
    public void A_claimed_gold_bonus_is_held_to_one_gold_buff_a_buff_giver(float claimed, float paid) =>
        Assert.Equal(paid, DungeonLayout.CapGoldBuff(claimed, Read(Layout(TwoRooms)).BuffGivers.Count), 5);

    public static TheoryData<string, int, string> BrokenLayouts => new()
    {
        { Layout(TwoRooms, extra: "lights: 3\n"), 4, "unknown key 'lights'" },
        { Layout(TwoRooms, budgets: "[300]"), 3, "'budgets' holds 1 entries where 2 are needed" },
        { Layout(TwoRooms).Replace("boss: UndeadKnight", "boss: Empty"), 2, "a layout needs a boss" },
        { Layout(TwoRooms).Replace("#0..#", "#0..?"), 6, "'?' is not a map mark" },
        { Layout(TwoRooms).Replace("#############\n  #0", "#############\n  .0"), 6, "meets the outside: wall it in" },
        { Layout(TwoRooms).Replace("#0..#", "#0@.#"), 7, "the hero's spawn '@' is marked more than once" },
        { Layout(TwoRooms).Replace("#...A", "#..AA"), 7, "the door 'A' out of room 0 must fill a rectangle" },
        { Layout(TwoRooms).Replace("a...#", "aa..#"), 7, "the way 'a' into room 1 must fill a rectangle" },
        { Layout(TwoRooms).Replace("#0..#", "#0..A"), 6, "the door 'A' out of room 0 must be two tiles across and one deep" },
        { Layout(TwoRooms).Replace(".#..%#", ".a..%#"), 6, "the way 'a' into room 1 must be two tiles across and one deep" },
        { Layout(TwoRooms).Replace("a.11#", "a.o1#"), 7, "a room's start, two tiles past its way in, must lie on open floor" },
        { Layout(TwoRooms).Replace("..%#", "2.%#"), 6, "spawn point '2' stands in a room the layout does not have" },
        { Layout(TwoRooms, budgets: "[300, 200, 100]"), 5, "the door 'B' out of room 1 is missing" },
    };

    [Theory]
    [MemberData(nameof(BrokenLayouts))]
    public void A_broken_layout_is_refused_with_its_file_and_line(string yaml, int line, string problem)
    {
        var fault = Assert.Throws<TableException>(() => Read(yaml));
        Assert.Contains(problem, fault.Problem);
        Assert.StartsWith($"{File}:{line}: ", fault.Message);
    }
}
