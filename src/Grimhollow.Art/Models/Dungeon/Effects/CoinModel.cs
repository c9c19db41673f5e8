using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A fat gold coin with a raised rim and a crown on each face, big enough to catch the eye as it flies.</summary>
public static class CoinModel
{
    public const float Radius = 0.45f;

    public const float Thickness = 0.14f;

    static readonly Lazy<Mesh> Shared = new(() => MeshBuilder.Build("Coin", Draw, 41));

    public static Mesh Mesh => Shared.Value;

    /// <summary>A coin under <paramref name="parent"/>, drawn with <paramref name="material"/>; the game gives it its body.</summary>
    public static SceneObject Create(SceneObject parent, Material material)
    {
        var coin = parent.AddChild("Coin");
        coin.Add(new MeshRenderer(Mesh, material) { CastsShadows = false });
        return coin;
    }

    static void Draw(MeshBuilder b)
    {
        b.GroundShade = 0;
        var gold = Palette.Gold.Glowing(0.25f);
        // Standing on its edge, its faces along z, so it spins readably when thrown.
        using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, Thickness / 2)))
        {
            b.Turn([new(Radius, 0), new(Radius, Thickness), new(Radius * 0.82f, Thickness), new(Radius * 0.8f, Thickness * 0.8f)], 10, gold);
            b.Turn([new(Radius * 0.8f, 0), new(Radius, 0)], 10, gold.Times(0.9f), caps: false);
            using (b.At(new Vector3(0, Thickness * 0.8f, 0))) Crown(b, gold.Times(1.12f));
            b.Cylinder(Vector3.Zero, Radius * 0.8f, Thickness * 0.2f, 10, gold.Times(0.85f));
        }
    }

    static void Crown(MeshBuilder b, Paint paint)
    {
        b.Block(new Vector3(0, 0, -0.1f), new Vector3(0.36f, 0.04f, 0.1f), paint);
        for (var i = -1; i <= 1; i++)
            b.Block(new Vector3(i * 0.13f, 0, 0.03f), new Vector3(0.08f, 0.04f, 0.18f), paint);
    }
}
