using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

// The charge: a wind-up turning to the hero, then a run at double speed through it and a little beyond.
public sealed partial class GiantZombie
{
    /// <summary>How near the charge passes the hero to hurt it, and how far beyond the hero it aims.</summary>
    public const float DashReach = 3;

    // The charge gives up once it has come no nearer for this long: something stands in its way.
    const float StallTime = 0.4f, Progress = 0.05f;

    // More than a hero's half-width, so that the two bodies never come back inside each other.
    const float HeroClearance = 1.5f;

    Routine? dashRoutine;
    float nearest;
    float stalled;

    /// <summary>The charge is under way, from its wind-up to its end.</summary>
    public bool Dashing => preparingUlti2 || animator?.GetBool(Ulti2) == true;

    void StartDash()
    {
        // Set before the routine's first frame, so that the next decision already waits for it.
        preparingUlti2 = true;
        StopRoutine(dashRoutine);
        dashRoutine = StartRoutine(Dash());
    }

    IEnumerator<Wait> Dash()
    {
        preparingUlti2 = true;
        checkHit = true;
        animator?.SetBool(WindUp, true);
        dashLane.ActiveSelf = true;
        SoundDungeon.Instance?.GiantZombieLaugh();
        for (var t = 0f; t < 1; t += Game.Clock.Delta)
        {
            yield return Wait.FrameEnd;
            TurnTowardHero();
        }
        animator?.SetBool(WindUp, false);
        dashLane.ActiveSelf = false;
        preparingUlti2 = false;
        if (dead || agent is not { IsActive: true }) yield break;
        agent.IsStopped = false;
        var hero = HeroPosition;
        var target = new Vector3(hero.X, Position.Y, hero.Z) + (Object.Forward.Flat() * DashReach);
        agent.Destination = Game.Navigation.Surface.TryNearest(target, 0.1f, out _) ? target : hero;
        agent.Speed = dashSpeed;
        agent.StoppingDistance = 0;
        animator?.SetBool(Ulti2, true);
        dashTrail.Play();
        // It runs through the hero, not into it: a body that shoved the hero aside could shove it through a wall.
        if (body is not null) body.Enabled = false;
        nearest = float.MaxValue;
        stalled = 0;
    }

    void DashStep()
    {
        if (checkHit && Vector3.Distance(Position, HeroPosition) < DashReach)
        {
            player.GetDamage((int)ultiAttack2, false);
            checkHit = false;
        }
        if (agent is null) return;
        var left = Vector3.Distance(agent.Destination, agent.NextPosition);
        if (left < nearest - Progress)
        {
            nearest = left;
            stalled = 0;
        }
        else stalled += Game.Clock.Delta;
        if (left <= 0.5f || stalled >= StallTime) EndDash();
    }

    void EndDash()
    {
        if (agent is not null)
        {
            if (agent.IsActive) agent.IsStopped = true;
            agent.Velocity = Vector3.Zero;
            agent.StoppingDistance = 3;
            agent.Speed = speed;
        }
        lastUlti2 = Now;
        EndDashLooks();
    }

    void EndDashLooks()
    {
        StopRoutine(dashRoutine);
        preparingUlti2 = false;
        animator?.SetBool(Ulti2, false);
        animator?.SetBool(WindUp, false);
        dashLane.ActiveSelf = false;
        dashTrail.Stop();
    }

    /// <summary>
    /// After a charge the body comes back once the hero is clear of it: one that came back round the hero would
    /// part them sideways, and by a wall that would put the hero through it.
    /// </summary>
    void SolidAgain()
    {
        if (body is not { Enabled: false } || dead || Dashing) return;
        if (Vector3.Distance(Position.Flat(), HeroPosition.Flat()) > body.Radius + HeroClearance) body.Enabled = true;
    }
}
