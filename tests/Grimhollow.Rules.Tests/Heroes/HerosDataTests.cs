/*
 * Checks how a hero's figures are read between the anchor levels of its table, and what levelling
 * a hero costs and brings. One made-up hero serves the table tests, so its anchor values feed the
 * expected numbers of all of them, while the last two tests call HeroRules directly.
 */
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Rules.Tests.Heroes;

public class HerosDataTests
{
    // Anchors at levels 1, 5, 10 … 50: attack 10, 30, 80 …, the other lists apart so a mix-up shows.
    private static readonly HerosData hero = new()
    {
        Attack = [10, 30, 80, 130, 180, 230, 280, 330, 380, 430, 480],
        UltiDamage = [100f, 300f, 800f, 1300f, 1800f, 2300f, 2800f, 3300f, 3800f, 4300f, 4803f],
        Hp = [500f, 700f, 900f, 1100f, 1300f, 1500f, 1700f, 1900f, 2100f, 2300f, 2500f],
        UltiCoolDown = [12f, 11f, 10f, 9f, 8f, 7f, 6f, 5f, 4f, 3f, 2f],
        DefSkillCooldown = [4f, 3.5f, 3f, 2.5f, 2f, 1.5f, 1f, 0.9f, 0.8f, 0.7f, 0.6f],
    };

    /// <summary>
    /// Level 50 is the last anchor, index 50 / 5 = 10, with no later one to blend towards.
    /// </summary>
    [Fact]
    public void Level_50_reads_the_eleventh_anchors_unchanged() =>
        Assert.Equal(new PlayData(480f, 4803f, 2500f, 2f, 0.6f), hero.GetPlayData(50));

    [Fact]
    public void Level_10_reads_the_third_anchors() =>
        Assert.Equal(new PlayData(80f, 800f, 900f, 10f, 3f), hero.GetPlayData(10));

    [Fact]
    public void Level_7_lies_two_fifths_of_the_way_from_5_to_10()
    {
        // Attack comes to 30 + 20 = 50 and health to 780, while the cooldown falls to 10.6.
        var play = hero.GetPlayData(7);
        Assert.Equal(30f + 2 * (80f - 30f) / 5, play.Attack);
        Assert.Equal(700f + 2 * (900f - 700f) / 5, play.Hp);
        Assert.Equal(11f + 2 * (10f - 11f) / 5, play.UltiCoolDown, 5);
    }

    /// <summary>
    /// The first span has four levels, not five: (30 - 10) / 4 = 5 a level. Level 0 runs the same
    /// line backwards to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(1, 10f)]
    [InlineData(4, 25f)]
    public void Below_5_each_level_is_a_quarter_of_the_first_span(int level, float attack) =>
        Assert.Equal(attack, hero.GetPlayData(level).Attack);

    [Theory]
    [InlineData(-1)]
    [InlineData(51)]
    public void Levels_the_anchors_do_not_describe_are_refused(int level) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => hero.GetPlayData(level));

    /// <summary>
    /// The price of a step rises at 5, 10 and 15: 1000, 2000, 5000, then 10000 a level. So 9 costs
    /// 5000 + 4 * 2000 = 13000.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4000)]
    [InlineData(5, 5000)]
    [InlineData(9, 13000)]
    [InlineData(10, 15000)]
    [InlineData(14, 35000)]
    [InlineData(15, 40000)]
    [InlineData(16, 50000)]
    [InlineData(29, 180000)]
    public void A_hero_level_costs_more_gold_the_higher_it_is(int level, int gold) =>
        Assert.Equal(gold, HeroRules.GetNeededGold(level));

    /// <summary>
    /// The base is 130, so level 30 leads 130 + 30 * 20 = 730.
    /// </summary>
    [Theory]
    [InlineData(0, 130)]
    [InlineData(30, 730)]
    public void A_hero_leads_twenty_more_troops_per_level(int level, int troops) =>
        Assert.Equal(troops, HeroRules.GetHeroCapacity(level));
}
