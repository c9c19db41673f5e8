using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Agents bucketed by square cells of the ground, rebuilt every step, so that each agent meets only
/// its neighbours. What the meeting needs is copied into one packed array, so a dense crowd costs
/// little more per agent than a sparse one. The arrays grow with the crowd and are kept.
/// </summary>
sealed class CrowdHash
{
    // Those just apart still touch, or a pair parted by one step would meet again the next.
    const float Contact = 1.1f;
    // A packed crowd gives an agent about six touching neighbours; a few of them part it well enough,
    // and a cap keeps the cost of an agent the same however densely the crowd packs.
    const int MaxMet = 4;
    const int MaxLooked = 6;

    Member[] members = new Member[32];
    int[] heads = new int[64];
    int mask = 63;
    float cellSize = 1;

    public void Fill(List<NavAgent> agents)
    {
        var count = agents.Count;
        if (members.Length < count)
        {
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
            members = new Member[size];
            heads = new int[size * 2];
            mask = heads.Length - 1;
        }
        Array.Fill(heads, -1);
        var widest = 0f;
        for (var i = 0; i < count; i++) widest = MathF.Max(widest, agents[i].Radius);
        // Cells as wide as the contact reach, so that every agent in touch sits in the nine round one's own.
        cellSize = MathF.Max(widest * 2 * Contact, 0.1f);
        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            ref var m = ref members[i];
            (m.Ground, m.End, m.Radius, m.Settled, m.ToGo) = (agent.Ground, agent.PathEnd, agent.Radius, agent.IsSettled, agent.ToGo);
            m.Heading = agent.FlatVelocity.NormalizedOrZero();
            (m.CellX, m.CellY) = ((int)MathF.Floor(m.Ground.X / cellSize), (int)MathF.Floor(m.Ground.Y / cellSize));
            var bucket = Bucket(m.CellX, m.CellY);
            m.Next = heads[bucket];
            heads[bucket] = i;
        }
    }

    /// <summary>
    /// How far each agent should step this frame to clear those it overlaps, which way to lean past
    /// those ahead, and whether one bound for the same end stands nearer it.
    /// </summary>
    public void Separate(List<NavAgent> agents)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            Separate(i, out var push, out var avoid, out var heldBack);
            var agent = agents[i];
            (agent.Push, agent.Avoid, agent.HeldBack) = (push, avoid, heldBack);
        }
    }

    void Separate(int i, out Vector2 push, out Vector2 avoid, out bool heldBack)
    {
        ref readonly var me = ref members[i];
        (push, avoid, heldBack) = (Vector2.Zero, Vector2.Zero, false);
        var (met, looked) = (0, 0);
        for (var cell = 0; cell < 9 && met < MaxMet && looked < MaxLooked; cell++)
        {
            var (x, y) = (me.CellX + (cell % 3) - 1, me.CellY + (cell / 3) - 1);
            for (var j = heads[Bucket(x, y)]; j >= 0 && met < MaxMet && looked < MaxLooked; j = members[j].Next)
            {
                ref readonly var other = ref members[j];
                if (j == i || other.CellX != x || other.CellY != y) continue;
                looked++;
                var apart = me.Ground - other.Ground;
                var reach = me.Radius + other.Radius;
                if (apart.LengthSquared() >= reach * reach * (Contact * Contact)) continue;
                met++;
                var distance = apart.Length();
                var toOther = -apart / MathF.Max(distance, 1e-4f);
                // Only those bound for the same place queue; others lean past one another.
                var sameEnd = Vector2.DistanceSquared(me.End, other.End) < 4 * reach * reach;
                // Measured along the way, so that in a jam at a door the one in front always walks on.
                if (sameEnd && other.ToGo < me.ToGo) heldBack = true;
                else avoid += Around(me.Heading, toOther);
                if (distance >= reach) continue;
                // Agents on one spot part along a direction fixed by their order.
                var away = distance > 1e-4f ? apart / distance : new Vector2(MathF.Cos(i), MathF.Sin(i));
                push += away * ((reach - distance) * Share(me.Settled, other.Settled));
            }
        }
    }

    /// <summary>A sideways nudge past a neighbour ahead: to the side the agent already leans to, and to the right when it heads straight at it.</summary>
    static Vector2 Around(Vector2 heading, Vector2 toOther)
    {
        var ahead = Vector2.Dot(heading, toOther);
        if (ahead <= 0) return Vector2.Zero;
        var left = SurfaceBuilder.Cross(toOther, heading) > 0;
        var side = left ? new Vector2(-toOther.Y, toOther.X) : new Vector2(toOther.Y, -toOther.X);
        return side * ahead;
    }

    // Those that walk give way more than those that have settled, so a crowd that has gathered holds its shape.
    static float Share(bool settled, bool otherSettled) =>
        settled == otherSettled ? 0.5f : settled ? 0.25f : 0.75f;

    int Bucket(int x, int y) => ((x * 73856093) ^ (y * 19349663)) & mask;

    struct Member
    {
        public Vector2 Ground;
        public Vector2 End;
        public Vector2 Heading;
        public float Radius;
        public float ToGo;
        public bool Settled;
        public int CellX;
        public int CellY;
        public int Next;
    }
}
