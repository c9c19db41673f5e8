/*
 * Keeps the hit points, gold value, target hero and wait flag that a run works with.
 * SetInitialValues, for a soldier or a boss, has to come first, as hp is zero until then.
 */
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon;

namespace Grimhollow.Enemies;

/// <summary>Stand-in for the enemy base: the operations and fields the run calls by their names.</summary>
public abstract class Enemy : Component
{
    public Player? player;
    public float hp, maxHp;
    public int goldValue;
    public bool wait;

    public virtual void SetInitialValues(Player player, bool wait, int level, SoldierData soldierData)
    {
        (this.player, this.wait) = (player, wait);
        // The level is used as the index itself: level 1 reads Hp[1].
        hp = maxHp = soldierData.Hp[level];
        goldValue = soldierData.GetGoldValue(level);
    }

    public virtual void SetInitialValues(Player player, bool wait, int level, BossData bossData)
    {
        (this.player, this.wait) = (player, wait);
        hp = maxHp = bossData.Hp[level];
        goldValue = bossData.GetGoldValue(level);
    }

    public virtual void SetLevelText(int level) { }

    /// <summary>
    /// Hit points may fall below zero, so test for death with hp &lt;= 0.
    /// </summary>
    public virtual void GetDamage(float damage) => hp -= damage;

    public virtual void StopWaiting() => wait = false;

    public void StopAction() => wait = true;
}
