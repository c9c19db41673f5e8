using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Judges whether an agent has got where it was going: within its stopping distance, or held back
/// by others bound for the same end and no longer getting nearer, so that a crowd settles round a
/// point instead of pushing itself about for ever.
/// </summary>
sealed class Arrival
{
    const float Window = 0.25f;

    Vector2 settledEnd;
    Vector2 watchedEnd;
    float watchedRemaining;
    float watchTime;
    bool slow;

    public bool IsThere { get; private set; }

    public bool Judge(NavAgent agent, float remaining, Vector2 end, float dt)
    {
        var was = IsThere;
        IsThere = remaining <= agent.StoppingDistance + Slack(agent.Radius, end)
            || (agent.HeldBack && Stalled(agent, remaining, end, dt));
        if (IsThere && !was) settledEnd = end;
        return IsThere;
    }

    public void Reset() => IsThere = false;

    /// <summary>
    /// How far past its stopping distance an agent counts as there. Once there, jostling by others
    /// does not send it walking back for a body's width, but an end that moves does, after a little.
    /// </summary>
    float Slack(float radius, Vector2 end)
    {
        if (!IsThere) return 1e-3f;
        return Vector2.DistanceSquared(settledEnd, end) < 1e-4f ? radius * 2 : radius * 0.5f;
    }

    /// <summary>Whether the agent has lately come nearer its end at less than a third of its speed.</summary>
    bool Stalled(NavAgent agent, float remaining, Vector2 end, float dt)
    {
        if (Vector2.DistanceSquared(watchedEnd, end) > agent.Radius * agent.Radius)
            (watchedEnd, watchedRemaining, watchTime, slow) = (end, remaining, 0, false);
        watchTime += dt;
        if (watchTime < Window) return slow;
        slow = watchedRemaining - remaining < agent.Speed * Window / 3;
        (watchedRemaining, watchTime) = (remaining, 0);
        return slow;
    }
}
