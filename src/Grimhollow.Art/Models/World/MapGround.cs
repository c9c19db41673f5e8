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

    /// <summary>The painted layer: faceted cells of three units whose colour drifts slowly across the land.</summary>
    public static Mesh Painted(float min, float max, ulong seed = 7) => MeshBuilder.Build("Map Land", b =>
    {
        b.GroundShade = 0;
        b.Variation = 0.012f;
        var cell = 3f;
        var cells = (int)((max - min) / cell);
        for (var i = 0; i < cells; i++)
        {
            for (var j = 0; j < cells; j++)
            {
                var x = min + (i * cell);
                var z = min + (j * cell);
                var a = new Vector3(x, 0, z);
                var c = new Vector3(x + cell, 0, z + cell);
                b.Face(a, new Vector3(x, 0, z + cell), c, Tint(x + 0.5f, z + 1.2f), Vector3.UnitY);
                b.Face(a, c, new Vector3(x + cell, 0, z), Tint(x + 1.4f, z + 0.6f), Vector3.UnitY);
            }
        }
    }, seed);

    // Broad waves of meadow and heath with worn tracks across them, blended a little from cell to cell, so that the
    // land reads as painted and not as a grid.
    static Paint Tint(float x, float z)
    {
        var meadow = (MathF.Sin(x * 0.13f) + MathF.Cos(z * 0.11f) + MathF.Sin((x + z) * 0.06f)) / 3;
        var track = MathF.Abs(MathF.Sin((x * 0.07f) - (z * 0.045f) + MathF.Sin(z * 0.08f)));
        var grass = Palette.GrassDark.Mix(Palette.GrassLight, Math.Clamp((meadow + 1) / 2, 0, 1));
        grass = grass.Mix(Palette.Wheat, Math.Clamp((meadow - 0.4f) * 0.8f, 0, 0.3f));
        grass = grass.Mix(Palette.Pine, Math.Clamp((-meadow - 0.4f) * 0.9f, 0, 0.3f));
        grass = grass.Mix(Palette.Path, Math.Clamp((0.08f - track) * 9, 0, 0.7f));
        return grass;
    }
}
