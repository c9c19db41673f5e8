using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The head building, tier by tier: a timber keep first, growing later towards stone and splendour.
/// Its colour is the blue of the lord's roofs, whatever the tier, so that it is found at a glance.
/// </summary>
public static class HeadBuildingModels
{
    /// <summary>Levels 1 to 4: a timber hall on a stone footing, with a square watchtower flying the flag.</summary>
    public static Mesh FirstTier() => MeshBuilder.Build("Head building, first tier", DrawFirstTier, seed: 100);

    /// <summary>Where the flag flies on the first tier, for anything that moves it.</summary>
    public static readonly Vector3 FirstTierFlag = new(-3.1f, 9.6f, -0.4f);

    public static void DrawFirstTier(MeshBuilder b)
    {
        var roof = Palette.RoofBlue;
        b.Block(Vector3.Zero, new Vector3(8.4f, 0.5f, 5.6f), Palette.Stone, 0.08f);
        using (b.At(new Vector3(0.8f, 0.5f, 0)))
        {
            b.TimberBody(new Vector2(5.6f, 4f), 2.8f, 1.7f, Palette.Plaster, Palette.Timber);
            using (b.At(new Vector3(0, 2.8f, 0))) b.TiledRoof(new Vector2(5.6f, 4f), 1.7f, roof);
            using (b.At(new Vector3(0.4f, 0, 2.03f))) b.Door(1.1f, 1.9f);
            foreach (var x in (ReadOnlySpan<float>)[-1.8f, 1.9f])
                using (b.At(new Vector3(x, 1.55f, 2.03f))) b.Window();
            using (b.At(new Vector3(-0.8f, 1.55f, -2.03f), 180)) b.Window();
            using (b.At(new Vector3(2.83f, 1.55f, 0), 90)) b.Window();
            using (b.At(new Vector3(1.9f, 3.4f, -1.1f))) b.Chimney(1.9f);
        }
        using (b.At(new Vector3(-3.1f, 0.5f, -0.4f)))
        {
            b.TimberBody(new Vector2(2.4f, 2.4f), 5.6f, 0, Palette.Plaster.Times(0.96f), Palette.Timber);
            b.Block(new Vector3(0, 5.6f, 0), new Vector3(2.9f, 0.25f, 2.9f), Palette.Timber);
            foreach (var y in (ReadOnlySpan<float>)[2.1f, 4.3f])
                using (b.At(new Vector3(0, y, 1.23f))) b.Window(0.5f, 0.6f);
            using (b.At(new Vector3(1.23f, 4.3f, 0), 90)) b.Window(0.5f, 0.6f);
            using (b.At(new Vector3(0, 5.85f, 0))) b.ConeRoof(2.3f, 2.4f, roof, 4, 45);
            using (b.At(new Vector3(0, 8.1f, 0))) b.Flag(1.5f, Palette.Gold);
        }
        using (b.At(new Vector3(1.2f, 0, 2.8f))) b.Stairs(1.7f, 0.5f, 2, 0.35f);
        using (b.At(new Vector3(-0.5f, 0, 3.1f))) b.Banner(2.4f, Palette.RoofBlue);
        using (b.At(new Vector3(2.9f, 0, 3.1f))) b.Banner(2.4f, Palette.RoofBlue);
        using (b.At(new Vector3(3.7f, 0.5f, 2.2f))) b.Barrel(0.32f, 0.8f);
        using (b.At(new Vector3(3.6f, 0.5f, 1.4f), 20)) b.Crate(0.6f);
        using (b.At(new Vector3(-4.6f, 0, 2.3f), 90)) b.LogPile(1.8f, 3, 0.18f);
    }
}
