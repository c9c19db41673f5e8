using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

// Finding the way as a player reads the floor: by the shortest walk round walls and pillars, a shrine first if it is
// nearer than the next start, and a swing at whatever stands in the way when the hero stops moving.
sealed partial class ScriptedPlayer
{
    // Moving less than this in a second, the hero is blocked.
    const float Blocked = 0.6f;

    Vector3 lastPlace;
    float lastCheck, sidestepUntil, breakUntil;
    Vector3 sidestep;
    Vector3 goal;

    void Travel(Player hero, bool glanced)
    {
        if (glanced) goal = Goal(hero);
        WalkTo(hero, goal);
    }

    /// <summary>Where to go between fights: a shrine on the way, the next start, else the nearest enemy.</summary>
    Vector3 Goal(Player hero)
    {
        if (NextStart is { } start && !StartReached)
        {
            var toStart = WayLength(hero.Position, start.Position);
            foreach (var giver in givers)
                if (giver.Object.ActiveInHierarchy && WayLength(hero.Position, giver.Position) < toStart) return giver.Position;
            return start.Position;
        }
        return NearestEnemy(hero, out _) is { } enemy ? enemy.Position : hero.Position;
    }

    void WalkTo(Player hero, Vector3 target)
    {
        var now = game.Clock.Now;
        if (now < breakUntil)
        {
            HoldAttack();
            return;
        }
        if (now < sidestepUntil)
        {
            Walk(sidestep);
            return;
        }
        game.Navigation.Surface.FindPath(hero.Position, target, way);
        var heading = target - hero.Position;
        for (var i = 1; i < way.Count; i++)
        {
            heading = way[i] - hero.Position;
            if (heading.Flat().Length() > Passed) break;
        }
        if (heading.Flat().Length() < 0.2f)
        {
            // Pressed off the walkable floor beside a standing barrel, the hero finds its way ending where it
            // stands: it steps straight at the target until the floor takes it back.
            var straight = target - hero.Position;
            if (straight.Flat().Length() > Passed) Walk(straight);
            else hands.Steer(Vector2.Zero);
            return;
        }
        if (now - lastCheck >= 1)
        {
            var moved = Vector3.Distance(lastPlace.Flat(), hero.Position.Flat());
            (lastPlace, lastCheck) = (hero.Position, now);
            if (moved < Blocked && Unblock(hero, heading)) return;
        }
        StopSwing();
        Walk(heading);
    }

    /// <summary>Blocked: a swing at a prop ahead, else a short step to the side round whatever holds the hero.</summary>
    bool Unblock(Player hero, Vector3 heading)
    {
        if (fightsBack && Blocking(hero, heading) is not null)
        {
            breakUntil = game.Clock.Now + 0.8f;
            return true;
        }
        var side = Vector3.Cross(Vector3.UnitY, heading.Flat().NormalizedOrZero());
        sidestep = ((int)game.Clock.Now % 2 == 0 ? side : -side) + (heading.Flat().NormalizedOrZero() * 0.3f);
        sidestepUntil = game.Clock.Now + 0.4f;
        return false;
    }

    /// <summary>The walk from one point to another; none, as long as no walk at all, while a shut door stands between.</summary>
    float WayLength(Vector3 from, Vector3 to)
    {
        if (!game.Navigation.Surface.FindPath(from, to, way)) return float.PositiveInfinity;
        var length = 0f;
        for (var i = 1; i < way.Count; i++) length += Vector3.Distance(way[i - 1], way[i]);
        return length;
    }
}
