using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Draws one shape many times: in a row, round a ring, or twice, mirrored.</summary>
public static class Repeat
{
    /// <summary>Draws <paramref name="count"/> copies evenly from <paramref name="from"/> to <paramref name="to"/>, both ends included.</summary>
    public static void Along(this MeshBuilder b, int count, Vector3 from, Vector3 to, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : (float)i / (count - 1);
            using (b.At(Vector3.Lerp(from, to, t)))
                draw(b, i);
        }
    }

    /// <summary>Draws <paramref name="count"/> copies round a ring, each turned so that its +z looks outward.</summary>
    public static void Around(this MeshBuilder b, int count, float radius, Action<MeshBuilder, int> draw, float startDegrees = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var degrees = startDegrees + (360f * i / count);
            var angle = degrees * MathF.PI / 180;
            using (b.At(new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), degrees))
                draw(b, i);
        }
    }

    /// <summary>Draws the shape, then again mirrored across the plane x = 0.</summary>
    public static void MirrorX(this MeshBuilder b, Action<MeshBuilder> draw)
    {
        draw(b);
        using (b.Transform(Matrix4x4.CreateScale(-1, 1, 1)))
            draw(b);
    }
}
