using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// The draws of one pass: visible renderers grouped into one instanced draw per mesh and
/// material, and see-through surfaces one by one, sorted back to front. Reused every frame.
/// </summary>
sealed class DrawList
{
    // Copies from a source spread around it; lights within this reach of it count for all of them.
    static readonly Vector3 SourceReach = new(8);

    readonly Dictionary<(Mesh, Material), DrawBatch> grouped = [];
    readonly List<DrawBatch> pool = [];
    int used;

    public List<DrawBatch> Opaque { get; } = [];

    /// <summary>Transparent and additive draws, furthest first.</summary>
    public List<DrawBatch> Blended { get; } = [];

    public void Gather(Game game, in Frustum frustum, uint layers, Vector3 eye, Vector3 forward, DrawPass pass)
    {
        Release();
        var meshes = game.Renderables.Meshes;
        for (var i = 0; i < meshes.Count; i++)
        {
            var r = meshes[i];
            if (!Takes(r, pass) || (layers & (1u << r.Object.Layer)) == 0) continue;
            var bounds = PlacedBounds(r);
            // Jointed figures are few and their joints spread the mesh, so they skip the test.
            if (r.Joints is null && !frustum.Intersects(bounds)) continue;
            var joints = r.Joints?.Length ?? 1;
            if (r.Material.Blend != Blend.Opaque)
            {
                var single = Rent(r.Mesh, r.Material, joints);
                single.Renderers.Add(r);
                single.Bounds = bounds;
                single.Depth = Vector3.Dot(r.Object.Position - eye, forward);
                Blended.Add(single);
                continue;
            }
            if (!grouped.TryGetValue((r.Mesh, r.Material), out var batch) || batch.Joints != joints)
            {
                batch = Rent(r.Mesh, r.Material, joints);
                grouped[(r.Mesh, r.Material)] = batch;
                Opaque.Add(batch);
            }
            batch.Renderers.Add(r);
            batch.Bounds = batch.Bounds.Encapsulate(bounds);
        }
        foreach (var batch in Opaque) batch.Depth = Vector3.Dot(batch.Bounds.Center - eye, forward);
        // Near things first, so that what they hide fails the depth test before it is shaded.
        Opaque.Sort(NearestFirst);
        if (pass != DrawPass.StillShadows) GatherSources(game, layers, eye, forward, pass);
        Blended.Sort(FurthestFirst);
    }

    // A figure's joints carry its parts away from its own placement; twice the mesh's size holds them.
    static Bounds PlacedBounds(MeshRenderer r)
    {
        var placed = r.Mesh.Bounds.Transform(r.Object.WorldMatrix);
        if (r.Joints is null) return placed;
        var reach = placed.Size;
        return new Bounds(placed.Min - reach, placed.Max + reach);
    }

    void GatherSources(Game game, uint layers, Vector3 eye, Vector3 forward, DrawPass pass)
    {
        var sources = game.Renderables.Instances;
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.Count == 0 || (layers & (1u << s.Object.Layer)) == 0) continue;
            if (pass == DrawPass.MovingShadows && (s.Material.Blend != Blend.Opaque || !s.Material.CastsShadows)) continue;
            var batch = Rent(s.Mesh, s.Material, 1);
            batch.Source = s;
            batch.Bounds = new Bounds(s.Object.Position - SourceReach, s.Object.Position + SourceReach);
            batch.Depth = Vector3.Dot(s.Object.Position - eye, forward);
            (s.Material.Blend == Blend.Opaque ? Opaque : Blended).Add(batch);
        }
    }

    static bool Takes(MeshRenderer r, DrawPass pass) => pass switch
    {
        DrawPass.View => true,
        DrawPass.StillShadows => r.IsStatic && CastsShadow(r),
        _ => !r.IsStatic && CastsShadow(r),
    };

    static bool CastsShadow(MeshRenderer r) => r.CastsShadows && r.Material.CastsShadows && r.Material.Blend == Blend.Opaque;

    public bool IsEmpty => Opaque.Count == 0 && Blended.Count == 0;

    /// <summary>
    /// Lets go of every renderer and mesh once they are drawn: kept to the next frame, they would hold the scene
    /// left behind at a load through the collection made for it, with its copies on the graphics card.
    /// </summary>
    public void Release()
    {
        grouped.Clear();
        Opaque.Clear();
        Blended.Clear();
        for (var i = 0; i < used; i++) pool[i].Release();
        used = 0;
    }

    public void Write(InstanceBuffer buffer)
    {
        foreach (var batch in Opaque) batch.Write(buffer);
        foreach (var batch in Blended) batch.Write(buffer);
    }

    DrawBatch Rent(Mesh mesh, Material material, int joints)
    {
        if (used == pool.Count) pool.Add(new DrawBatch());
        var batch = pool[used++];
        batch.Reset(mesh, material, joints);
        return batch;
    }

    // Kept as delegates: sorting with a comparer object makes a new delegate every time.
    static readonly Comparison<DrawBatch> NearestFirst = static (a, b) => a.Depth.CompareTo(b.Depth);

    static readonly Comparison<DrawBatch> FurthestFirst = static (a, b) => b.Depth.CompareTo(a.Depth);
}
