using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

// The steps every kind's decision is made of.
public abstract partial class Enemy
{
    /// <summary>The layer of the dungeon's walls and doors.</summary>
    const uint Structure = 1u << 0;

    /// <summary>Walking to a side-step point round an enemy in the way.</summary>
    protected bool tempDestination;

    protected Vector3 HeroPosition => player.Position;

    protected bool InAttackPause => Now < lastAttackTime + attackDelay;

    protected bool InRange => Vector3.Distance(Position, HeroPosition) < range;

    protected void WalkFlag() => animator?.SetBool(Walk, agent is not null && agent.Velocity.Length() > 0.1f);

    protected void StopMoving()
    {
        if (agent is not null)
        {
            if (agent.IsActive) agent.IsStopped = true;
            agent.Velocity = Vector3.Zero;
        }
        animator?.SetBool(Walk, false);
    }

    protected void Chase()
    {
        if (agent is not { IsActive: true }) return;
        agent.Destination = HeroPosition;
        agent.IsStopped = false;
    }

    /// <summary>Walks to the point as far beyond the enemy as the hero stands on the other side.</summary>
    protected void Flee()
    {
        if (agent is not { IsActive: true }) return;
        var to = Position + (Position - HeroPosition);
        // The ground runs on under a shut door: the way back ends short of the first wall or door on it.
        var lift = Vector3.UnitY;
        if (Physics.CastParticle(Position + lift, to + lift, agent.Radius, out var hit, Structure))
            to = Position + ((hit.Point - lift - Position).Flat() * 0.8f);
        agent.Destination = to;
        agent.IsStopped = false;
    }

    /// <summary>Faces the hero at once, flat unless told to aim up or down at it too.</summary>
    protected void FaceHero(bool full = false)
    {
        var to = HeroPosition - Position;
        if (!full) to = to.Flat();
        if (to.LengthSquared() >= 1e-10f) Rotation = Rotations.Look(to);
    }

    /// <summary>Turns a share of the way toward a point each frame; a flat turn is skipped while the point is straight above or below.</summary>
    protected void TurnToward(Vector3 point, bool full = false)
    {
        var to = point - Position;
        if (!full) to = to.Flat();
        if (to.LengthSquared() < 1e-10f) return;
        Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, Rotations.Look(to), Math.Min(1, Game.Clock.Delta * 10)));
    }

    protected void TurnTowardHero(bool full = false) => TurnToward(HeroPosition, full);

    /// <summary>
    /// The last steps of a boss's decision: nothing inside the attack pause, the blow with its <paramref name="marker"/>
    /// shown once the hero is in range, else the chase. True when the blow starts.
    /// </summary>
    protected bool BlowOrChase(SceneObject marker)
    {
        if (InAttackPause) return false;
        if (InRange)
        {
            StopMoving();
            animator?.SetBool(AttackBool, true);
            marker.ActiveSelf = true;
            return true;
        }
        Chase();
        animator?.SetBool(AttackBool, false);
        return false;
    }

    /// <summary>Out of reach it chases and drops any attack; in reach it stops, and true says it may attack.</summary>
    protected bool StopInReach()
    {
        if (!InRange)
        {
            Chase();
            animator?.SetBool(AttackBool, false);
            return false;
        }
        StopMoving();
        return true;
    }

    /// <summary>
    /// Between attacks, for the kinds that keep their distance: the walk flag, the next decision once the pause is over,
    /// and inside it, while <paramref name="runAway"/> allows, one flight from a hero come within half its reach.
    /// </summary>
    protected void KeepDistanceOnce(ref bool runAway)
    {
        WalkFlag();
        if (!InAttackPause) CheckAttack();
        else if (runAway && Vector3.Distance(Position, HeroPosition) < range * 0.5f)
        {
            FinishTakeDamage();
            Flee();
            runAway = false;
        }
    }

    /// <summary>The walkable point nearest to <paramref name="spot"/> within <paramref name="reach"/>: a spot picked by distance alone may lie inside a wall.</summary>
    protected Vector3 NearestWalkable(Vector3 spot, float reach) => Game.Navigation.Surface.TryNearest(spot, reach, out var ground) ? ground : spot;

    /// <summary>The blow of a melee clip: it lands only while the hero is still within reach.</summary>
    protected void MeleeHit()
    {
        if (InRange) player.GetDamage((int)attack, false);
    }

    /// <summary>Side-step, first part: true while the enemy is still on its way round another.</summary>
    protected bool SideStepping()
    {
        if (agent is not null && Vector3.Distance(Position.Flat(), agent.Destination.Flat()) < 0.5f) tempDestination = false;
        return tempDestination;
    }

    /// <summary>Side-step, last part: out of reach, chase the hero, or step round an enemy that blocks the way.</summary>
    protected void ApproachAround(uint enemyMask)
    {
        if (agent is { IsActive: true })
        {
            var eye = Position + Vector3.UnitY;
            if (!Physics.CastRay(new Ray(eye, Object.Forward), out var hit, 2, enemyMask)) Chase();
            else if (hit.Collider?.Object.Get<Enemy>() is { } blocking)
            {
                agent.Destination = blocking.Position + Object.Right + Object.Forward;
                agent.IsStopped = false;
                tempDestination = true;
            }
        }
        animator?.SetBool(AttackBool, false);
    }
}
