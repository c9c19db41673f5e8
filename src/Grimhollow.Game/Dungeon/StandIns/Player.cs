/*
 * Holds a hero's figures and the buffs gathered in a run. SetPlayer writes the base figures first,
 * and the buff methods then change them in place or raise flags. GetDamage is where a hero dies,
 * and it reports the lost run to the manager.
 */
using System.Numerics;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;

namespace Grimhollow.Heroes;

/// <summary>Stand-in for the hero base: the operations and fields the run calls by their names.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The field and the buff receiver keep the names the run knows them by.")]
public abstract class Player : Component
{
    public DungeonManager? dungeonManager;
    public int heroType;
    public float hp, maxHp, attack, ultiDamage, ultiCoolDown, defenseCoolDown;
    public float attackAnimSpeed = 1, baseSpeed = 12, moveSpeed = 12;
    public bool dontMove, dead;
    public bool oneTimeShieldBuff, lifeSteal, poison, flame, trapResistance, armorBuff;
    public float lifeStealAmount, poisonAmount, flameAmount, armorAmount;
    public int missChance, criticalChance;
    public int dashCount = 1, maxDashCount = 1;

    /// <summary>
    /// Overwrites the base figures only: buff flags, speeds, dash counts and dead stay as they
    /// were, so a fallen hero is not revived by calling this again.
    /// </summary>
    public void SetPlayer(DungeonManager? dungeonManager, SceneObject sceneHolder, int heroType, float hp, float attack, float maxHp, float ultiDamage, float ultiCoolDown, float defenseCoolDown)
    {
        this.dungeonManager = dungeonManager;
        (this.heroType, this.hp, this.attack, this.maxHp, this.ultiDamage, this.ultiCoolDown, this.defenseCoolDown) =
            (heroType, hp, attack, maxHp, ultiDamage, ultiCoolDown, defenseCoolDown);
    }

    public void SetLevelText(int level) { }

    public bool GetAnimatorState() => Object.Get<Puppeteer>()?.CurrentTag == "Idle";

    public void SetDontMove(bool dontMove) => this.dontMove = dontMove;

    public void SetFollowArrow(Vector3 targetPos) { }

    public void CloseFollowArrow() { }

    public virtual void GetDamage(int damage, bool trap)
    {
        // Turning away hits on a dead hero also keeps one death from ending the run twice.
        if (dead || (trap && trapResistance)) return;
        hp -= damage;
        if (hp > 0) return;
        dead = true;
        // The test bed passes no manager, so there a death only sets the flag.
        dungeonManager?.FinishDungeon(false, true);
    }

    /// <summary>
    /// The amount is a share of maxHp, not points: with 50 of 200, an amount of 0.25 gives 100. The
    /// result is capped at maxHp.
    /// </summary>
    public void Heal(float amount) => hp = MathF.Min(maxHp, hp + maxHp * amount);

    /// <summary>
    /// Scales both values, so the share of health stays the same: 100 of 200 at a rate of 1.2
    /// becomes 120 of 240.
    /// </summary>
    public void IncreaseHp(float increaseRate) => (hp, maxHp) = (hp * increaseRate, maxHp * increaseRate);

    public void IncreaseAttack(float increaseRate) => attack *= increaseRate;

    /// <summary>
    /// Added rather than multiplied, unlike attack: a rate of 0.2 takes the starting 1 to 1.2.
    /// </summary>
    public void IncreaseFireSpeed(float increaseRate) => attackAnimSpeed += increaseRate;

    /// <summary>
    /// The rate is the part that remains, so 0.8 turns a cooldown of 10 into 8.
    /// </summary>
    public void DecreaseUltiCoolDown(float decreaseRate) => ultiCoolDown *= decreaseRate;

    public void FirstAttackShield() => oneTimeShieldBuff = true;

    /// <summary>
    /// A second call replaces the amount, whereas poison, flame and armor add theirs up.
    /// </summary>
    public void LifeStealBuff(float amount) => (lifeSteal, lifeStealAmount) = (true, amount);

    public void AddPoison(float amount) => (poison, poisonAmount) = (true, poisonAmount + amount);

    public void AddFlame(float amount) => (flame, flameAmount) = (true, flameAmount + amount);

    public void SetTrapResistance() => trapResistance = true;

    public void IncreaseMissChance(int amount) => missChance += amount;

    public void IncreaseMoveSpeed() => (baseSpeed, moveSpeed) = (baseSpeed + 2, moveSpeed + 2);

    public void GiveArmor(float amount) => (armorBuff, armorAmount) = (true, armorAmount + amount);

    public void CriticalChance(int amount) => criticalChance += amount;

    public void SecondDash() => (dashCount, maxDashCount) = (dashCount + 1, maxDashCount + 1);
}
