/*
 * Checks that a soldier's stats are the base plus the multiplier for each equipment level above
 * the first, cut to a whole number. One table with different numbers for each stat serves both
 * tests, so a mixed-up field gives a wrong result.
 */
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Rules.Tests.Buildings;

public class MilitaryBuildingDataTests
{
    private static readonly MilitaryBuildingData table = new()
    {
        baseAttack = 20,
        attackMultiplier = 2.5f,
        baseHealth = 100,
        healthMultiplier = 10f,
        baseDefence = 5,
        defenceMultiplier = 0.5f,
        baseCarry = 8,
        carryMultiplier = 1.25f,
    };

    /// <summary>
    /// Weapon level 2 gives 20 + 2.5 = 22.5, cut to 22.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 22)]
    [InlineData(3, 25)]
    public void Attack_grows_with_the_weapon_and_is_cut_to_a_whole(int weaponLevel, int attack) =>
        Assert.Equal(attack, table.GetAttack(weaponLevel));

    /// <summary>
    /// At level 3 the multiplier counts twice, so carrying gives 8 + 2 × 1.25 = 10.5, cut to 10.
    /// </summary>
    [Fact]
    public void Each_stat_follows_its_own_base_and_multiplier()
    {
        Assert.Equal(120, table.GetHealth(3));
        Assert.Equal(6, table.GetDefence(3));
        Assert.Equal(10, table.GetCarryCapacity(3));
    }
}
