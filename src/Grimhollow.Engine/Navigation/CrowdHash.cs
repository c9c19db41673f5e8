using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Agents bucketed by square cells of the ground, rebuilt every step, so that each agent meets only
/// its neighbours. The buckets grow with the crowd and are never given back, so a steady crowd allocates nothing.
/// </summary>
sealed class CrowdHash
{
    int[] heads = new int[64];
    int[] next = new int[32];
    int[] cellX = new int[32];
    int[] cellY = new int[32];
    int mask = 63;
    float cellSize = 1;

    public void Fill(List<NavAgent> agents)
    {
        var count = agents.Count;
        if (next.Length < count)
        {
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
            (next, cellX, cellY) = (new int[size], new int[size], new int[size]);
            heads = new int[size * 2];
            mask = heads.Length - 1;
        }
        Array.Fill(heads, -1);
        var widest = 0f;
        for (var i = 0; i < count; i++) widest = MathF.Max(widest, agents[i].Radius);
        cellSize = MathF.Max(widest * 2, 0.1f);
        for (var i = 0; i < count; i++)
        {
            var p = agents[i].Ground;
            var (x, y) = ((int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Y / cellSize));
            (cellX[i], cellY[i]) = (x, y);
            var bucket = Bucket(x, y);
            next[i] = heads[bucket];
            heads[bucket] = i;
        }
    }

    /// <summary>How far each agent should step this frame to clear those it overlaps, and whether one nearer its end is in its way.</summary>
    public void Separate(List<NavAgent> agents)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            var push = Vector2.Zero;
            var blocked = false;
            var myEnd = Vector2.DistanceSquared(agent.Ground, agent.PathEnd);
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (x, y) = (cellX[i] + dx, cellY[i] + dy);
                    for (var j = heads[Bucket(x, y)]; j >= 0; j = next[j])
                    {
                        if (j == i || cellX[j] != x || cellY[j] != y) continue;
                        var other = agents[j];
                        var apart = agent.Ground - other.Ground;
                        var reach = agent.Radius + other.Radius;
                        var distance = apart.Length();
                        // Those just apart still touch, or a pair parted by one step would meet again the next.
                        if (distance >= reach * 1.1f) continue;
                        if (Vector2.DistanceSquared(other.Ground, agent.PathEnd) < myEnd) blocked = true;
                        if (distance >= reach) continue;
                        // Agents on one spot part along a direction fixed by their order.
                        var away = distance > 1e-4f ? apart / distance : new Vector2(MathF.Cos(i), MathF.Sin(i));
                        push += away * ((reach - distance) * Share(agent, other));
                    }
                }
            }
            agent.Push = push;
            agent.HeldBack = blocked;
        }
    }

    // Those that walk give way more than those that have settled, so a crowd that has gathered holds its shape.
    static float Share(NavAgent agent, NavAgent other) =>
        agent.IsSettled == other.IsSettled ? 0.5f : agent.IsSettled ? 0.25f : 0.75f;

    int Bucket(int x, int y) => ((x * 73856093) ^ (y * 19349663)) & mask;
}
