using Grimhollow.Enemies;
using Grimhollow.Protocol;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Workbench.Tests;

/// <summary>
/// A spread of the scripted player's runs at the recommended hero level: each hero once, at both frame rates, on
/// levels guarded by every boss, and among them every kind of foe. Each must be won, unstuck and without an error.
/// </summary>
public class FightSpreadTests
{
    /// <summary>Hero, level (hero level alike), seed, frames a second, and kinds the run meets.</summary>
    public static TheoryData<int, int, int, int, string> Spread => new()
    {
        { 0, 1, 2, 60, "Brawler Demonic Mundok" },
        { 1, 2, 3, 30, "Countess FireSage Spectral" },
        { 2, 3, 2, 60, "Bones Cadaver Striker" },
        { 3, 4, 2, 30, "Countess Spectral" },
        { 4, 3, 2, 60, "Brawler Mundok" },
        { 5, 2, 3, 30, "Demonic FireSage" },
    };

    [Theory]
    [MemberData(nameof(Spread))]
    public void The_scripted_player_wins_the_run(int hero, int level, int seed, int fps, string kinds)
    {
        var result = FightRun.Play(new FightSetup(hero, level, level, seed, fps));

        Assert.Equal(("won", 0), (result.Outcome, result.Errors));
        Assert.Subset(result.Met.ToHashSet(), kinds.Split(' ').ToHashSet());
    }

    [Fact]
    public void The_spread_meets_every_hero_every_kind_and_every_boss()
    {
        var runs = Spread.Select(row => ((int)row[0], (int)row[1], (string)row[4])).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5], runs.Select(r => r.Item1).Order());
        var met = runs.SelectMany(r => r.Item3.Split(' ')).ToHashSet();
        for (var kind = Enums.SoldierType.Brawler; EnemyTemplates.Has(kind); kind++) Assert.Contains(kind.ToString(), met);
        var bosses = runs.Select(r => DungeonLayouts.Shipped.All[r.Item2 - 1].BossType).ToHashSet();
        Assert.Equal(Enum.GetValues<Enums.BossType>().Where(b => b != Enums.BossType.Empty), bosses.Order());
    }
}
