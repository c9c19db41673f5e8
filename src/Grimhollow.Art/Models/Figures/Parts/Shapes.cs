using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Shapes that figures are made of: tapered limbs, ovals turned on a lathe, bent cones.</summary>
public static class Shapes
{
    /// <summary>
    /// A tapered, capped rod from <paramref name="from"/> to <paramref name="to"/>: a limb, a haft, a horn.
    /// </summary>
    public static void Taper(this MeshBuilder b, Vector3 from, Vector3 to, float fromRadius, float toRadius, int segments, Paint paint)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-5f) return;
        using (b.At(from, Along(axis / length), Vector3.One))
            b.Turn([new(fromRadius, 0), new(toRadius, length)], segments, paint);
    }

    /// <summary>
    /// A lathed profile squashed front to back by <paramref name="depth"/>: a torso, a belly, a skirt.
    /// </summary>
    public static void Oval(this MeshBuilder b, ReadOnlySpan<Vector2> profile, float depth, int segments, Paint paint, float startDegrees = 0)
    {
        using (b.Transform(Matrix4x4.CreateScale(1, 1, depth)))
            b.Turn(profile, segments, paint, startDegrees);
    }

    /// <summary>
    /// A cone of <paramref name="pieces"/> stacked pieces, each leaning <paramref name="bendDegrees"/>
    /// further back than the one below: a wizard's hat, a hood's tail, a horn.
    /// </summary>
    public static void BentCone(this MeshBuilder b, float radius, float height, int pieces, float bendDegrees, int segments, Paint paint)
    {
        var step = height / pieces;
        var scopes = new MeshBuilder.Scope[pieces];
        for (var i = 0; i < pieces; i++)
        {
            var r0 = radius * (1 - ((float)i / pieces));
            var r1 = radius * (1 - ((float)(i + 1) / pieces));
            b.Turn([new(r0, 0), new(r1 + (i + 1 < pieces ? r1 * 0.08f : 0), step * 1.04f)], segments, paint);
            scopes[i] = b.At(new Vector3(0, step, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bendDegrees * MathF.PI / 180), Vector3.One);
        }
        for (var i = pieces - 1; i >= 0; i--) scopes[i].Dispose();
    }

    /// <summary>
    /// A ring of <paramref name="tube"/>-thick rods round the z axis: a hood's hem, a collar, a band.
    /// </summary>
    public static void Ring(this MeshBuilder b, Vector2 radius, float tube, int segments, Paint paint)
    {
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var p0 = new Vector3(MathF.Sin(a0) * radius.X, MathF.Cos(a0) * radius.Y, 0);
            var p1 = new Vector3(MathF.Sin(a1) * radius.X, MathF.Cos(a1) * radius.Y, 0);
            // Each rod runs a little past its ends, so that the joints between them stay closed.
            var over = (p1 - p0) * 0.08f;
            b.Taper(p0 - over, p1 + over, tube, tube, 5, paint);
        }
    }

    /// <summary>The turn that lays the y axis along a unit direction.</summary>
    public static Quaternion Along(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction)), MathF.Acos(dot));
    }
}
