using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// The second boss: a giant corpse that smashes the floor with both fists (a crack that hurts round where it
/// lands), spits a ball of poison that arcs onto the hero's spot and leaves a puddle, and after a one-second
/// wind-up charges through the hero at double speed.
/// </summary>
public sealed partial class GiantZombie : Enemy
{
    const string Ulti2 = "Ulti2", WindUp = "WindUp";

    readonly SceneObject groundCrack;
    readonly GiantSpit spit;
    readonly Effect dashTrail;
    readonly AttackArea circle;
    readonly AttackArea spitArea;
    readonly SceneObject dashLane;
    Vector3 groundCrackFirstPos;
    float dashSpeed;

    public GiantZombie(SceneObject groundCrack, GiantSpit spit, Effect dashTrail, AttackArea circle, AttackArea spitArea, SceneObject dashLane)
    {
        this.groundCrack = groundCrack;
        this.spit = spit;
        this.dashTrail = dashTrail;
        this.circle = circle;
        this.spitArea = spitArea;
        this.dashLane = dashLane;
    }

    public float ultiCoolDown { get; init; } = 10;

    public float ultiCoolDown2 { get; init; } = 14;

    public float lastUlti;

    public float lastUlti2;

    /// <summary>The dash's wind-up is under way.</summary>
    public bool preparingUlti2;

    /// <summary>The dash may still hit.</summary>
    public bool checkHit;

    /// <summary>The spit has left the mouth.</summary>
    public bool ultiPlayed;

    protected override void OnCreate()
    {
        base.OnCreate();
        dashSpeed = speed * 2;
        groundCrackFirstPos = groundCrack.LocalPosition;
    }

    public override void DecideState()
    {
        SolidAgain();
        if (dead || animator is null || animator.GetBool(AttackBool)) return;
        if (animator.GetBool(Ulti))
        {
            if (!ultiPlayed) TurnTowardHero();
            return;
        }
        if (preparingUlti2) return;
        if (animator.GetBool(Ulti2))
        {
            DashStep();
            return;
        }
        WalkFlag();
        CheckAttack();
    }

    public override void CheckAttack()
    {
        if (Now > lastUlti + ultiCoolDown)
        {
            StopMoving();
            animator?.SetBool(Ulti, true);
        }
        else if (Now > lastUlti2 + ultiCoolDown2)
        {
            StopMoving();
            StartDash();
        }
        else if (BlowOrChase(circle.Object)) FaceHero();
    }

    /// <summary>The fists rise: the crack of the last blow is taken up again.</summary>
    public void PrepareAttack()
    {
        groundCrack.ActiveSelf = false;
        groundCrack.SetParent(Object);
        groundCrack.LocalPosition = groundCrackFirstPos;
        groundCrack.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The fists land: the crack stays where they struck, and its reach is measured from there.</summary>
    public override void AttackPlayer()
    {
        var at = groundCrack.Position;
        groundCrack.SetParent(Object.Parent);
        groundCrack.Position = at;
        groundCrack.ActiveSelf = true;
        if (Vector3.Distance(at, HeroPosition) < range) player.GetDamage((int)attack, false);
        circle.Object.ActiveSelf = false;
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
        SoundDungeon.Instance?.GiantZombieSmash();
        HapticManager.Instance?.VibrateShort();
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        circle.Object.ActiveSelf = false;
        lastAttackTime = Now;
    }

    /// <summary>The ball leaves the mouth for the spot where the hero stands now, which is marked until the clip ends.</summary>
    public void PlayUlti()
    {
        spit.Object.ActiveSelf = true;
        spit.SetTarget(Object.Parent!, HeroPosition, ultiAttack);
        var marker = spitArea.Object;
        marker.SetParent(Object.Parent);
        marker.Position = HeroPosition with { Y = Position.Y };
        marker.ActiveSelf = true;
        ultiPlayed = true;
        SoundDungeon.Instance?.GiantZombieSpit();
    }

    public void UltiFinished()
    {
        lastUlti = Now;
        animator?.SetBool(Ulti, false);
        if (spitArea.Object.IsAlive) spitArea.Object.ActiveSelf = false;
        ultiPlayed = false;
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUlti = lastUlti2 = Now;
        SoundDungeon.Instance?.GiantZombieLaugh();
    }

    public override void GetDamage(float damage)
    {
        base.GetDamage(damage);
        if (hp > 0) return;
        if (spitArea.Object.IsAlive) spitArea.Object.Destroy();
        circle.Object.ActiveSelf = false;
        EndDashLooks();
    }

    protected override void OnDestroy()
    {
        if (spitArea.Object.IsAlive) spitArea.Object.Destroy();
        if (groundCrack.IsAlive && groundCrack.Parent != Object) groundCrack.Destroy();
    }
}
