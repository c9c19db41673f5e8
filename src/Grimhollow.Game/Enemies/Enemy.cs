using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon;

namespace Grimhollow.Enemies;

/// <summary>
/// What every figure that fights the hero shares: its stats at the dungeon level, a pause after it
/// appears, one per-frame step (waiting, sinking after death, being knocked back or the kind's own
/// decision), damage intake with critical hits, a hit flash and death, stagger, knock-back,
/// poison and burn, and the small steps every kind's decision is built from.
/// </summary>
public abstract partial class Enemy : Component
{
    protected const string Walk = "Walk", AttackBool = "Attack", Ulti = "Ulti", Die = "Die", TakeDamage = "TakeDamage", AttackSpeed = "AttackSpeed";

    public float hp;
    public float maxHp;
    public float attack;
    public float ultiAttack;
    public float ultiAttack2;
    public float speed = 6;
    public int ultiChance = 30;
    public float attackAnimSpeed = 1;
    public float attackDelay = 1.5f;
    public float lastAttackTime;
    public float lastUltiTime;
    /// <summary>The dungeon level it was set up for.</summary>
    public int level;
    public int goldValue;
    public Puppeteer? animator;
    public NavAgent? agent;
    public Player player = null!;
    public bool dead;
    public float moveDownCounter = 3;
    public float range = 4;
    public bool wait;
    public BossData? bossData;
    public bool knockingBack;
    public float knockingBackTimer = 0.1f;

    protected Bars? healthBar;
    protected CapsuleCollider? body;
    MeshRenderer? meshRenderer;
    Material? originalMat, damageMat;
    Label? levelText;
    Routine? flash;
    Effect? hitSpark;

    /// <summary>The ring on the floor in front that shows where a melee blow will fall, while it winds up.</summary>
    internal SceneObject? BlowMarker { get; set; }
    bool spawnPausePending;

    /// <summary>The template's parts: its bar, the body that flashes, the flash's material and the sparks of a hit; any may be left out.</summary>
    public void Wire(Bars? healthBar, MeshRenderer? meshRenderer, Material? damageMat, Effect? hitSpark = null)
    {
        this.hitSpark = hitSpark;
        this.healthBar = healthBar;
        this.meshRenderer = meshRenderer;
        originalMat = meshRenderer?.Material;
        this.damageMat = damageMat;
        levelText = healthBar?.LevelText;
    }

    public bool IsBoss => bossData is not null;

    protected float Now => Game.Clock.Now;

    protected override void OnCreate()
    {
        animator = Object.Get<Puppeteer>();
        agent = Object.Get<NavAgent>();
        body = Object.Get<CapsuleCollider>();
        if (agent is not null) agent.Speed = speed;
    }

    protected override void OnStart()
    {
        if (spawnPausePending) StartRoutine(SpawnEffect());
        spawnPausePending = false;
        attackDelay = Game.Random.Range(0.65f, 1.4f) + 0.7f;
        lastUltiTime = lastAttackTime = Now;
    }

    public virtual void SetInitialValues(Player player, bool wait, int level, SoldierData soldierData)
    {
        this.player = player;
        this.wait = wait;
        this.level = level;
        attack = soldierData.Attack[level];
        ultiAttack = soldierData.UltiAttack[level];
        hp = maxHp = soldierData.Hp[level];
        goldValue = soldierData.GetGoldValue(level);
        animator?.SetFloat(AttackSpeed, attackAnimSpeed);
        if (wait) return;
        // Set up while its scene is still being built, it takes its pause once it comes alive.
        this.wait = true;
        if (IsActive) StartRoutine(SpawnEffect());
        else spawnPausePending = true;
    }

    public virtual void SetInitialValues(Player player, bool wait, int level, BossData bossData)
    {
        this.player = player;
        this.wait = wait;
        this.level = level;
        this.bossData = bossData;
        attack = bossData.Attack[level];
        ultiAttack = bossData.Ulti[level];
        ultiAttack2 = bossData.Ulti2[level];
        hp = maxHp = bossData.Hp[level];
        goldValue = bossData.GetGoldValue(level);
    }

    public virtual void SetLevelText(int level)
    {
        if (levelText is not null) levelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    IEnumerator<Wait> SpawnEffect()
    {
        wait = true;
        yield return Wait.Seconds(2);
        wait = false;
    }

    public virtual void StopWaiting() => wait = false;

    /// <summary>The run shows a boss to the camera before the fight: one with an entrance of its own plays it now.</summary>
    public virtual void MakeEntrance() { }

    /// <summary>
    /// Freezes the enemy where it stands until it is released again. Whatever it was winding up is dropped with its
    /// marks, so that a lost run leaves no danger on the floor.
    /// </summary>
    public void StopAction()
    {
        ClearMarks();
        if (agent is null) return;
        if (agent.IsActive) agent.IsStopped = true;
        animator?.SetBool(Walk, false);
        agent.Velocity = Vector3.Zero;
        animator?.SetBool(AttackBool, false);
        animator?.SetBool(Ulti, false);
        wait = true;
    }

    protected sealed override void Step()
    {
        if (wait) return;
        var dt = Game.Clock.Delta;
        if (dead)
        {
            moveDownCounter -= dt;
            if (moveDownCounter < 0) Position -= new Vector3(0, 2 * dt, 0);
            return;
        }
        if (knockingBack && agent is not null)
        {
            knockingBackTimer -= dt;
            if (agent.Enabled) agent.Enabled = false;
            // A blow drives it back, but not through a wall or a shut door.
            var push = -Object.Forward * 5 * dt;
            if (!Physics.CastParticle(Position + Vector3.UnitY, Position + Vector3.UnitY + push, agent.Radius, out _, Structure)) Position += push;
            if (knockingBackTimer >= 0) return;
            agent.Enabled = true;
            agent.IsStopped = false;
            knockingBack = false;
            return;
        }
        DecideState();
    }

    public abstract void CheckAttack();

    public abstract void DecideState();

    public abstract void AttackPlayer();

    public virtual void AttackFinished() => animator?.SetBool(AttackBool, false);

    public void FinishTakeDamage() => animator?.SetBool(TakeDamage, false);

    /// <summary>Shows or hides the blow's ring; every melee blow is marked from its wind-up until it lands.</summary>
    protected void MarkBlow(bool shown)
    {
        if (BlowMarker is not null) BlowMarker.ActiveSelf = shown;
    }

    /// <summary>Takes every danger mark of this enemy off the floor: it is dead, or stopped.</summary>
    protected virtual void ClearMarks() => MarkBlow(false);

    public void PlayDeadFX()
    {
        if (ProjectilePoolManager.Instance?.GetDeadFx() is not { } fx) return;
        fx.Position = Position;
        fx.Object.ActiveSelf = true;
    }
}
