using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// The house every trade lives in, by tier: a log hut under straw, a timber frame on a stone footing,
/// a house of coursed stone, and a stone house with a jettied timber storey and gilded finials.
/// </summary>
public static class Houses
{
    /// <summary>
    /// A house on a wall footprint of <paramref name="size"/> (x, z) whose ridge runs along x and whose
    /// door looks along +z; the hut's roof is straw unless <paramref name="thatch"/> says otherwise. Returns the height of its ridge.
    /// </summary>
    public static float House(this MeshBuilder b, int tier, Vector2 size, Paint roof, bool door = true, Paint? thatch = null)
    {
        var hz = size.Y / 2;
        switch (tier)
        {
            case 0:
                b.LogBody(size, 1.5f, 0.95f);
                using (b.At(new Vector3(0, 1.5f, 0))) b.TiledRoof(size, 0.95f, thatch ?? Palette.RoofStraw, 0.3f, 0.42f);
                if (door) using (b.At(new Vector3(0, 0, hz + 0.1f))) b.Door(0.7f, 1.3f);
                using (b.At(new Vector3(size.X * 0.3f, 0.9f, hz + 0.1f))) b.Window(0.36f, 0.4f);
                return 2.45f;
            case 1:
                b.Block(Vector3.Zero, new Vector3(size.X + 0.2f, 0.3f, size.Y + 0.2f), Palette.Stone, 0.05f);
                using (b.At(new Vector3(0, 0.3f, 0)))
                {
                    b.TimberBody(size, 2.2f, 1.2f, Palette.Plaster, Palette.Timber);
                    using (b.At(new Vector3(0, 2.2f, 0))) b.TiledRoof(size, 1.2f, roof, 0.35f, 0.55f);
                    Front(b, size, 1.25f, door, 0.03f);
                }
                return 3.7f;
            case 2:
                b.StoneBody(size, 2.6f, 1.35f);
                using (b.At(new Vector3(0, 2.6f, 0))) b.TiledRoof(size, 1.35f, roof, 0.35f, 0.55f);
                Front(b, size, 1.45f, door, 0.09f);
                using (b.At(new Vector3(-size.X / 2 - 0.01f, 3.1f, 0), -90)) b.Window(0.4f, 0.5f);
                return 3.95f;
            default:
                b.StoneBody(size, 2.2f, 0);
                var upper = size + new Vector2(0, 0.3f);
                using (b.At(new Vector3(0, 2.2f, 0)))
                {
                    for (var x = -1; x <= 1; x += 2)
                        b.Box(new Vector3(x * size.X * 0.42f, -0.05f, 0), new Vector3(0.18f, 0.18f, upper.Y + 0.2f), Palette.Timber);
                    b.TimberBody(upper, 1.8f, 1.4f, Palette.Plaster, Palette.Timber);
                    using (b.At(new Vector3(0, 1.8f, 0))) b.TiledRoof(upper, 1.4f, roof, 0.35f, 0.55f);
                    foreach (var x in (ReadOnlySpan<float>)[-size.X * 0.28f, size.X * 0.28f])
                        using (b.At(new Vector3(x, 0.95f, (upper.Y / 2) + 0.03f))) b.Window(0.45f, 0.55f);
                    b.MirrorX(b => b.Cone(new Vector3((upper.X / 2) + 0.3f, 3.25f, 0), 0.12f, 0.5f, 5, Palette.Gold));
                }
                Front(b, size, 1.2f, door, 0.09f);
                return 5.4f;
        }
    }

    // The door in the middle of the front and a window either side of it.
    static void Front(MeshBuilder b, Vector2 size, float windowHeight, bool door, float proud)
    {
        var z = (size.Y / 2) + proud;
        if (door) using (b.At(new Vector3(0, 0, z))) b.Door(0.85f, 1.65f);
        foreach (var x in (ReadOnlySpan<float>)[-size.X * 0.3f, size.X * 0.3f])
        {
            if (!door && x < 0) continue;
            using (b.At(new Vector3(x, windowHeight, z))) b.Window(0.45f, 0.55f);
        }
    }
}
