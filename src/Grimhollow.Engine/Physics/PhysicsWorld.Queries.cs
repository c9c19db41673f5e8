using System.Numerics;

namespace Grimhollow.Engine;

// Casts and overlaps. They see triggers as well, and masks choose what they find; results come in
// registration order, and none of them allocates.
public sealed partial class PhysicsWorld
{
    readonly List<Collider> candidates = [];
    readonly List<Collider> found = [];

    /// <summary>The first collider on <paramref name="mask"/> along the ray; one the ray starts inside is not met.</summary>
    public bool CastRay(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity, uint mask = AllLayers) =>
        CastSphere(ray, 0, out hit, maxDistance, mask);

    /// <summary>
    /// The first collider on <paramref name="mask"/> that a ball of <paramref name="radius"/> meets moving
    /// along the ray, leaving out any it starts in; <see cref="CastHit.Point"/> is where they touch.
    /// </summary>
    public bool CastSphere(Ray ray, float radius, out CastHit hit, float maxDistance = float.PositiveInfinity, uint mask = AllLayers) =>
        Cast(ray.Origin, Vector3.Normalize(ray.Direction), radius, maxDistance, mask, true, null, out hit);

    /// <summary>
    /// What a particle of <paramref name="radius"/> moving from <paramref name="from"/> to <paramref name="to"/>
    /// struck first: a solid collider on <paramref name="mask"/>, or the ground, whose hit has no collider.
    /// </summary>
    public bool CastParticle(Vector3 from, Vector3 to, float radius, out CastHit hit, uint mask = AllLayers)
    {
        var path = to - from;
        var length = path.Length();
        hit = default;
        if (length < 1e-6f) return false;
        var direction = path / length;
        var struck = Cast(from, direction, radius, length, mask, false, null, out hit);
        if (Ground is float ground && direction.Y < 0 && from.Y - radius >= ground)
        {
            var distance = (from.Y - radius - ground) / -direction.Y;
            if (distance <= length && (!struck || distance < hit.Distance))
            {
                var at = from + (direction * distance);
                hit = new CastHit(new Vector3(at.X, ground, at.Z), Vector3.UnitY, distance, null);
                struck = true;
            }
        }
        return struck;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders on <paramref name="mask"/> that touch the ball; returns how many.</summary>
    public int FindInSphere(Vector3 center, float radius, Collider[] results, uint mask = AllLayers) =>
        Find(Shape.Sphere(center, radius), results, mask);

    /// <summary>Fills <paramref name="results"/> with the colliders on <paramref name="mask"/> that touch the box; returns how many.</summary>
    public int FindInBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, uint mask = AllLayers) =>
        Find(Shape.Box(center, rotation, halfExtents), results, mask);

    /// <summary>
    /// The collider on <paramref name="mask"/> within <paramref name="radius"/> whose object stands
    /// nearest to <paramref name="point"/>, skipping <paramref name="except"/>; of equally near ones the first listed wins.
    /// </summary>
    public Collider? Nearest(Vector3 point, float radius, uint mask, SceneObject? except = null)
    {
        CollectOverlaps(Shape.Sphere(point, radius), mask);
        Collider? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < found.Count; i++)
        {
            var collider = found[i];
            if (collider.Object == except) continue;
            var distance = Vector3.Distance(point, collider.Object.Position);
            if (distance >= bestDistance) continue;
            best = collider;
            bestDistance = distance;
        }
        return best;
    }

    int Find(in Shape probe, Collider[] results, uint mask)
    {
        CollectOverlaps(probe, mask);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = found[i];
        return count;
    }

    void CollectOverlaps(in Shape probe, uint mask)
    {
        var region = probe.Bounds;
        Gather(region, mask, candidates);
        found.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = candidates[i];
            if (OnMask(collider, mask) && Touching(region, collider.Swept) && Shape.Overlap(probe, collider.Shape)) found.Add(collider);
        }
        SortByOrder(found);
    }

    bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, uint mask, bool triggersToo,
        Collider? except, out CastHit hit)
    {
        hit = default;
        var end = origin + (direction * MathF.Min(maxDistance, 1e7f));
        var reach = new Vector3(radius);
        var region = new Bounds(Vector3.Min(origin, end) - reach, Vector3.Max(origin, end) + reach);
        Gather(region, mask, candidates);
        var struck = false;
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = candidates[i];
            if (collider == except || !OnMask(collider, mask) || (collider.IsTrigger && !triggersToo)) continue;
            // The cells reach further than the cast: in a crowd most of those filed beside it are passed by their boxes.
            if (!Touching(region, collider.Swept)) continue;
            if (!Sweeps.Sphere(collider.Shape, origin, direction, radius, maxDistance, out var distance, out var normal)) continue;
            if (struck && (distance > hit.Distance || (distance == hit.Distance && collider.Order > hit.Collider!.Order))) continue;
            hit = new CastHit(origin + (direction * distance) - (normal * radius), normal, distance, collider);
            struck = true;
        }
        return struck;
    }

    // A ball round a crowd finds many, in the grid's order rather than theirs.
    static void SortByOrder(List<Collider> list)
    {
        if (list.Count > 1) list.Sort(ByOrder);
    }

    static readonly Comparison<Collider> ByOrder = static (a, b) => a.Order.CompareTo(b.Order);
}
