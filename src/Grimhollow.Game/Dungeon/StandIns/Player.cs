using System.Numerics;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;

namespace Grimhollow.Heroes;

/// <summary>Stand-in for the hero base: the operations and fields the run calls by their names.</summary>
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
    public Vector3? followTarget;

    public void SetPlayer(DungeonManager? dungeonManager, SceneObject sceneHolder, int heroType, float hp, float attack, float maxHp, float ultiDamage, float ultiCoolDown, float defenseCoolDown)
    {
        this.dungeonManager = dungeonManager;
        (this.heroType, this.hp, this.attack, this.maxHp, this.ultiDamage, this.ultiCoolDown, this.defenseCoolDown) =
            (heroType, hp, attack, maxHp, ultiDamage, ultiCoolDown, defenseCoolDown);
    }

    public void SetLevelText(int level) { }

    public bool GetAnimatorState() => Object.Get<Puppeteer>()?.CurrentTag == "Idle";

    public void SetDontMove(bool dontMove) => this.dontMove = dontMove;

    public void SetFollowArrow(Vector3 targetPos) => followTarget = targetPos;

    public void CloseFollowArrow() => followTarget = null;

    public virtual void GetDamage(int damage, bool trap)
    {
        if (dead || (trap && trapResistance)) return;
        hp -= damage;
        if (hp > 0) return;
        dead = true;
        dungeonManager?.FinishDungeon(false, true);
    }

    public void Heal(float amount) => hp = MathF.Min(maxHp, hp + maxHp * amount);

    public void IncreaseHp(float increaseRate) => (hp, maxHp) = (hp * increaseRate, maxHp * increaseRate);
}
