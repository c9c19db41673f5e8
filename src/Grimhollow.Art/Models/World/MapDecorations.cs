using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What the world map's land holds besides camps and cities, each drawn to stand on one tile.</summary>
public static class MapDecorations
{
    // The map is drawn at a tenth of the village's size per unit, so that one tile holds a village-sized model.
    const float Scale = 0.24f;

    public static Mesh Tree(ulong seed = 1) => MeshBuilder.Build("Map Tree", b =>
    {
        using (b.At(Vector3.Zero, 0, Scale))
        {
            b.RoundTree(3.2f, Palette.Leaf);
            using (b.At(new Vector3(1.2f, 0, -0.8f))) b.Bush(0.9f);
        }
    }, seed);

    public static Mesh Forest(ulong seed = 1) => MeshBuilder.Build("Map Forest", b =>
    {
        var random = b.Random;
        using (b.At(Vector3.Zero, 0, Scale))
        {
            for (var i = 0; i < 6; i++)
            {
                var at = new Vector3(random.Range(-1.6f, 1.6f), 0, random.Range(-1.6f, 1.6f));
                using (b.At(at, random.Range(0f, 360f))) b.Pine(random.Range(2.8f, 4.2f), i % 2 == 0 ? Palette.Pine : Palette.PineLight);
            }
        }
    }, seed);

    public static Mesh Rock(ulong seed = 1) => MeshBuilder.Build("Map Rock", b =>
    {
        using (b.At(Vector3.Zero, 0, Scale))
        {
            b.Rock(1.4f, Palette.Stone.Times(1.1f));
            using (b.At(new Vector3(1.3f, 0, 0.9f))) b.Rock(0.8f);
            using (b.At(new Vector3(-1.1f, 0, -0.7f))) b.GrassTuft();
        }
    }, seed);

    /// <summary>A peak of faceted rock with snow on its shoulders; it rises over the tiles around it.</summary>
    public static Mesh Mountain(ulong seed = 1) => MeshBuilder.Build("Map Mountain", b =>
    {
        b.GroundShadeHeight = 2;
        using (b.Jitter(0.07f))
        {
            b.Turn([new(0.62f, 0), new(0.45f, 0.4f), new(0.22f, 0.8f), new(0, 1.05f)], 7, Palette.Stone.Times(1.05f), b.Random.Range(0f, 60f));
            b.Turn([new(0.24f, 0.76f), new(0.12f, 0.94f), new(0, 1.08f)], 7, Paint.Hex("F2F4F8"));
            using (b.At(new Vector3(0.42f, 0, -0.28f))) b.Turn([new(0.3f, 0), new(0.15f, 0.38f), new(0, 0.55f)], 6, Palette.Stone.Times(0.9f));
            using (b.At(new Vector3(-0.45f, 0, 0.2f))) b.Bush(0.35f, Palette.Pine);
        }
    }, seed);
}
