using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>Capes and cloaks hanging from the back socket.</summary>
public static class Capes
{
    /// <summary>
    /// A cape hanging from the back socket to <paramref name="length"/> below it, wider at the hem,
    /// in a few soft folds; it has thickness, so both sides are drawn.
    /// </summary>
    public static void Cape(this FigureBuilder f, Paint cloth, float length, float top = 0.5f, float hem = 0.8f, Paint? lining = null)
    {
        var b = f.Mesh;
        using var back = f.On(Back);
        const int Rows = 4, Columns = 6;
        Span<Vector3> outer = stackalloc Vector3[(Rows + 1) * (Columns + 1)];
        for (var r = 0; r <= Rows; r++)
        {
            var t = (float)r / Rows;
            var half = float.Lerp(top, hem, t);
            for (var c = 0; c <= Columns; c++)
            {
                var u = ((float)c / Columns * 2) - 1;
                var fold = MathF.Cos(u * MathF.PI * 1.5f) * 0.06f * t;
                var wrap = (1 - (u * u)) * 0.12f;
                outer[(r * (Columns + 1)) + c] = new Vector3(u * half, -t * length, -wrap - fold - (t * 0.25f) + (u * u * 0.22f * (1 - t)));
            }
        }
        var inner = lining ?? cloth.Times(0.75f);
        var thick = new Vector3(0, 0, 0.05f);
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var p00 = outer[(r * (Columns + 1)) + c];
                var p01 = outer[(r * (Columns + 1)) + c + 1];
                var p10 = outer[((r + 1) * (Columns + 1)) + c];
                var p11 = outer[((r + 1) * (Columns + 1)) + c + 1];
                b.Face(p00, p01, p11, p10, cloth, -Vector3.UnitZ);
                b.Face(p00 + thick, p01 + thick, p11 + thick, p10 + thick, inner, Vector3.UnitZ);
            }
        }
        // The edges that close the slab: the hem and both sides.
        for (var c = 0; c < Columns; c++)
        {
            var a = outer[(Rows * (Columns + 1)) + c];
            var d = outer[(Rows * (Columns + 1)) + c + 1];
            b.Face(a, d, d + thick, a + thick, inner, -Vector3.UnitY);
        }
        for (var r = 0; r < Rows; r++)
        {
            foreach (var c in (ReadOnlySpan<int>)[0, Columns])
            {
                var a = outer[(r * (Columns + 1)) + c];
                var d = outer[((r + 1) * (Columns + 1)) + c];
                b.Face(a, d, d + thick, a + thick, inner, new Vector3(c == 0 ? -1 : 1, 0, 0));
            }
        }
    }
}
