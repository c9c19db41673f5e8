using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The world map's land: a plain of grass under everything, and over it a painted layer of meadows, heath and
/// worn tracks that the map fades as the camera draws back.
/// </summary>
public static class MapGround
{
    /// <summary>The flat grass of a square from <paramref name="min"/> to <paramref name="max"/> on both axes.</summary>
    public static Mesh Plain(float min, float max) => MeshBuilder.Build("Map Plain", b =>
    {
        b.GroundShade = 0;
        b.Variation = 0;
        // In squares, so that the renderer draws only those in view.
        const float Cell = 16;
        for (var x = min; x < max; x += Cell)
        {
            for (var z = min; z < max; z += Cell)
            {
                b.Face(new Vector3(x, -0.02f, z), new Vector3(x, -0.02f, z + Cell), new Vector3(x + Cell, -0.02f, z + Cell), new Vector3(x + Cell, -0.02f, z),
                    Palette.GrassDark.Times(0.9f), Vector3.UnitY);
            }
        }
    });

    /// <summary>
    /// The painted layer: faceted cells of three units whose colour drifts slowly across the land. The corners inside
    /// are shifted and each cell is cut along either diagonal, so that no seam between two shades runs straight.
    /// </summary>
    public static Mesh Painted(float min, float max, ulong seed = 7) => MeshBuilder.Build("Map Land", b =>
    {
        b.GroundShade = 0;
        b.Variation = 0.012f;
        const float Cell = 3;
        var cells = (int)((max - min) / Cell);
        var corners = new Vector3[cells + 1, cells + 1];
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                // The outline stays square, so that the layer still covers the plain to its edges.
                var inside = i > 0 && j > 0 && i < cells && j < cells;
                var shift = inside ? b.Random.InsideUnitCircle * (Cell * 0.38f) : Vector2.Zero;
                corners[i, j] = new Vector3(min + (i * Cell) + shift.X, 0, min + (j * Cell) + shift.Y);
            }
        }
        for (var i = 0; i < cells; i++)
        {
            for (var j = 0; j < cells; j++)
            {
                var (a, d, c, e) = (corners[i, j], corners[i, j + 1], corners[i + 1, j + 1], corners[i + 1, j]);
                if (b.Random.Value < 0.5f) (a, d, c, e) = (d, c, e, a);
                Triangle(b, a, d, c);
                Triangle(b, a, c, e);
            }
        }
    }, seed);

    static void Triangle(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        var middle = (a + c + d) / 3;
        b.Face(a, c, d, Tint(middle.X, middle.Z), Vector3.UnitY);
    }

    // Broad waves of meadow and heath with worn tracks across them, blended a little from cell to cell, so that the
    // land reads as painted and not as a grid.
    static Paint Tint(float x, float z)
    {
        var meadow = (MathF.Sin(x * 0.13f) + MathF.Cos(z * 0.11f) + MathF.Sin((x + z) * 0.06f)) / 3;
        var track = MathF.Abs(MathF.Sin((x * 0.07f) - (z * 0.045f) + MathF.Sin(z * 0.08f)));
        var grass = Palette.GrassDark.Mix(Palette.GrassLight, Math.Clamp((meadow + 1) / 2, 0, 1));
        grass = grass.Mix(Palette.Wheat, Math.Clamp((meadow - 0.4f) * 0.8f, 0, 0.3f));
        grass = grass.Mix(Palette.Pine, Math.Clamp((-meadow - 0.4f) * 0.9f, 0, 0.3f));
        grass = grass.Mix(Palette.Path, Math.Clamp((0.16f - track) * 3.5f, 0, 0.45f));
        return grass;
    }
}
