/*
 * Checks two small lookups on the dungeon tables: which buff rows a hero may be offered, and how
 * much gold an enemy is worth at a dungeon level.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Dungeon;

namespace Grimhollow.Rules.Tests.Dungeon;

public class DungeonTablesTests
{
    [Fact]
    public void A_hero_is_offered_its_own_rows_and_those_for_every_hero()
    {
        // A row typed Empty is open to both heroes; the results are row indexes in table order.
        var buffs = new BuffData
        {
            DataType = [Enums.HeroType.Empty, Enums.HeroType.Archer, Enums.HeroType.Knight, Enums.HeroType.Empty],
        };
        Assert.Equal([0, 1, 3], buffs.GetSkillIndexList(Enums.HeroType.Archer));
        Assert.Equal([0, 2, 3], buffs.GetSkillIndexList(Enums.HeroType.Knight));
    }

    [Fact]
    public void Gold_grows_with_the_dungeon_level()
    {
        // The base value times the level: 3 * 7 = 21.
        Assert.Equal(21, new SoldierData { goldValue = 3 }.GetGoldValue(7));
        Assert.Equal(150, new BossData { goldValue = 50 }.GetGoldValue(3));
    }
}
