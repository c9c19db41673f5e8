/*
 * Checks the strength of the camps on the world map and the hint a player gets about the odds of
 * an attack. The first two tests pin the formulas with exact numbers, and the last feeds shipped
 * troop figures through both, so a change to troops, hero capacity or camps that upsets the
 * balance fails there.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Heroes;
using Grimhollow.Rules.World;

namespace Grimhollow.Rules.Tests.World;

public class ExpeditionsTests
{
    /// <summary>
    /// Each level multiplies by 1.8: 12700 * 1.8 = 22860, and seven such steps give 777519,
    /// fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 12700), InlineData(2, 22860), InlineData(8, 777519)]
    public void A_camp_s_defence_grows_by_four_fifths_a_level_in_single_precision(int level, int defence) =>
        Assert.Equal(defence, Expeditions.CampDefence(level));

    /// <summary>
    /// Against a defence of 12700 the limits are 15240 and 10160, and both limits themselves still
    /// count as Medium.
    /// </summary>
    [Theory]
    [InlineData(15241, Expeditions.Chance.High), InlineData(15240, Expeditions.Chance.Medium),
        InlineData(10160, Expeditions.Chance.Medium), InlineData(10159, Expeditions.Chance.Low)]
    public void The_hint_is_high_past_six_fifths_of_the_defence_and_low_below_four_fifths(long power, Expeditions.Chance chance) =>
        Assert.Equal(chance, Expeditions.ChanceOf(power, Expeditions.CampDefence(1)));

    [Fact]
    public void The_shipped_troops_take_the_first_camps_with_a_first_hero_and_the_highest_with_three_top_heroes()
    {
        var tables = Tables.Shipped;
        // A first hero's full company: its lead and the split's one spare warrior, at the weapon's first step.
        var first = (HeroRules.GetHeroCapacity(1) + 1) * tables.Military(Enums.BuildingType.Swordsman).GetAttack(1);
        // Three top heroes' companies at the last item step, which completes the level below the top.
        var step = Equipment.BaseOfLevel(Levels.Top - 1) + Equipment.RequiredSteps(Levels.Top - 1);
        // The sum is a long, and the capacity is widened before it is multiplied, so no product is
        // worked out in int.
        long top = 0;
        foreach (var house in new[] { Enums.BuildingType.Swordsman, Enums.BuildingType.Archer, Enums.BuildingType.Wizard })
            top += (long)HeroRules.GetHeroCapacity(Levels.Top) * tables.Military(house).GetAttack(step);

        Assert.Equal(Expeditions.Chance.High, Expeditions.ChanceOf(first, Expeditions.CampDefence(1)));
        Assert.Equal(Expeditions.Chance.High, Expeditions.ChanceOf(top, Expeditions.CampDefence(8)));
    }
}
