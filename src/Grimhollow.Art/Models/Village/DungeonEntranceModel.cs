using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The way down: a dark stone arch cut into a rocky mound, steps sinking into the black, torches at
/// either side and a cold glow of spirit light deep inside. It faces +z.
/// </summary>
public static class DungeonEntranceModel
{
    /// <summary>Where the two torches burn, for lights and flickering flames.</summary>
    public static readonly Vector3[] TorchFlames = [new(-2.6f, 2.35f, 2.4f), new(2.6f, 2.35f, 2.4f)];

    public static Mesh Build() => MeshBuilder.Build("Dungeon entrance", Draw, seed: 40);

    public static void Draw(MeshBuilder b)
    {
        var random = b.Random;
        var dark = Palette.DungeonStone;
        // The mound: heaped, broken boulders that hold the arch, greyer towards the grass, moss on top.
        using (b.Jitter(0.45f))
        {
            b.Sphere(new Vector3(0, 1.0f, -2.4f), new Vector3(9.5f, 6.4f, 6.5f), dark.Mix(Palette.Stone, 0.3f));
            b.Sphere(new Vector3(-4.3f, 0.5f, -0.8f), new Vector3(4.2f, 3.8f, 4f), dark.Mix(Palette.Stone, 0.5f));
            b.Sphere(new Vector3(4.5f, 0.6f, -1.1f), new Vector3(4.6f, 4.2f, 4.2f), dark.Mix(Palette.Stone, 0.45f));
            b.Sphere(new Vector3(1.9f, 3.9f, -3.2f), new Vector3(4.2f, 3.2f, 3.8f), dark.Mix(Palette.Stone, 0.2f));
            b.Sphere(new Vector3(-2.2f, 3.6f, -2.6f), new Vector3(3.4f, 2.8f, 3.2f), dark.Mix(Palette.Stone, 0.4f));
            b.Sphere(new Vector3(-6.2f, 0.1f, 1f), new Vector3(2.2f, 1.8f, 2f), dark.Mix(Palette.Stone, 0.55f));
            b.Sphere(new Vector3(6.4f, 0.1f, 0.8f), new Vector3(2.4f, 2f, 2.2f), dark.Mix(Palette.Stone, 0.5f));
        }
        using (b.At(new Vector3(-1.2f, 4.6f, -3.2f))) b.Bush(1.3f, Palette.GrassDark);
        using (b.At(new Vector3(3.2f, 4.9f, -3.6f))) b.Bush(1.1f, Palette.GrassDark.Times(1.1f));
        using (b.At(new Vector3(-4.6f, 2.3f, -1.2f))) b.Bush(0.9f, Palette.GrassDark);
        // The black mouth, and the spirit light far down inside it.
        b.Face([new(-1.7f, 0, 1.3f), new(1.7f, 0, 1.3f), new(1.7f, 2.6f, 1.3f), new(0, 3.5f, 1.3f), new(-1.7f, 2.6f, 1.3f)], Palette.DungeonDeep.Times(0.3f), Vector3.UnitZ);
        b.Face([new(-1.1f, 0, 1.35f), new(1.1f, 0, 1.35f), new(1.1f, 1.7f, 1.35f), new(0, 2.3f, 1.35f), new(-1.1f, 1.7f, 1.35f)], Palette.DungeonDeep.Mix(Palette.Spirit, 0.15f).Glowing(0.25f), Vector3.UnitZ);
        b.Face([new(-0.5f, 0, 1.4f), new(0.5f, 0, 1.4f), new(0.5f, 0.9f, 1.4f), new(0, 1.2f, 1.4f), new(-0.5f, 0.9f, 1.4f)], Palette.Spirit.Times(0.5f).Glowing(0.6f), Vector3.UnitZ);
        Arch(b, dark);
        using (b.At(new Vector3(0, 0, 1.55f))) DownSteps(b, dark);
        b.MirrorX(b =>
        {
            using (b.At(new Vector3(2.6f, 0, 2.4f)))
            {
                b.Block(Vector3.Zero, new Vector3(0.7f, 0.4f, 0.7f), dark, 0.06f);
                b.Torch(1.8f);
            }
            using (b.At(new Vector3(3.6f, 0, 2.6f), random.Range(0f, 90f))) b.Rock(0.7f, dark.Mix(Palette.Stone, 0.4f));
        });
        // Bones at the threshold warn of what waits below.
        var bone = Paint.Hex("E6DCC4");
        b.Rod(new Vector3(-1.2f, 0.08f, 3.4f), new Vector3(-0.5f, 0.08f, 3.7f), 0.06f, 4, bone);
        b.Sphere(new Vector3(1.1f, 0.18f, 3.5f), new Vector3(0.36f, 0.32f, 0.4f), bone);
        b.Box(new Vector3(1.1f, 0.12f, 3.7f), new Vector3(0.2f, 0.08f, 0.1f), Palette.DungeonDeep);
    }

    // Wedge stones round a pointed arch, with a keystone, on two jambs.
    static void Arch(MeshBuilder b, Paint dark)
    {
        const int Stones = 9;
        b.MirrorX(b =>
        {
            for (var row = 0; row < 4; row++)
                b.Box(new Vector3(2.05f, 0.33f + (row * 0.66f), 1.55f), new Vector3(0.8f - (0.08f * (row % 2)), 0.62f, 1f), dark.Times(1.1f - (0.05f * (row % 2))), 0.06f);
        });
        for (var i = 0; i < Stones; i++)
        {
            var t = (i + 0.5f) / Stones;
            var angle = MathF.PI * (1 - t);
            var at = new Vector3(MathF.Cos(angle) * 2.05f, 2.64f + (MathF.Sin(angle) * 1.35f), 1.55f);
            var size = i == Stones / 2 ? new Vector3(0.62f, 0.95f, 1.15f) : new Vector3(0.52f, 0.82f, 1f);
            var paint = i == Stones / 2 ? Palette.Stone : dark.Times(1.05f + (0.05f * (i % 2)));
            using (b.Transform(Matrix4x4.CreateRotationZ(angle - (MathF.PI / 2)) * Matrix4x4.CreateTranslation(at)))
                b.Box(Vector3.Zero, size, paint, 0.06f);
        }
    }

    // Steps that sink below the ground into the mouth.
    static void DownSteps(MeshBuilder b, Paint dark)
    {
        for (var i = 0; i < 4; i++)
        {
            var shade = 1 - (0.18f * i);
            b.Box(new Vector3(0, -0.15f - (i * 0.22f), 0.9f - (i * 0.45f)), new Vector3(3.2f, 0.3f, 0.5f), dark.Times(shade), 0.04f);
        }
        b.Box(new Vector3(0, -0.05f, 1.25f), new Vector3(3.4f, 0.16f, 0.3f), dark.Times(1.1f), 0.04f);
    }
}
