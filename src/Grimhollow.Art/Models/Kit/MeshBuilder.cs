using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// Gathers flat-shaded triangles into one <see cref="Mesh"/>. Shapes are drawn at the current
/// placement; every face gets a little variation of its paint, and faces near the ground are
/// darkened, so that models sit on the grass instead of floating over it.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<uint> colors = [];
    readonly Rng random;
    List<byte>? joints;
    byte joint;
    Matrix4x4 placement = Matrix4x4.Identity;
    bool mirrored;

    /// <param name="seed">Seeds the variation from face to face, so that a model comes out the same each time.</param>
    public MeshBuilder(ulong seed = 1)
    {
        random = new Rng(seed);
    }

    /// <summary>How much a face's paint may stray from the given one: 0.04 is four per cent.</summary>
    public float Variation { get; set; } = 0.04f;

    /// <summary>How much darker a face is at the ground than above <see cref="GroundShadeHeight"/>.</summary>
    public float GroundShade { get; set; } = 0.3f;

    public float GroundShadeHeight { get; set; } = 1.4f;

    /// <summary>The builder's own randomness, for models that scatter their details.</summary>
    public Rng Random => random;

    public int VertexCount => positions.Count;

    /// <summary>
    /// The joint that carries the vertices drawn from now on, an index into the figure's joints;
    /// once set, the mesh is jointed and every vertex keeps its tag.
    /// </summary>
    public byte Joint
    {
        get => joint;
        set
        {
            joint = value;
            if (joints is not null) return;
            joints = new List<byte>(Math.Max(positions.Count, 256));
            for (var i = 0; i < positions.Count; i++) joints.Add(0);
        }
    }

    public int TriangleCount => positions.Count / 3;

    /// <summary>Draws what follows moved, turned about y (degrees, clockwise from above) and scaled, until disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.Yaw(yaw), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Transform(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Draws what follows through <paramref name="local"/>, inside the current placement, until disposed.</summary>
    public Scope Transform(Matrix4x4 local)
    {
        var scope = new Scope(this, placement, -1, Vector3.Zero);
        SetPlacement(local * placement);
        return scope;
    }

    /// <summary>
    /// Nudges every vertex drawn until disposed by up to <paramref name="amount"/>, the same for
    /// vertices that share a place, so that shapes turn irregular without opening cracks.
    /// </summary>
    public Scope Jitter(float amount, float vertical = -1) =>
        new(this, placement, positions.Count, new Vector3(amount, vertical < 0 ? amount : vertical, amount));

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Emit(a, b, c, paint, Vary());

    /// <summary>A flat four-sided face, corners in order around it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        var vary = Vary();
        Emit(a, b, c, paint, vary);
        Emit(a, c, d, paint, vary);
    }

    /// <summary>A convex face wound so that its front looks along <paramref name="outward"/>.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Paint paint, Vector3 outward)
    {
        var vary = Vary();
        var reverse = Vector3.Dot(NewellNormal(corners), outward) < 0;
        for (var i = 1; i < corners.Length - 1; i++)
        {
            if (reverse) Emit(corners[0], corners[i + 1], corners[i], paint, vary);
            else Emit(corners[0], corners[i], corners[i + 1], paint, vary);
        }
    }

    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Vector3 outward) =>
        Face([a, b, c, d], paint, outward);

    public void Face(Vector3 a, Vector3 b, Vector3 c, Paint paint, Vector3 outward) =>
        Face([a, b, c], paint, outward);

    /// <summary>Copies a finished mesh in at <paramref name="where"/>, its colours as they are.</summary>
    public void Add(Mesh mesh, Matrix4x4 where)
    {
        var m = where * placement;
        var flip = m.GetDeterminant() < 0;
        var p = mesh.Positions;
        var c = mesh.Colors;
        var index = mesh.Indices;
        for (var i = 0; i + 2 < index.Length; i += 3)
        {
            var i1 = flip ? index[i + 2] : index[i + 1];
            var i2 = flip ? index[i + 1] : index[i + 2];
            EmitRaw(Vector3.Transform(p[index[i]], m), Vector3.Transform(p[i1], m), Vector3.Transform(p[i2], m),
                c[index[i]], c[i1], c[i2]);
        }
    }

    public Mesh ToMesh(string name)
    {
        var count = positions.Count;
        var index = new int[count];
        for (var i = 0; i < count; i++) index[i] = i;
        return new Mesh(name, [.. positions], [.. normals], [.. colors], index, joints is null ? null : [.. joints]);
    }

    /// <summary>Builds a model in one call: <c>MeshBuilder.Build("Crate", b => b.Crate(...))</c>.</summary>
    public static Mesh Build(string name, Action<MeshBuilder> draw, ulong seed = 1)
    {
        var b = new MeshBuilder(seed);
        draw(b);
        return b.ToMesh(name);
    }

    float Vary() => Variation <= 0 ? 1 : 1 + random.Range(-Variation, Variation);

    void SetPlacement(Matrix4x4 value)
    {
        placement = value;
        mirrored = value.GetDeterminant() < 0;
    }

    void Emit(Vector3 a, Vector3 b, Vector3 c, Paint paint, float vary)
    {
        a = Vector3.Transform(a, placement);
        b = Vector3.Transform(b, placement);
        c = Vector3.Transform(c, placement);
        if (mirrored) (b, c) = (c, b);
        EmitRaw(a, b, c, paint.Pack(vary * Shade(a.Y)), paint.Pack(vary * Shade(b.Y)), paint.Pack(vary * Shade(c.Y)));
    }

    void EmitRaw(Vector3 a, Vector3 b, Vector3 c, uint ca, uint cb, uint cc)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f) return;
        n = Vector3.Normalize(n);
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        normals.Add(n);
        normals.Add(n);
        normals.Add(n);
        colors.Add(ca);
        colors.Add(cb);
        colors.Add(cc);
        if (joints is null) return;
        joints.Add(joint);
        joints.Add(joint);
        joints.Add(joint);
    }

    float Shade(float y)
    {
        if (GroundShade <= 0) return 1;
        var t = Vectors.Clamp01(y / GroundShadeHeight);
        return 1 - (GroundShade * (1 - (t * t * (3 - (2 * t)))));
    }

    static Vector3 NewellNormal(ReadOnlySpan<Vector3> p)
    {
        var n = Vector3.Zero;
        for (var i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            n += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
        }
        return n;
    }
}
