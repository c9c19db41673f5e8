using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The small faceted shapes particles are drawn with, one unit across, white so that each
/// particle's tint colours it. Flat ones face the camera down its forward axis.
/// </summary>
public static class ParticleMeshes
{
    /// <summary>A hexagon raised a little at its centre, so that its six facets catch light apart: puffs, dust, embers.</summary>
    public static Mesh Facet() => Fan("particle-facet", 6, 0.5f, 0.5f, 0.18f);

    /// <summary>A long thin diamond along its y axis, for sparks that stretch with their speed.</summary>
    public static Mesh Spark() => Fan("particle-spark", 4, 0.2f, 0.5f, 0.05f);

    /// <summary>A twenty-sided ball for solid smoke and debris that tumble.</summary>
    public static Mesh Puff()
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] corners =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        int[] faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var builder = new FacetList(faces.Length / 3);
        for (var f = 0; f < faces.Length; f += 3)
        {
            builder.Add(
                Vector3.Normalize(corners[faces[f]]) * 0.5f,
                Vector3.Normalize(corners[faces[f + 1]]) * 0.5f,
                Vector3.Normalize(corners[faces[f + 2]]) * 0.5f);
        }
        return builder.ToMesh("particle-puff");
    }

    // A fan of triangles about a centre pushed toward the viewer, so that each triangle has its own slope.
    static Mesh Fan(string name, int sides, float halfWidth, float halfHeight, float rise)
    {
        var builder = new FacetList(sides);
        var centre = new Vector3(0, 0, -rise);
        for (var i = 0; i < sides; i++)
        {
            var a = Corner(i, sides, halfWidth, halfHeight);
            var b = Corner(i + 1, sides, halfWidth, halfHeight);
            builder.Add(centre, a, b);
        }
        return builder.ToMesh(name);
    }

    static Vector3 Corner(int i, int sides, float halfWidth, float halfHeight)
    {
        var angle = i * 2 * MathF.PI / sides;
        return new Vector3(MathF.Sin(angle) * halfWidth, MathF.Cos(angle) * halfHeight, 0);
    }

    /// <summary>Flat-shaded triangles, each a shade apart, as the rest of the game's models are.</summary>
    sealed class FacetList(int triangles)
    {
        readonly Vector3[] positions = new Vector3[triangles * 3];
        readonly Vector3[] normals = new Vector3[triangles * 3];
        readonly uint[] colors = new uint[triangles * 3];
        int next;

        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // A few per cent of variation from face to face, in a fixed pattern.
            var shade = (uint)(255 - ((next / 3 * 37) % 5 * 4));
            var color = shade | (shade << 8) | (shade << 16);
            foreach (var p in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                positions[next] = p;
                normals[next] = normal;
                colors[next] = color;
                next++;
            }
        }

        public Mesh ToMesh(string name)
        {
            var indices = new int[next];
            for (var i = 0; i < next; i++) indices[i] = i;
            return new Mesh(name, positions, normals, colors, indices);
        }
    }
}
