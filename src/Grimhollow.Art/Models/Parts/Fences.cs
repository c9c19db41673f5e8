using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Fences of posts and rails, and the stakes and cord that mark out a plot.</summary>
public static class Fences
{
    /// <summary>Posts about every 1.2 units from <paramref name="from"/> to <paramref name="to"/> on the ground, joined by two rails.</summary>
    public static void Fence(this MeshBuilder b, Vector3 from, Vector3 to, float height = 0.9f, Paint? paint = null)
    {
        var wood = paint ?? Palette.TimberLight;
        var length = Vector3.Distance(from, to);
        var posts = Math.Max(2, (int)MathF.Ceiling(length / 1.2f) + 1);
        b.Along(posts, from, to, (b, i) => b.Block(Vector3.Zero, new Vector3(0.16f, height + ((((i * 37) % 5) - 2) * 0.02f), 0.16f), wood.Times(0.85f)));
        for (var rail = 0; rail < 2; rail++)
        {
            var y = height * (rail == 0 ? 0.4f : 0.82f);
            b.Rod(from + new Vector3(0, y, 0), to + new Vector3(0, y, 0), 0.05f, 4, wood);
        }
    }

    /// <summary>A stake with a pale tip, driven in at the origin.</summary>
    public static void Stake(this MeshBuilder b, float height = 0.7f)
    {
        b.Block(Vector3.Zero, new Vector3(0.1f, height, 0.1f), Palette.TimberLight);
        b.Block(new Vector3(0, height, 0), new Vector3(0.12f, 0.08f, 0.12f), Paint.Hex("D9B47E"));
    }
}
