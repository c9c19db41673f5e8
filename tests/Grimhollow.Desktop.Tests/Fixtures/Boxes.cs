using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Tests;

/// <summary>Flat-shaded boxes, the least a scene needs to show light, shadow and side.</summary>
static class Boxes
{
    static readonly Vector3[] Normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A box standing on the origin, <paramref name="size"/> wide, tall and deep, in one sRGB colour.</summary>
    public static Mesh Make(string name, Vector3 size, uint rgb)
    {
        var positions = new Vector3[24];
        var normals = new Vector3[24];
        var colors = new uint[24];
        var indices = new int[36];
        var half = size / 2;
        for (var f = 0; f < 6; f++)
        {
            var n = Normals[f];
            // Two axes across the face with u × v = n, the winding the renderer takes for the front.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            for (var c = 0; c < 4; c++)
            {
                var su = c is 1 or 2 ? 1 : -1;
                var sv = c >= 2 ? 1 : -1;
                var p = (n + (u * su) + (v * sv)) * half;
                positions[(f * 4) + c] = p + new Vector3(0, half.Y, 0);
                normals[(f * 4) + c] = n;
                colors[(f * 4) + c] = ((rgb >> 16) & 0xFF) | (rgb & 0xFF00) | ((rgb & 0xFF) << 16);
            }
            int[] quad = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < 6; i++) indices[(f * 6) + i] = (f * 4) + quad[i];
        }
        return new Mesh(name, positions, normals, colors, indices);
    }
}
