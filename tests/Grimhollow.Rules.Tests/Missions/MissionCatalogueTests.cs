/*
 * Checks the mission chapters, both the shipped ones and small ones written here to be refused.
 * The shipped tests walk the catalogue for order, coverage and lookup by id. The refusal tests
 * wrap one-line missions into chapter texts with Chapter and Path, pass them to
 * MissionCatalogue.Read and compare the fault's file, line and problem. Reading checks more than
 * syntax: a mission must also be within a player's reach, given what the chapters before it have
 * built and paid.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Content;
using Grimhollow.Rules.Missions;

namespace Grimhollow.Rules.Tests.Missions;

public class MissionCatalogueTests
{
    private static readonly MissionCatalogue shipped = MissionCatalogue.Shipped;

    [Fact]
    public void The_first_chapter_opens_with_the_first_dungeon_and_then_the_lumberjack_as_the_village_tutorial_leads()
    {
        // Order matters here, not only presence: the first two missions must stay in these places,
        // with ids 101 and 102, to match the tutorial.
        var first = shipped.Chapter(1);
        Assert.Equal((QuestType.Dungeon, 1), (first[0].Type, first[0].Target));
        Assert.Equal((QuestType.Lumberjack, 1), (first[1].Type, first[1].Target));
        Assert.Equal((101L, 102L), (first[0].Id, first[1].Id));
    }

    [Fact]
    public void The_chapters_lead_to_the_top_head_building_and_dungeon_through_every_quest_and_reward_type()
    {
        var missions = shipped.Chapters.SelectMany(chapter => chapter).ToList();
        // Sorting both sides leaves a plain comparison of sets, so a quest type added to the enum
        // fails here until a shipped mission uses it.
        Assert.Equal(Enum.GetValues<QuestType>().Order(), missions.Select(mission => mission.Type).Distinct().Order());
        // Skip(1) drops the lowest enum value, which no reward may have; the remaining types must
        // each be paid somewhere.
        Assert.Equal(Enum.GetValues<QuestRewardType>().Skip(1).Order(),
            missions.SelectMany(mission => mission.Rewards).Select(reward => reward.Type).Distinct().Order());
        Assert.Equal(Levels.Top, missions.Where(mission => mission.Type == QuestType.Head).Max(mission => mission.Target));
        Assert.Equal(Levels.Top, missions.Where(mission => mission.Type == QuestType.Dungeon).Max(mission => mission.Target));
        Assert.Equal(missions.Count, missions.Select(mission => mission.Title).Distinct().Count());
        // Looking up an id must give back the very same object, which also shows that no two
        // missions share an id.
        foreach (var mission in missions) Assert.Same(mission, shipped.Find(mission.Id));
        // Asking for the chapter after the last is allowed and gives an empty one, not an
        // exception.
        Assert.Empty(shipped.Chapter(shipped.Chapters.Count + 1));
    }

    /// <summary>
    /// Lumberjack and Barracks are valid first chapters. They differ in what they leave the player
    /// with: the barracks open the world map, which lets the camp case get as far as its food
    /// check.
    /// </summary>
    private const string Lumberjack = "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Stone: 100 } }";
    private const string Barracks = "{ Title: Build the Barracks, Type: Barracks, Target: 1, Rewards: { Soldier: 10 } }";

    /// <summary>
    /// Each row holds a sound first chapter, a second-chapter mission that asks too much after it,
    /// and part of the problem expected. Changing a target or the first chapter changes the sums
    /// named in the messages; the target of 18, for instance, is just one above the 17 levels that
    /// can be reached.
    /// </summary>
    public static TheoryData<string, string, string> MissionsBeforeTheyCanBeDone => new()
    {
        // The head building stands at 1 in a new village, and chapter 1 does not raise it.
        { Lumberjack, "{ Title: Grow the Quarry, Type: Quarry, Target: 2, Rewards: { Gold: 10 } }", "needs the head building at 2, and the chapters before raise it to 1" },
        { Lumberjack, "{ Title: Beat a camp, Type: GoldMine, Target: 1, Rewards: { Gold: 10 } }", "the world map opens with the barracks" },
        { Lumberjack, "{ Title: Attack a city, Type: PlayerCity, Target: 1, Rewards: { Gold: 10 } }", "the world map opens with the barracks" },
        { Lumberjack, "{ Title: Build up, Type: Any, Target: 18, Rewards: { Gold: 10 } }", "add up to 17 levels at most" },
        { Lumberjack, "{ Title: Keep, Type: Head, Target: 1, Rewards: { Gold: 10 } }", "the chapters before already ask for 1" },
        { Lumberjack, "{ Title: Again, Type: Lumberjack, Target: 1, Rewards: { Gold: 10 } }", "the chapters before already ask for 1" },
        // A hero trained from 1 to 3 costs 1000 and 2000 gold, and the lumberjack pays stone.
        { Lumberjack, "{ Title: Clear dungeon 3, Type: Dungeon, Target: 3, Rewards: { Gold: 10 } }", "takes 3000 gold to train, and the chapters before pay 0" },
        // A first camp takes 121 swordsmen, who eat 4840 food, more than a diner of level 0 holds.
        { Barracks, "{ Title: Beat a camp, Type: FoodCamp, Target: 1, Rewards: { Gold: 10 } }", "eats 4840 food, and the diner the chapters before build holds 1500" },
    };

    [Theory]
    [MemberData(nameof(MissionsBeforeTheyCanBeDone))]
    public void A_mission_a_player_cannot_do_by_its_chapter_is_refused_at_its_line(string firstChapter, string mission, string problem)
    {
        var fault = Assert.Throws<TableException>(() => MissionCatalogue.Read([Chapter(1, firstChapter), Chapter(2, mission)]));
        Assert.Equal((Path(2), 2L), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// Rows stand alone as chapter 1, each spoiling one part of a mission. Several sit just past a
    /// limit: no rewards and four where 1 to 3 are allowed, targets 0 and 31 around the range 1 to
    /// 30, and 1001 stone for a store of 1000. The long title has 40 characters.
    /// </summary>
    public static TheoryData<string, string> BrokenMissions => new()
    {
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Stone: 100 }, Hint: go }", "unknown key 'Hint'" },
        { "{ Title: Build the Lumberjack, Type: Woodcutter, Target: 1, Rewards: { Stone: 100 } }", "'Woodcutter' is not one of" },
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Stones: 100 } }", "unknown key 'Stones'" },
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Empty: 100 } }", "unknown key 'Empty'" },
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { } }", "a mission pays 1 to 3 rewards" },
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Gold: 1, Wood: 1, Stone: 1, Iron: 1 } }", "a mission pays 1 to 3 rewards" },
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Gold: 0 } }", "a reward pays at least 1" },
        // A new village's stores hold 1000 of each stock.
        { "{ Title: Build the Lumberjack, Type: Lumberjack, Target: 1, Rewards: { Stone: 1001 } }", "more than its store holds by then, 1000" },
        { "{ Title: Build the Lumberjack, Type: Dungeon, Target: 31, Rewards: { Stone: 100 } }", "target lies from 1 to 30" },
        { "{ Title: Build the Lumberjack, Type: Dungeon, Target: 0, Rewards: { Stone: 100 } }", "target lies from 1 to 30" },
        { "{ Title: Build the Lumberjack and then the Quarry, Type: Lumberjack, Target: 1, Rewards: { Stone: 100 } }", "a title has 1 to 32 characters" },
        { "{ Title: '', Type: Lumberjack, Target: 1, Rewards: { Stone: 100 } }", "a title has 1 to 32 characters" },
    };

    [Theory]
    [MemberData(nameof(BrokenMissions))]
    public void A_broken_mission_is_refused_with_its_file_and_line(string mission, string problem)
    {
        var fault = Assert.Throws<TableException>(() => MissionCatalogue.Read([Chapter(1, mission)]));
        Assert.Equal((Path(1), 2L), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void A_chapter_holds_one_to_five_missions_and_the_chapters_are_numbered_from_one_without_a_gap()
    {
        // Six copies of a valid mission are one too many, and the count must be the problem
        // reported, not the repetition.
        Assert.Contains("at most 5 missions", Assert.Throws<TableException>(() => MissionCatalogue.Read([Chapter(1, Enumerable.Repeat(Lumberjack, 6).ToArray())])).Problem);
        // The text is written out because Chapter without missions would leave "Quests:" with no
        // value at all, which is not an empty list.
        Assert.Contains("'Quests' holds 0 entries", Assert.Throws<TableException>(() => MissionCatalogue.Read([new TableFile(Path(1), "Quests: []")])).Problem);
        // Two files are given, so the names must run from 1 to 2; a file numbered 3 leaves a gap.
        Assert.Contains("chapter-1.yaml to chapter-2.yaml", Assert.Throws<TableException>(() => MissionCatalogue.Read([Chapter(1, Lumberjack), Chapter(3, Lumberjack)])).Problem);
    }

    /// <summary>
    /// The chapter's number is carried by the file name alone; the text inside does not repeat it.
    /// </summary>
    private static string Path(int chapter) => $"content/missions/chapter-{chapter}.yaml";

    private static TableFile Chapter(int number, params string[] missions) =>
        new(Path(number), "Quests:\n" + string.Concat(missions.Select(mission => $"  - {mission}\n")));
}
