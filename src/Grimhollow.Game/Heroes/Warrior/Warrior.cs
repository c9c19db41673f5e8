using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Warrior;

/// <summary>
/// The sword hero: a three-swing combo that cuts every enemy in a cone before it and lunges on each
/// swing, a dash that cuts through enemies, and an aimed ground slam as its ultimate, during which
/// and for 3 s after it takes no damage.
/// </summary>
public partial class Warrior : Player
{
    protected override (string Attack, string Ulti) ButtonIcons => ("blade", "slam");

    public int attackNumber;
    public float attackTimer = 0.2f;
    public float lastInput;
    public float attackFinishTime;
    public float attackFinishOffSet = 0.2f;
    public float ultiFinishTime = float.NegativeInfinity;
    public float ultiShieldOffSet = 3;
    public float forwardTime = 0.15f;
    public float speedSlow = 0.35f;

    bool goForward;
    float goForwardTimer;
    KnightDashCollider? dashCollider;
    SwordTrail? swordFX, swordFX2, swordFX3;
    Vector3 swordFX3Pos;
    Quaternion swordFX3Rot;
    protected SceneObject? ultiFX;

    /// <summary>The warrior's own parts: the dash hitbox, the three swing trails and the slam.</summary>
    public void WireWarrior(KnightDashCollider dashCollider, SwordTrail swordFX, SwordTrail swordFX2, SwordTrail swordFX3, SceneObject ultiFX)
    {
        this.dashCollider = dashCollider;
        this.swordFX = swordFX;
        this.swordFX2 = swordFX2;
        this.swordFX3 = swordFX3;
        this.ultiFX = ultiFX;
        // Taken here, not on creation: a warrior made in a live scene comes alive before it is wired.
        swordFX3Pos = swordFX3.Object.LocalPosition;
        swordFX3Rot = swordFX3.Object.LocalRotation;
    }

    protected override void Step()
    {
        base.Step();
        if (!goForward) return;
        // The lunge carries on whatever the base step did, also through a swing's turn.
        var step = Object.Forward * moveSpeed * Game.Clock.Delta;
        cc.Move(step * 2);
        goForwardTimer += Game.Clock.Delta;
        if (goForwardTimer < forwardTime) return;
        goForwardTimer = 0;
        goForward = false;
    }

    public override void Movement()
    {
        if (animator.GetBool(Ulti)) return;
        if (animator.GetBool(AttackBool))
        {
            if (target is { IsAlive: true } && targetCollider is { Enabled: true }) TurnToward(target.Position, 25);
            return;
        }
        Walk();
    }

    public override void Dash() => cc.Move(Object.Forward * moveSpeed * 4 * Game.Clock.Delta);

    public override void DashInput()
    {
        if (dead) return;
        if (animator.GetBool(Ulti))
        {
            if (AimShown) HideAim();
            return;
        }
        if (dontMove || dashing) return;
        // A dash out of a swing ends the combo there, so that the swing does not resume after it.
        if (animator.GetBool(AttackBool))
        {
            attackFinishTime = Game.Clock.Now;
            animator.SetBool(AttackBool, false);
        }
        StartDash();
        if (dashCollider is not null) dashCollider.Object.ActiveSelf = true;
        SoundDungeon.Instance?.SwordDash();
    }

    public override void UltiInput()
    {
        if (dead || dontMove) return;
        StartUlti();
        PrepareUlti();
        if (ultiJoystick is null) return;
        if (ultiDirection != Vector3.Zero) Rotation = Rotations.Look(ultiDirection);
        ultiDirection = Vector3.Zero;
        HideAim();
    }

    /// <summary>Slam event: the effect is shown where the warrior stands and lands by itself.</summary>
    public virtual void PlayUlti()
    {
        if (ultiFX is not null) ultiFX.ActiveSelf = true;
        SoundDungeon.Instance?.SwordUlti();
    }

    public virtual void FinishUlti()
    {
        animator.SetBool(Ulti, false);
        ultiFinishTime = Game.Clock.Now;
        attackSlow = 1;
    }

    /// <summary>Untouchable during the ultimate and for a while after; the hit still shows and still spends a shield.</summary>
    public override void GetDamage(int damage, bool trap)
    {
        if (animator.GetBool(Ulti) || Game.Clock.Now < ultiFinishTime + ultiShieldOffSet) damage = 0;
        base.GetDamage(damage, trap);
    }

    public override void PoisonAndSlow(float poisonedDamage, float time) => SlowAndPoison(poisonedDamage, time);

    protected override void CutShort()
    {
        base.CutShort();
        goForward = false;
        goForwardTimer = 0;
        if (animator.GetBool(AttackBool)) attackFinishTime = Game.Clock.Now;
        if (animator.GetBool(Ulti)) FinishUlti();
    }
}
