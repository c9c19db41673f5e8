/*
 * Buffs change the stats and flags that the hero's other methods read later: DamageGiven takes
 * life steal, poison and flame, GetDamage the defences. Only the two that touch hp also refresh
 * the bar.
 */
namespace Grimhollow.Heroes;

// The buff receivers; the run's buff chooser makes the same changes by writing the fields.
public abstract partial class Player
{
    public void Heal(float amount)
    {
        // The amount is a share of maxHp: 0.25 with maxHp 200 restores 50, capped at full.
        hp = Math.Min(maxHp, hp + (maxHp * amount));
        healthBar?.IncreaseHealth(hp / maxHp);
    }

    public void IncreaseHp(float increaseRate)
    {
        // Scaling both keeps the filled share: 50 of 100 at 1.5 becomes 75 of 150.
        hp *= increaseRate;
        maxHp *= increaseRate;
        healthBar?.IncreaseHealth(hp / maxHp);
    }

    public void IncreaseAttack(float increaseRate) => attack *= increaseRate;

    /// <summary>Faster attacks: the attack clips play at the new speed from the next frame.</summary>
    public void IncreaseFireSpeed(float increaseRate) => attackAnimSpeed += increaseRate;

    public void DecreaseUltiCoolDown(float decreaseRate) => ultiCoolDown *= decreaseRate;

    /// <summary>
    /// Only permits the shield; DontMoveTimer or CloseFollowArrow arms it.
    /// </summary>
    public void FirstAttackShield() => oneTimeShieldBuff = true;

    public void LifeStealBuff(float amount)
    {
        // Replaces the earlier share, whereas poison and flame add up.
        lifeStealAmount = amount;
        lifeSteal = true;
    }

    public void AddPoison(float amount)
    {
        poison = true;
        poisonAmount += amount;
    }

    public void AddFlame(float amount)
    {
        flame = true;
        flameAmount += amount;
    }

    public void SetTrapResistance() => trapResistance = true;

    /// <summary>
    /// Percentage points; above zero, GetDamage rolls this and skips armour.
    /// </summary>
    public void IncreaseMissChance(int amount) => missChance += amount;

    public void IncreaseMoveSpeed()
    {
        baseSpeed += 2;
        moveSpeed += 2;
    }

    public void GiveArmor(float amount)
    {
        // Shares add up, and GetDamage clamps the sum to 1: 0.25 twice halves a hit.
        armorBuff = true;
        armorAmount += amount;
    }

    public void CriticalChance(int amount) => criticalChance += amount;

    public void SecondDash()
    {
        // Raising the count too grants the extra charge at once, without a recharge.
        dashCount++;
        maxDashCount++;
    }
}
