/*
 * Adds a small heap of goods to a building's mesh, chosen by its kind. Draw works out one corner
 * from the footprint and opens a single transform there, so each case is drawn round its own
 * origin and follows the corner on a site of any size. Kinds without a case of their own get a
 * plain crate.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The clutter that tells a building's trade once it stands, heaped at the front corner of its site.</summary>
static class TradeClutter
{
    public static void Draw(MeshBuilder b, BuildingKind kind, Vector2 footprint)
    {
        // The front left corner, where every kind's drawing leaves the ground free.
        var corner = new Vector3((-footprint.X / 2) + 0.55f, 0, (footprint.Y / 2) - 0.45f);
        // The front is +z and the left is -x. A footprint of 6 by 4 puts the corner at x -2.45, z
        // 1.55, and all the clutter is turned by 10 degrees.
        using (b.At(corner, 10))
        {
            switch (kind)
            {
                case BuildingKind.Lumberjack:
                    using (b.At(new Vector3(0.1f, 0, 0), 90)) b.LogPile(0.8f, 2, 0.14f);
                    break;
                case BuildingKind.Quarry:
                    b.StoneStack(2, 2, 0.36f);
                    break;
                case BuildingKind.IronMine:
                    b.Barrel(0.28f, 0.6f);
                    // The flattened sphere is centred just above the barrel's 0.6 height, so its
                    // lower part sinks in and it reads as a heap of ore filling the barrel.
                    using (b.Jitter(0.04f)) b.Sphere(new Vector3(0, 0.65f, 0), new Vector3(0.45f, 0.25f, 0.45f), Palette.Iron.Mix(Palette.Soil, 0.3f));
                    break;
                case BuildingKind.Farm:
                    Sack(b, new Vector3(-0.15f, 0, 0), Palette.Plaster.Times(0.92f));
                    Sack(b, new Vector3(0.25f, 0, 0.1f), Palette.Plaster.Times(0.85f));
                    break;
                case BuildingKind.Hunter:
                    b.Crate(0.5f);
                    b.Sphere(new Vector3(0, 0.62f, 0), new Vector3(0.4f, 0.2f, 0.3f), Paint.Hex("A8764A"));
                    break;
                case BuildingKind.Diner:
                    b.Barrel(0.26f, 0.65f);
                    using (b.At(new Vector3(0.45f, 0, 0))) b.Barrel(0.22f, 0.55f);
                    break;
                case BuildingKind.Barracks:
                    b.Crate(0.5f);
                    b.Box(new Vector3(0, 0.55f, 0), new Vector3(0.08f, 0.05f, 0.45f), Palette.Iron.Times(2.5f));
                    break;
                // Both kinds share the barrel of shafts.
                case BuildingKind.Archery:
                case BuildingKind.ArbaletTower:
                    b.Barrel(0.22f, 0.55f);
                    // The shafts start at 0.4, below the barrel's 0.55 height, and fan out: their
                    // feet spread over x from -0.08 to 0.08 and their tops from -0.12 to 0.12.
                    for (var i = 0; i < 5; i++) b.Rod(new Vector3(-0.08f + (i * 0.04f), 0.4f, 0), new Vector3(-0.12f + (i * 0.06f), 0.95f, 0.02f * i), 0.012f, 3, Palette.TimberLight.Times(1.2f));
                    break;
                case BuildingKind.MageTower:
                    b.Crystal(0.35f, Palette.RoofPurple.Times(1.4f));
                    break;
                case BuildingKind.CatapultTower:
                    using (b.Jitter(0.04f))
                    {
                        b.Sphere(new Vector3(0, 0.2f, 0), 0.2f, Palette.StoneDark);
                        b.Sphere(new Vector3(0.3f, 0.2f, 0.05f), 0.2f, Palette.StoneDark.Times(1.1f));
                    }
                    break;
                // A kind added later lands here until it is given its own case.
                default:
                    b.Crate(0.45f);
                    break;
            }
        }
    }

    static void Sack(MeshBuilder b, Vector3 at, Paint cloth)
    {
        // Each profile point is a radius and a height: the sack bulges to 0.24 at half height and
        // narrows to a tied neck of 0.06 at 0.56. Six sides keep it coarse.
        using (b.At(at)) b.Turn([new(0.18f, 0), new(0.24f, 0.25f), new(0.16f, 0.5f), new(0.06f, 0.56f)], 6, cloth);
    }
}
