/*
 * Draws the bone and rune pieces of the ossuary as extensions on MeshBuilder, which holds the
 * geometry, the current placement and the random source. RunedWall is called by WallRun once the
 * stone of a wall is laid; the other pieces stand alone and are drawn round the builder's current
 * origin. Skulls are mostly drawn at zero inside a using of b.At, which places and turns that one
 * skull and ends with the statement. The scatter comes from b.Random, so adding or reordering
 * draws changes the look of what follows.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The lich's sanctum, an ossuary: runes glowing in the slate, obelisks, and skulls in walls, heaps and niches.</summary>
public static class Ossuary
{
    /// <summary>A rune cut in a flagstone and glowing: a lozenge crossed by a stroke, <paramref name="size"/> across.</summary>
    public static void RuneMark(this MeshBuilder b, DungeonTheme theme, float size)
    {
        var s = size / 2;
        var w = 0.08f;
        var glow = theme.Rune.Times(0.5f) with { Glow = 0.5f };
        // Corners run in order round the lozenge, 1.4 by 2 units at size 2. Size must be above
        // zero, or the edges have no length to normalize.
        Span<Vector3> lozenge = [new(0, 0.07f, -s), new(s * 0.7f, 0.07f, 0), new(0, 0.07f, s), new(-s * 0.7f, 0.07f, 0)];
        for (var i = 0; i < 4; i++)
        {
            var a = lozenge[i];
            var c = lozenge[(i + 1) % 4];
            // Level and square to the edge, so each strip is 2w = 0.16 wide whatever the size.
            var side = Vector3.Normalize(Vector3.Cross(c - a, Vector3.UnitY)) * w;
            b.Face(a - side, c - side, c + side, a + side, glow, Vector3.UnitY);
        }
        // Lies 0.01 above the lozenge so the crossing faces don't share a plane, and overshoots
        // its tips by a fifth: 2.4 long at size 2.
        b.Face(new Vector3(-w, 0.08f, -s * 1.2f), new Vector3(w, 0.08f, -s * 1.2f), new Vector3(w, 0.08f, s * 1.2f), new Vector3(-w, 0.08f, s * 1.2f), glow, Vector3.UnitY);
    }

    /// <summary>A band of glowing runes along a wall run's plinth, and bones stacked along its cap.</summary>
    public static void RunedWall(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        var glow = theme.Rune.Times(0.7f);
        // Stops 0.6 short of the end because the small second mark reaches to z + 0.5. A run 4
        // long gets runes at -1.6, -0.5 and 0.6. The x of 1.22 is fixed, while WallRun places its
        // plinth by DungeonKit.WallThickness, so the two must be kept in step.
        for (var z = -l + 0.4f; z < l - 0.6f; z += 1.1f)
        {
            var tall = random.Range(0.25f, 0.45f);
            b.Face(new Vector3(1.22f, 0.55f - (tall / 2), z), new Vector3(1.22f, 0.55f - (tall / 2), z + 0.12f), new Vector3(1.22f, 0.55f + (tall / 2), z + 0.12f), new Vector3(1.22f, 0.55f + (tall / 2), z), glow, Vector3.UnitX);
            if (random.Value < 0.5f)
                b.Face(new Vector3(1.22f, 0.5f, z + 0.2f), new Vector3(1.22f, 0.5f, z + 0.5f), new Vector3(1.22f, 0.6f, z + 0.5f), new Vector3(1.22f, 0.6f, z + 0.2f), glow, Vector3.UnitX);
        }
        if (height < 3) return;
        // The step is drawn anew each time, so skulls lie 1.8 to 3.4 apart, standing at the top of
        // WallRun's cap.
        for (var z = -l + random.Range(0.4f, 2f); z < l - 0.5f; z += random.Range(1.8f, 3.4f))
            using (b.At(new Vector3(random.Range(-0.3f, 0.4f), height, z), random.Range(-70f, 70f), 0.8f)) b.Skull(Vector3.Zero, theme.Bone.Times(random.Range(0.7f, 0.85f)), 0);
    }

    /// <summary>A tapering obelisk of slate on a stepped foot heaped with skulls, a glowing rune band round its waist.</summary>
    public static void Obelisk(this MeshBuilder b, DungeonTheme theme, float height)
    {
        b.Block(Vector3.Zero, new Vector3(2.6f, 0.5f, 2.6f), theme.StoneDark, 0.08f);
        b.Block(new Vector3(0, 0.5f, 0), new Vector3(2.1f, 0.4f, 2.1f), theme.Stone.Times(0.9f), 0.08f);
        // The foot's two steps end at 0.5 + 0.4 = 0.9, so the profile starts there and its tip
        // lands at exactly the given height, which must be over 1.9 for the shaft to rise.
        using (b.At(new Vector3(0, 0.9f, 0)))
            b.Turn([new(1.15f, 0), new(0.8f, height - 1.9f), new(0, height - 0.9f)], 4, theme.Stone.Times(1.05f), 45);
        // Half the height is always close to the middle of the shaft, where its radius is about
        // 0.97, so a band of 0.99 clears it by a hair. Both share four sides and a 45 degree turn,
        // which keeps their faces parallel.
        using (b.At(new Vector3(0, height * 0.5f, 0)))
            b.Turn([new(0.99f, 0), new(0.98f, 0.3f)], 4, theme.Rune.Times(0.75f), 45, caps: false);
        b.Around(4, 1.25f, (b, i) => b.Skull(new Vector3(0, 0.9f, 0), theme.Bone.Times(0.85f + (i % 2 * 0.1f)), 0), 0);
        b.Around(4, 1.5f, (b, _) => b.Skull(Vector3.Zero, theme.Bone.Times(0.8f), 0), 45);
    }

    /// <summary>A low wall of skulls in two rows on a slate base, long bones laid along its top.</summary>
    public static void SkullWall(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var random = b.Random;
        const float Depth = 1.6f;
        b.Block(Vector3.Zero, new Vector3(length, 0.6f, Depth), theme.StoneDark, 0.06f);
        b.Block(new Vector3(0, 0.6f, 0), new Vector3(length - 0.4f, height - 0.9f, Depth - 0.5f), theme.Grout);
        for (var row = 0; row < 2; row++)
        {
            // The upper row starts 0.3 further along, so its skulls sit over the gaps. At length 4
            // each row has five skulls a side. There are two rows whatever the height.
            for (var x = (-length / 2) + 0.45f + (row * 0.3f); x < (length / 2) - 0.4f; x += 0.68f)
            {
                // The far side is turned by 180, so both faces of the wall look outward.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    using (b.At(new Vector3(x, 0.6f + (row * 0.62f), side * 0.42f), side > 0 ? random.Range(-12f, 12f) : 180 + random.Range(-12f, 12f)))
                        b.Skull(Vector3.Zero, theme.Bone.Times(random.Range(0.78f, 0.95f)), 0);
            }
        }
        // The core's top is at height - 0.3, so the bones lie just on it; only the far end is
        // shifted, which sets them slightly askew.
        foreach (var z in (ReadOnlySpan<float>)[-0.35f, 0, 0.35f])
            b.Rod(new Vector3((-length / 2) + 0.3f, height - 0.18f, z), new Vector3((length / 2) - 0.3f, height - 0.18f, z + random.Range(-0.1f, 0.1f)), 0.14f, 5, theme.Bone.Times(0.9f));
    }

    /// <summary>A heap of skulls and long bones against a wall, knee high, green candles at its foot.</summary>
    public static void SkullPile(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        b.Sphere(new Vector3(0, 0, 0), new Vector3(2.4f, 0.6f, 1.8f), theme.StoneDark.Mix(theme.Bone, 0.2f));
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.Tau / 7;
            // Sin and Cos take radians but At takes degrees, hence the conversion: skull 1 stands
            // at about 51 degrees and looks outward, give or take 30.
            using (b.At(new Vector3(MathF.Sin(angle) * 0.9f, 0.05f, MathF.Cos(angle) * 0.7f), (angle * 180 / MathF.PI) + random.Range(-30f, 30f)))
                b.Skull(Vector3.Zero, theme.Bone.Times(random.Range(0.8f, 0.95f)), 0);
        }
        using (b.At(new Vector3(0, 0.3f, 0))) b.Skull(Vector3.Zero, theme.Bone, 0);
        using (b.At(new Vector3(-0.3f, 0.25f, 0.1f), 30)) b.Skull(Vector3.Zero, theme.Bone.Times(0.9f), 0);
        b.Rod(new Vector3(-1.3f, 0.1f, 0.4f), new Vector3(0.2f, 0.4f, 0.9f), 0.08f, 4, theme.Bone);
        b.Rod(new Vector3(0.5f, 0.1f, -0.9f), new Vector3(1.4f, 0.3f, 0.2f), 0.08f, 4, theme.Bone);
        // The copied theme turns Bone green for this call alone; the heap's bones keep their own
        // paint.
        using (b.At(new Vector3(1.1f, 0, -0.6f))) b.Candles(theme with { Bone = Paint.Hex("9ADF8A") }, 2);
    }

    /// <summary>A niche in a wall face at z = 0 (reaching out along +z) stacked full of skulls in three rows, under a bone-pale lintel.</summary>
    public static void SkullNiche(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        var frame = theme.Bone.Mix(theme.Stone, 0.55f);
        const float Sill = 1.2f;
        const float Tall = 2.6f;
        // The frame closes round an opening 2.8 wide from y = 1.2 to 3.8: sill below, lintel
        // above, posts from 1.4 to 1.8 on either side. Change Sill or Tall and the frame follows,
        // but the skull rows keep their spacing.
        b.Box(new Vector3(0, Sill - 0.15f, 0.3f), new Vector3(3.6f, 0.3f, 0.6f), frame, 0.04f);
        b.Box(new Vector3(0, Sill + Tall + 0.2f, 0.3f), new Vector3(3.6f, 0.4f, 0.6f), frame, 0.04f);
        b.MirrorX(b => b.Box(new Vector3(1.6f, Sill + (Tall / 2), 0.3f), new Vector3(0.4f, Tall, 0.6f), frame.Times(0.9f), 0.04f));
        b.Face(new Vector3(-1.4f, Sill, 0.05f), new Vector3(1.4f, Sill, 0.05f), new Vector3(1.4f, Sill + Tall, 0.05f), new Vector3(-1.4f, Sill + Tall, 0.05f), theme.Grout, Vector3.UnitZ);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4; i++)
            {
                // The middle row shifts by 0.12, which puts its last skull at 1.17, still inside
                // the post at 1.4. Three rows of 0.85 take 2.55 of the 2.6 height.
                var x = -1.05f + (i * 0.7f) + (row % 2 * 0.12f);
                using (b.At(new Vector3(x, Sill + (row * 0.85f), 0.2f), random.Range(-15f, 15f), 1.05f))
                    b.Skull(Vector3.Zero, theme.Bone.Times(random.Range(0.75f, 0.95f)), 0);
            }
        }
        // Rests on the lintel's top at 4.2 and juts 0.05 past its front.
        b.Box(new Vector3(0, Sill + Tall + 0.45f, 0.62f), new Vector3(0.5f, 0.1f, 0.06f), theme.Rune);
    }
}
