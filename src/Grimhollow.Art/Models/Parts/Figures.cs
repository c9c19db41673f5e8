/*
 * Builds a villager from overlapping solids: limbs are drawn once at positive x and mirrored,
 * while body, head and hat sit on the middle line.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Simple unjointed villagers that stand about the buildings: chunky, big-headed, in a building's colours.</summary>
public static class Figures
{
    /// <summary>A villager standing on the origin and looking along +z, about 1.5 units tall.</summary>
    public static void Villager(this MeshBuilder b, Paint clothes, Paint hat)
    {
        var skin = Paint.Hex("E8B48A");
        var boots = Palette.Timber.Times(0.8f);
        b.MirrorX(b =>
        {
            // The leg starts at 0.1, inside the boot that reaches 0.12, and ends at 0.5, inside
            // the body that starts at 0.42, so no gap shows.
            b.Block(new Vector3(0.13f, 0.1f, 0.02f), new Vector3(0.17f, 0.4f, 0.2f), Palette.Soil.Times(0.8f));
            b.Block(new Vector3(0.13f, 0, 0.05f), new Vector3(0.2f, 0.12f, 0.28f), boots);
            b.Rod(new Vector3(0.3f, 0.98f, 0), new Vector3(0.36f, 0.58f, 0.08f), 0.08f, 4, clothes.Times(0.9f));
            b.Box(new Vector3(0.37f, 0.54f, 0.09f), new Vector3(0.14f, 0.14f, 0.14f), skin);
        });
        b.Turn([new(0.27f, 0.42f), new(0.3f, 0.6f), new(0.25f, 1.0f), new(0.15f, 1.06f)], 6, clothes);
        // The belt must stay wider than the body: at height 0.5 the body's radius is about 0.283
        // against the belt's 0.3.
        b.Turn([new(0.3f, 0.5f), new(0.31f, 0.58f)], 6, Palette.Timber, caps: false);
        b.Sphere(new Vector3(0, 1.28f, 0.02f), new Vector3(0.44f, 0.46f, 0.42f), skin);
        b.Box(new Vector3(0.09f, 1.3f, 0.22f), new Vector3(0.05f, 0.08f, 0.02f), Palette.DungeonDeep);
        b.Box(new Vector3(-0.09f, 1.3f, 0.22f), new Vector3(0.05f, 0.08f, 0.02f), Palette.DungeonDeep);
        using (b.At(new Vector3(0, 1.4f, 0))) b.Turn([new(0.3f, 0), new(0.2f, 0.08f), new(0.16f, 0.26f)], 6, hat);
    }
}
