using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Heroes;

/// <summary>
/// What every hero of a run shares: its run stats, the on-screen controls turned into input
/// flags, one per-frame step that recharges the dash and the ultimate and hands input to the hero's
/// own operations, the nearest-enemy searches, the dash's end, damage intake, death and the buff
/// receivers. A hero's own class supplies how it walks, attacks, dashes and casts its ultimate.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The critical chance field and its buff receiver keep the names the run knows them by.")]
public abstract partial class Player : Component
{
    protected const string Running = "running", AttackBool = "attack", Ulti = "ulti", DashBool = "dash", DieBool = "die", Fall = "Fall", AttackSpeed = "AttackSpeed";

    protected readonly Collider[] found = new Collider[32];

    public DungeonManager? dungeonManager;
    public Puppeteer animator = null!;
    public Camera? mainCam;
    public Bars? healthBar;
    public int heroType;
    public float hp;
    public float maxHp;
    public float ultiDamage;
    public float attack;
    public float ultiCoolDown;
    public float defenseCoolDown;
    public float range = 6;
    public float ultiExtraFill;
    public float attackAnimSpeed = 1;
    public float baseSpeed = 12;
    public float moveSpeed = 12;
    public CharacterController cc = null!;
    public uint enemyMask = CombatLayers.HeroTargets;
    public SceneObject? target;
    public Collider? targetCollider;
    public bool dashing;
    public bool dontMove;
    public Vector3 moveDirection;
    public int dashCount = 1;
    public int maxDashCount = 1;
    public bool dead;
    public int playerLayer = CombatLayers.Hero;
    public int dashLayer = CombatLayers.HeroDash;
    public Vector3 dashDirection;
    public Vector3 ultiDirection;

    /// <summary>The ring of a hero that shoots, shown at each attack; none for one that strikes.</summary>
    public RangeShower? attackRangeShower;

    /// <summary>The icons on the attack and ultimate buttons, which show what this hero strikes with and casts.</summary>
    protected abstract (string Attack, string Ulti) ButtonIcons { get; }

    protected HeroControls? controls;
    protected FloatingStick? joystick;
    protected FixedJoystick? ultiJoystick;
    protected FixedJoystick? dashJoystick;
    protected SceneObject? directionShower;
    protected Effect? dashParticle;
    protected ParticleSystem? footFX;
    protected ParticleSystem? stunFx;
    protected FollowArrow? followArrow;
    protected Label? levelText;

    // The two release listeners of the dash and ultimate buttons: off while the ability recharges.
    protected bool ultiEventTrigger = true, dashEventTrigger = true;

    protected float ultiInputTime, dashInputTime;
    protected bool countUlti, countDash;
    protected bool attackHeld, ultiReleased, dashReleased;

    /// <summary>A slow that an attack clip asks for, times the attack speed the hero has.</summary>
    protected float attackSlow = 1;

    /// <summary>The scene's parts a hero needs: its controls, effects and labels; any may be left out.</summary>
    public void Wire(HeroControls? controls, SceneObject? directionShower, Effect? dashParticle, ParticleSystem? footFX,
        ParticleSystem? stunFx, FollowArrow? followArrow, Bars? healthBar, Label? levelText)
    {
        this.controls = controls;
        joystick = controls?.joystick;
        ultiJoystick = controls?.ultiJoystick;
        dashJoystick = controls?.dashJoystick;
        this.directionShower = directionShower;
        this.dashParticle = dashParticle;
        this.footFX = footFX;
        this.stunFx = stunFx;
        this.followArrow = followArrow;
        this.healthBar = healthBar;
        this.levelText = levelText;
        if (controls is null) return;
        controls.attackButton.Pressed += AttackButtonDown;
        controls.attackButton.Released += AttackButtonUp;
        controls.ultiButton.Released += UltiButtonUp;
        controls.dashButton.Released += DashButtonUp;
    }

    /// <summary>
    /// The hero's run stats, from its level in the tables; no manager for a previewed hero. <paramref name="sceneHolder"/>
    /// is where a hero that shoots keeps its own pooled shots; a warrior has none.
    /// </summary>
    public void SetPlayer(DungeonManager? dungeonManager, SceneObject? sceneHolder, int heroType, float hp, float attack, float maxHp,
        float ultiDamage, float ultiCoolDown, float defenseCoolDown)
    {
        this.dungeonManager = dungeonManager;
        this.heroType = heroType;
        this.hp = hp;
        this.attack = attack;
        this.maxHp = maxHp;
        this.ultiDamage = ultiDamage;
        this.ultiCoolDown = ultiCoolDown;
        this.defenseCoolDown = defenseCoolDown;
        ultiJoystick?.SetPlayer(this, false);
        dashJoystick?.SetPlayer(this, true);
        controls?.ShowIcons(Icons.Get(ButtonIcons.Attack), Icons.Get(ButtonIcons.Ulti));
    }

    public void SetLevelText(int level)
    {
        if (levelText is not null) levelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>True while the hero's animation stands in its idle state.</summary>
    public bool GetAnimatorState() => animator.CurrentTag == "Idle";

    /// <summary>Points the arrow at the next room's start and shows it.</summary>
    public void SetFollowArrow(Vector3 targetPos)
    {
        if (followArrow is null) return;
        followArrow.targetPos = targetPos;
        followArrow.Object.ActiveSelf = true;
    }

    /// <summary>Hides the arrow as the next room begins, which is also when a first-hit shield is armed for it.</summary>
    public void CloseFollowArrow()
    {
        if (followArrow is not null) followArrow.Object.ActiveSelf = false;
        if (oneTimeShieldBuff) oneTimeShield = true;
    }

    protected override void OnCreate()
    {
        animator = Object.Require<Puppeteer>();
        cc = Object.Require<CharacterController>();
        animator.SetFloat(AttackSpeed, attackAnimSpeed);
    }

    // The buttons reach every hero wired to them: one brought into play, as the test bed's heroes are, takes no press made before.
    protected override void OnEnable() => attackHeld = ultiReleased = dashReleased = false;

    // The controls outlive a hero that the test bed makes afresh after a fall; they must not keep pressing the old one.
    protected override void OnDestroy()
    {
        if (controls is null) return;
        controls.attackButton.Pressed -= AttackButtonDown;
        controls.attackButton.Released -= AttackButtonUp;
        controls.ultiButton.Released -= UltiButtonUp;
        controls.dashButton.Released -= DashButtonUp;
    }

    protected override void OnStart()
    {
        mainCam = Camera.Main;
        Object.Layer = playerLayer;
    }

    protected override void Step()
    {
        if (dead || dontMove) return;
        var now = Game.Clock.Now;
        if (countDash) RechargeDash(now);
        if (countUlti) RechargeUlti(now);
        animator.SetFloat(AttackSpeed, attackAnimSpeed * attackSlow);
        if (dashing)
        {
            Dash();
            return;
        }
        Movement();
        if (attackHeld) AttackInput();
        else if (ultiReleased)
        {
            UltiInput();
            ultiReleased = false;
        }
        else if (dashReleased)
        {
            dashReleased = false;
            DashInput();
        }
    }

    void RechargeDash(float now)
    {
        if (controls is not null) controls.dashCoolDownImage.Fill = (now - dashInputTime) / defenseCoolDown;
        if (now <= dashInputTime + defenseCoolDown) return;
        dashCount++;
        dashInputTime = now;
        if (dashCount >= maxDashCount) countDash = false;
        SetDashControls(true);
    }

    void RechargeUlti(float now)
    {
        var fill = Math.Clamp(ultiExtraFill + ((now - ultiInputTime) / ultiCoolDown), 0, 1);
        if (controls is not null) controls.ultiCoolDownImage.Fill = fill;
        if (fill < 1) return;
        countUlti = false;
        SetUltiControls(true);
    }

    // The listener goes first, so that switching a held button off sends no release.
    protected void SetDashControls(bool on)
    {
        dashEventTrigger = on;
        if (controls is null) return;
        controls.dashButton.Interactable = on;
        controls.dashJoystick.Enabled = on;
    }

    protected void SetUltiControls(bool on)
    {
        ultiEventTrigger = on;
        if (controls is null) return;
        controls.ultiButton.Interactable = on;
        controls.ultiJoystick.Enabled = on;
    }

    public void AttackButtonDown() => attackHeld = true;

    public void AttackButtonUp() => attackHeld = false;

    public void UltiButtonUp()
    {
        if (ultiEventTrigger) ultiReleased = true;
    }

    public void DashButtonUp()
    {
        if (dashEventTrigger) dashReleased = true;
    }

    /// <summary>The movement stick's deflection, with both axes 0 when it is centred or absent.</summary>
    protected Vector2 StickValue => joystick?.Value ?? Vector2.Zero;
}
