using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>
/// A melee enemy whose timed leap, at any distance, crashes down just ahead of it and knocks the
/// hero down, and which bursts when it dies, leaving a puddle of poison.
/// </summary>
public sealed class Mundok : MeleeEnemy
{
    const float MaxLeapSpeed = 15;

    readonly ParticleSystem blowFx;
    readonly SceneObject ultiParticle;
    readonly SceneObject leapMarker;
    bool jump;
    float jumpSpeed;

    public Mundok(uint enemyMask, ParticleSystem blowFx, SceneObject ultiParticle, SceneObject leapMarker)
        : base(enemyMask)
    {
        this.leapMarker = leapMarker;
        this.blowFx = blowFx;
        this.ultiParticle = ultiParticle;
    }

    public float ultiCoolDown { get; init; } = 7;

    /// <summary>The leap covers its distance in this many frames of the take-off's length.</summary>
    public float jumpFrame { get; init; } = 47;

    public bool Leaping => jump;

    public override void DecideState()
    {
        if (jump)
        {
            // The agent keeps the body on walkable ground, so a leap toward a hero by a wall ends at the wall.
            Position += Object.Forward * jumpSpeed * Game.Clock.Delta;
            return;
        }
        base.DecideState();
    }

    public override void CheckAttack()
    {
        if (SideStepping() || InAttackPause) return;
        if (Now > lastUltiTime + ultiCoolDown)
        {
            StopMoving();
            animator?.SetBool(Ulti, true);
        }
        else ApproachOrStrike();
    }

    /// <summary>Take-off: it faces the hero and flies at the speed that reaches the hero's spot by the landing.</summary>
    public void StartUlti()
    {
        // A stopped Mundok's clip still plays out its fade: it takes off no more.
        if (wait || Now < lastUltiTime + ultiCoolDown) return;
        FaceHero();
        jump = true;
        var distance = Vector3.Distance(Position.Flat(), HeroPosition.Flat());
        jumpSpeed = MathF.Min(distance / (jumpFrame * Game.Clock.Delta), MaxLeapSpeed);
        // Where it will come down, marked for the whole flight: the landing hits round the point just ahead of it.
        var landing = Position + (Object.Forward * ((jumpSpeed * jumpFrame * Game.Clock.Delta) + 1));
        leapMarker.SetParent(Object.Parent);
        leapMarker.Position = Game.Navigation.Surface.TryNearest(landing, 30, out var ground) ? ground : landing;
        leapMarker.ActiveSelf = true;
    }

    /// <summary>Landing: a hero within 3 of the point just ahead is hurt and knocked down.</summary>
    public void CheckUltiDamage()
    {
        ultiParticle.ActiveSelf = true;
        leapMarker.ActiveSelf = false;
        jump = false;
        CameraShaker.Instance?.ShakeCam(1, 0.3f);
        var ahead = (Position + Object.Forward).Flat();
        if (Vector3.Distance(ahead, HeroPosition.Flat()) >= 3) return;
        player.GetDamage((int)ultiAttack, false);
        player.FallDown();
    }

    public void FinishUlti()
    {
        animator?.SetBool(Ulti, false);
        lastUltiTime = Now;
    }

    public override void AttackPlayer()
    {
        MarkBlow(false);
        MeleeHit();
    }

    public override void GetDamage(float damage)
    {
        base.GetDamage(damage);
        // Killed in the air, it drops where it is rather than sliding on.
        if (dead) jump = false;
    }

    protected override void ClearMarks()
    {
        base.ClearMarks();
        leapMarker.ActiveSelf = false;
    }

    /// <summary>The end of its death: it bursts, leaving a puddle worth half its attack a second.</summary>
    public void DieFinishedBlow()
    {
        if (ProjectilePoolManager.Instance?.GetMundokPoisonArea() is { } puddle)
        {
            puddle.SetPoisonDamage(attack * 0.5f);
            puddle.Position = Position;
            puddle.Object.ActiveSelf = true;
        }
        var at = blowFx.Object.Position;
        blowFx.Object.SetParent(Object.Parent);
        blowFx.Object.Position = at;
        blowFx.Object.ActiveSelf = true;
        blowFx.Play();
        Object.Destroy(0.05f);
    }

    protected override void OnDestroy()
    {
        if (leapMarker.IsAlive) leapMarker.Destroy();
    }
}
