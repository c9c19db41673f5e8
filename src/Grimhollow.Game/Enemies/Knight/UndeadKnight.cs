using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// The first boss: a giant knight that fights with its sword, leaps high and crashes down where
/// the hero stood (marked on the ground as it takes off), throws its sword out and back, and grows
/// enraged for 6 s each time its health falls below three quarters, a half and a quarter.
/// </summary>
public sealed partial class UndeadKnight : Enemy
{
    const float LeapHeight = 100, LeapSpeed = 100;

    readonly AttackArea jumpArea;
    readonly UndeadWeapon weapon;
    readonly SceneObject groundCrack;
    readonly SceneObject halfCircle;
    readonly SceneObject throwLane;
    float rageIndex = 0.75f;
    Routine? rageCoroutine;
    Routine? jumpCoroutine;
    Vector3 landing;

    public UndeadKnight(AttackArea jumpArea, UndeadWeapon weapon, SceneObject groundCrack, SceneObject halfCircle, SceneObject throwLane)
    {
        this.throwLane = throwLane;
        this.jumpArea = jumpArea;
        this.weapon = weapon;
        this.groundCrack = groundCrack;
        this.halfCircle = halfCircle;
    }

    public float ultiCoolDown { get; init; } = 12;

    public float ultiCoolDown2 { get; init; } = 8;

    public float lastUlti;

    public float lastUlti2;

    /// <summary>The sword is out of its hand.</summary>
    public bool ulti2;

    /// <summary>The health fraction below which the next rage starts.</summary>
    public float RageIndex => rageIndex;

    public bool Leaping => jumpCoroutine is { Running: true };

    public override void DecideState()
    {
        if (dead || animator is null || animator.GetBool(AttackBool) || animator.GetBool(Ulti)) return;
        if (ulti2) TurnTowardHero();
        WalkFlag();
        CheckAttack();
    }

    public override void CheckAttack()
    {
        TurnTowardHero();
        if (Now > lastUlti + ultiCoolDown)
        {
            StopMoving();
            animator?.SetBool(Ulti, true);
        }
        else if (Now > lastUlti2 + ultiCoolDown2 && !ulti2)
        {
            StopMoving();
            animator?.SetTrigger("Ulti2");
            ulti2 = true;
            throwLane.ActiveSelf = true;
        }
        else BlowOrChase(halfCircle);
    }

    public override void AttackPlayer()
    {
        MeleeHit();
        halfCircle.ActiveSelf = false;
    }

    /// <summary>Between the combo's two blows the marker shows again for the second.</summary>
    public void MarkSecondBlow() => halfCircle.ActiveSelf = animator?.GetBool(AttackBool) == true;

    public override void AttackFinished()
    {
        base.AttackFinished();
        halfCircle.ActiveSelf = false;
        lastAttackTime = Now;
    }

    public void ThrowSword()
    {
        throwLane.ActiveSelf = false;
        FaceHero(full: true);
        weapon.SetWeapon(this, ultiAttack);
        lastAttackTime = Now;
    }

    public void SetUlti2() => ulti2 = true;

    public void Ulti2Finished()
    {
        ulti2 = false;
        lastUlti2 = Now;
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUlti = lastUlti2 = Now;
    }

    public override void GetDamage(float damage)
    {
        base.GetDamage(damage);
        if (hp <= 0)
        {
            Fell();
            return;
        }
        if (hp / maxHp >= rageIndex) return;
        rageIndex -= 0.25f;
        animator?.SetTrigger("Rage");
        StopRoutine(rageCoroutine);
        rageCoroutine = StartRoutine(Rage());
    }

    /// <summary>Dead in the air or with its sword out, it leaves nothing behind: it drops to its landing spot and takes its sword back.</summary>
    void Fell()
    {
        if (jumpArea.Object.IsAlive) jumpArea.Object.Destroy();
        weapon.Recall();
        if (!Leaping) return;
        StopRoutine(jumpCoroutine);
        Position = landing;
        if (animator is not null) animator.Enabled = true;
    }

    protected override void ClearMarks()
    {
        base.ClearMarks();
        halfCircle.ActiveSelf = false;
        throwLane.ActiveSelf = false;
        if (jumpArea.Object.IsAlive) jumpArea.Object.ActiveSelf = false;
    }

    IEnumerator<Wait> Rage()
    {
        SoundDungeon.Instance?.UndeadRageSound();
        animator?.SetFloat(AttackSpeed, 1.4f);
        if (agent is not null) agent.Speed *= 1.2f;
        yield return Wait.Seconds(6);
        animator?.SetFloat(AttackSpeed, 1);
        if (agent is not null) agent.Speed = speed;
    }

    protected override void OnDestroy()
    {
        if (jumpArea.Object.IsAlive) jumpArea.Object.Destroy();
        if (groundCrack.IsAlive && groundCrack.Parent != Object) groundCrack.Destroy();
    }
}
