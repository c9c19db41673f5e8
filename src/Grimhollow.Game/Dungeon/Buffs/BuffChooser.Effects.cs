namespace Grimhollow.Dungeon.Buffs;

// What each catalogue row does to the hero or the run; a row is named by its position.
public partial class BuffChooser
{
    /// <summary>What one gold buff adds to the run's gold bonus.</summary>
    public const float GoldBuffAmount = Rules.Dungeon.Layouts.DungeonLayout.GoldBuffStep;

    // Rows 7 and 17 bounce either archer's shots; for any other hero they change nothing.
    void Apply(int row)
    {
        var hero = player!;
        switch (row)
        {
            case 0: hero.IncreaseHp(1.05f); break;
            case 1: hero.IncreaseAttack(1.05f); break;
            case 2: hero.IncreaseFireSpeed(0.05f); break;
            case 3: hero.DecreaseUltiCoolDown(0.9f); break;
            case 4: hero.FirstAttackShield(); break;
            case 5: hero.LifeStealBuff(LifeStealShare); break;
            case 6: hero.AddPoison(0.2f); break;
            case 7: (hero as Heroes.Archer.BowHero)?.BounceBuff(); break;
            case 8: hero.AddFlame(0.2f); break;
            case 9: hero.Heal(0.3f); break;
            case 10: hero.SetTrapResistance(); break;
            case 11: hero.IncreaseMissChance(10); break;
            case 12: hero.SecondDash(); break;
            case 13: hero.IncreaseMoveSpeed(); break;
            case 14: hero.GiveArmor(0.15f); break;
            case 15: hero.CriticalChance(10); break;
            case 16: dungeonManager?.EarnGoldBuff(GoldBuffAmount); break;
            case 17: (hero as Heroes.Archer.BowHero)?.BounceBuff(); break;
        }
    }
}
