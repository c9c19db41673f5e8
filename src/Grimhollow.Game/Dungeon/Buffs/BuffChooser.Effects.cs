namespace Grimhollow.Dungeon.Buffs;

// What each catalogue row does to the hero or the run; a row is named by its position.
public sealed partial class BuffChooser
{
    /// <summary>What one gold buff adds to the run's gold bonus.</summary>
    public const float GoldBuffAmount = Rules.Dungeon.Layouts.DungeonLayout.GoldBuffStep;

    // Rows 7 and 17 bounce the archers' shots: the catalogue offers them to the archers alone, whose own kinds
    // take the bounce; for any other hero they change nothing.
    void Apply(int row)
    {
        var hero = player!;
        switch (row)
        {
            case 0: hero.IncreaseHp(1.05f); break;
            case 1: hero.attack *= 1.05f; break;
            case 2: hero.attackAnimSpeed += 0.05f; break;
            case 3: hero.ultiCoolDown *= 0.9f; break;
            case 4: hero.oneTimeShieldBuff = true; break;
            case 5: (hero.lifeSteal, hero.lifeStealAmount) = (true, 0.1f); break;
            case 6: (hero.poison, hero.poisonAmount) = (true, hero.poisonAmount + 0.2f); break;
            case 8: (hero.flame, hero.flameAmount) = (true, hero.flameAmount + 0.2f); break;
            case 9: hero.Heal(0.3f); break;
            case 10: hero.trapResistance = true; break;
            case 11: hero.missChance += 10; break;
            case 12: (hero.dashCount, hero.maxDashCount) = (hero.dashCount + 1, hero.maxDashCount + 1); break;
            case 13: (hero.baseSpeed, hero.moveSpeed) = (hero.baseSpeed + 2, hero.moveSpeed + 2); break;
            case 14: (hero.armorBuff, hero.armorAmount) = (true, hero.armorAmount + 0.15f); break;
            case 15: hero.criticalChance += 10; break;
            case 16: dungeonManager?.EarnGoldBuff(GoldBuffAmount); break;
        }
    }
}
