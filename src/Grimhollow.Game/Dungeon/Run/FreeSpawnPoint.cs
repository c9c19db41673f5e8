using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Run;

/// <summary>
/// Picks where the next enemy of a wave comes in: the candidates in a random order, the first with no enemy within
/// <see cref="ProbeRadius"/>, else the last one looked at. The one picked leaves the candidates.
/// </summary>
public sealed class FreeSpawnPoint
{
    /// <summary>How far round a spawn point an enemy makes it taken.</summary>
    public const float ProbeRadius = 8;

    readonly List<int> order = [];
    readonly Collider[] probe = new Collider[10];

    public SceneObject Take(List<SceneObject> free, uint enemyMask, Rng random)
    {
        order.Clear();
        for (var i = 0; i < free.Count; i++) order.Add(i);
        for (var i = order.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        var point = free[order[0]];
        foreach (var i in order)
        {
            point = free[i];
            if (Physics.FindInSphere(point.Position, ProbeRadius, probe, enemyMask) == 0) break;
        }
        free.Remove(point);
        return point;
    }
}
