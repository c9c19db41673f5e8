using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Archer;

/// <summary>
/// The crossbow hero: a combo of a left bolt, a right bolt and a closing volley of three, each homing in on the
/// nearest enemy, and a storm of bolts as its ultimate that strikes everything round it while it walks on at half
/// its speed. Its bolts come from a quiver of its own.
/// </summary>
public partial class Archer : BowHero
{
    protected override (string Attack, string Ulti) ButtonIcons => ("arrow", "storm");

    public float attackTimer = 0.2f;
    public int attackNumber;
    public bool right;
    public SceneObject? targetRight, targetLeft;

    readonly IAttackStrategy attackStrategy = new CrosBowAttackRight();
    readonly IUltiStrategy ultiStrategy;
    SceneObject? leftSpawnPos, rightSpawnPos;
    Effect? ultiParticle;

    public Archer()
        : this(new BoltCasterBaseUlti())
    {
    }

    protected Archer(IUltiStrategy ultiStrategy) => this.ultiStrategy = ultiStrategy;

    /// <summary>How far a shot's search reaches once the combo runs.</summary>
    protected virtual float ShotReach => range;

    /// <summary>How fast the archer swings round to its mark while it stands shooting.</summary>
    protected virtual float TurnRate => 25;

    /// <summary>The archer's own parts: the quiver's maker, the two crossbow mouths and the storm.</summary>
    public void WireArcher(Func<Archer, Projectile> archerBaseProjectile, SceneObject leftSpawnPos, SceneObject rightSpawnPos, Effect ultiParticle)
    {
        FillQuiver(() => archerBaseProjectile(this));
        this.leftSpawnPos = leftSpawnPos;
        this.rightSpawnPos = rightSpawnPos;
        this.ultiParticle = ultiParticle;
    }

    /// <summary>A bolt from the quiver at the crossbow the combo stands at, facing where the archer faces, shown.</summary>
    public Projectile GetBaseProjectile() => right ? GetBaseProjectileRight() : GetBaseProjectileLeft();

    public Projectile GetBaseProjectileRight() => Loose(rightSpawnPos);

    public Projectile GetBaseProjectileLeft() => Loose(leftSpawnPos);

    public SceneObject? GetTarget() => right ? targetRight : targetLeft;

    public override void Movement()
    {
        if (animator.GetBool(AttackBool))
        {
            if (targetRight is { IsAlive: true }) TurnToward(targetRight.Position, TurnRate);
            return;
        }
        Walk();
    }

    public override void DashInput()
    {
        if (!dead && !animator.GetBool(Ulti) && !dontMove && !dashing) DashOutOfShot();
    }

    public override void UltiInput()
    {
        if (!Reaches(ArcherInput.Ulti) || dead) return;
        StartUlti();
        if (ultiParticle is not null) ultiParticle.Object.ActiveSelf = true;
        moveSpeed *= 0.5f;
        UltiCalled();
    }

    /// <summary>Whether an input reaches the archer now: never while it is held still.</summary>
    protected virtual bool Reaches(ArcherInput input) => !dontMove;

    /// <summary>The storm is called: its sound and a short shake of the hand.</summary>
    protected virtual void UltiCalled()
    {
        SoundDungeon.Instance?.CrossbowUlti();
        HapticManager.Instance?.VibrateShort();
    }

    /// <summary>Storm event: the bolts land.</summary>
    public virtual void PlayUlti() => ultiStrategy.Ulti(this);

    public override void FinishUlti()
    {
        moveSpeed = baseSpeed;
        animator.SetBool(Ulti, false);
        if (ultiParticle is not null) ultiParticle.Object.ActiveSelf = false;
        attackSlow = 1;
    }

    /// <summary>The storm is not aimed: it falls all round the archer.</summary>
    public override void GiveUltiDirection(float x, float y) { }
}

/// <summary>The inputs an archer may be asked to take while it is held still.</summary>
public enum ArcherInput
{
    Attack,
    Ulti,
}
