using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The crypt the wood has broken into: moss in patches and cushions, ferns at the walls' feet, ivy down their faces.</summary>
public static class Overgrowth
{
    public static readonly Paint Moss = Paint.Hex("3E6428");
    static readonly Paint MossLight = Paint.Hex("567E34");
    static readonly Paint LeafDark = Paint.Hex("35602C");

    /// <summary>A flat ragged patch of moss about <paramref name="size"/> across, lying a hair above y = 0.</summary>
    public static void MossPatch(this MeshBuilder b, float size)
    {
        var random = b.Random;
        Span<Vector3> outline = stackalloc Vector3[7];
        for (var layer = 0; layer < 2; layer++)
        {
            var reach = size * (layer == 0 ? 0.5f : 0.28f);
            for (var i = 0; i < outline.Length; i++)
            {
                var angle = i * MathF.Tau / outline.Length;
                var r = reach * random.Range(0.65f, 1.1f);
                outline[i] = new Vector3(MathF.Sin(angle) * r, 0.08f + (layer * 0.03f), MathF.Cos(angle) * r);
            }
            b.Face(outline, layer == 0 ? Moss : MossLight, Vector3.UnitY);
        }
    }

    /// <summary>A leaf or frond: a long thin lozenge from <paramref name="from"/> along <paramref name="along"/>, drawn on both sides.</summary>
    public static void Leaf(this MeshBuilder b, Vector3 from, Vector3 along, Vector3 side, Paint paint)
    {
        var to = from + along;
        var mid = from + (along * 0.45f);
        var normal = Vector3.Normalize(Vector3.Cross(along, side));
        if (normal.Y < 0) normal = -normal;
        // The two faces stand a hair apart, so each is the first met from its own side.
        var gap = normal * 0.015f;
        b.Face([from + gap, mid + side + gap, to + gap, mid - side + gap], paint, normal);
        b.Face([from - gap, mid + side - gap, to - gap, mid - side - gap], paint.Times(0.75f), -normal);
    }

    /// <summary>Moss on the caps and in cushions along the foot of a wall run (as <see cref="WallRuns.WallRun"/> lays it out).</summary>
    public static void MossyWall(this MeshBuilder b, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        for (var z = -l + random.Range(0.5f, 2f); z < l - 0.8f; z += random.Range(2.2f, 5f))
        {
            // Long tongues of it creeping along the cap's edge over the room, where the damp runs down.
            using (b.At(new Vector3(random.Range(0.55f, 0.9f), height - 0.05f, z), Quaternion.Identity, new Vector3(0.55f, 1, random.Range(1.4f, 2.8f)))) b.MossPatch(random.Range(0.9f, 1.3f));
            // Strands hang over the cap's edge into the room.
            for (var i = 0; i < 2; i++)
            {
                var at = new Vector3(1.37f, height - 0.1f, z + random.Range(-0.6f, 0.6f));
                b.Face(at + new Vector3(0, 0, -0.2f), at + new Vector3(0, 0, 0.2f), at + new Vector3(0, -random.Range(0.6f, 1.4f), 0), Moss.Times(random.Range(0.8f, 1f)), Vector3.UnitX);
            }
        }
        for (var z = -l + random.Range(0.5f, 3f); z < l - 0.5f; z += random.Range(4f, 8f))
            b.Sphere(new Vector3(1.2f, 0.1f, z), new Vector3(random.Range(0.7f, 1.1f), random.Range(0.4f, 0.6f), random.Range(1.2f, 2f)), Moss.Times(random.Range(0.8f, 1f)));
    }

    /// <summary>A cushion of moss round a column's foot, ivy winding up its shaft and moss on its capital.</summary>
    public static void OvergrownFoot(this MeshBuilder b, float height)
    {
        var random = b.Random;
        b.Around(5, 1.25f, (b, i) => b.Sphere(new Vector3(0, 0.25f, 0), new Vector3(1.3f, 0.55f, 0.9f), i % 2 == 0 ? Moss : MossLight.Times(0.85f)), 20);
        for (var i = 0; i < 22; i++)
        {
            var t = i / 22f;
            var angle = t * MathF.Tau * 1.6f;
            var at = new Vector3(MathF.Sin(angle) * 0.9f, 1.2f + (t * 3.8f), MathF.Cos(angle) * 0.9f);
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var side = Vector3.Cross(outward, Vector3.UnitY) * 0.2f;
            b.Leaf(at, (outward * 0.28f) + new Vector3(0, random.Range(-0.25f, 0.1f), 0), side, i % 3 == 0 ? MossLight : LeafDark);
        }
        using (b.At(new Vector3(0.3f, height - 0.06f, -0.2f), 30)) b.MossPatch(1.8f);
    }

    /// <summary>Moss over the cover's caps and a fern at its broken end.</summary>
    public static void MossyCover(this MeshBuilder b, float length, float height)
    {
        using (b.At(new Vector3((-length / 2) + 1.4f, height - 0.04f, 0), 20)) b.MossPatch(1.4f);
        using (b.At(new Vector3(0.4f, height - 0.04f, 0.1f), 70)) b.MossPatch(1.2f);
        using (b.At(new Vector3((length / 2) + 0.5f, 0, -0.9f))) Fern(b, 0.8f);
    }

    /// <summary>Three ferns in a cushion of moss, no higher than a hero's knee.</summary>
    public static void Ferns(this MeshBuilder b)
    {
        var random = b.Random;
        b.Sphere(new Vector3(0, 0, 0), new Vector3(2.4f, 0.5f, 1.8f), Moss.Times(0.85f));
        using (b.At(new Vector3(-0.5f, 0.1f, 0.2f))) Fern(b, 1);
        using (b.At(new Vector3(0.7f, 0.05f, -0.3f), 50)) Fern(b, 0.8f);
        using (b.At(new Vector3(0.3f, 0, 0.8f), random.Range(0f, 90f))) Fern(b, 0.6f);
    }

    // Fronds arching out from a crown, each two-sided.
    static void Fern(MeshBuilder b, float size)
    {
        var random = b.Random;
        const int Fronds = 7;
        for (var i = 0; i < Fronds; i++)
        {
            var angle = (i + random.Range(-0.2f, 0.2f)) * MathF.Tau / Fronds;
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var side = Vector3.Cross(outward, Vector3.UnitY) * 0.16f * size;
            var lift = new Vector3(0, random.Range(0.55f, 0.85f) * size, 0);
            b.Leaf(Vector3.Zero, (outward * 1.1f * size) + lift, side, i % 2 == 0 ? MossLight : Moss);
        }
    }

    /// <summary>Ivy down a wall face at z = 0 (reaching out along +z) from a mat over its cap, in four strands of leaves.</summary>
    public static void Ivy(this MeshBuilder b)
    {
        var random = b.Random;
        var top = DungeonKit.WallHeight;
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector3(random.Range(-1.6f, 1.6f), top + 0.02f, random.Range(-0.6f, 0.1f));
            b.Sphere(at, new Vector3(1.1f, 0.35f, 0.9f), i % 2 == 0 ? LeafDark : Moss);
        }
        for (var strand = 0; strand < 4; strand++)
        {
            var x = -1.5f + (strand * 1f) + random.Range(-0.2f, 0.2f);
            var bottom = random.Range(1.2f, 3.4f);
            var phase = random.Range(0f, 6f);
            for (var y = top - 0.4f; y > bottom; y -= 0.38f)
            {
                var sway = MathF.Sin((y * 1.3f) + phase) * 0.35f;
                var at = new Vector3(x + sway, y, 0.42f);
                var paint = random.Value < 0.3f ? MossLight : LeafDark.Mix(Moss, random.Range(0f, 1f));
                var spread = random.Range(0.22f, 0.34f);
                b.Face([at + new Vector3(0, spread, 0), at + new Vector3(spread, 0, 0.05f), at + new Vector3(0, -spread, 0.1f), at + new Vector3(-spread, 0, 0.05f)], paint, Vector3.UnitZ);
            }
        }
    }
}
