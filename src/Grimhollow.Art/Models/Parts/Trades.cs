/*
 * Builds the village's work props by appending simple solids and faces to the caller's
 * `MeshBuilder`, in whatever frame the builder holds at the time. The methods stand alone: none
 * calls another, and what they share is the builder and two fixed paints. Parts come from two box
 * calls that place differently, `Block` rising from the point it is given and `Box` centred on it,
 * so swapping them shifts a part by half its height. Where a part needs its own frame or
 * roughness, a `using` scope sets it and ends it before the next part is laid.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The props of the village's trades: tools, stone, ore, hides, targets, racks and tables.</summary>
public static class Trades
{
    /// <summary>
    /// Equal to the colour `LogPile` makes for its log ends but held separately, so changing one
    /// leaves the other as it was.
    /// </summary>
    static readonly Paint Cut = Paint.Hex("D9B47E");
    /// <summary>
    /// Shared by the axe head, the sword blades and the spear points, which all change with it.
    /// </summary>
    static readonly Paint Steel = Paint.Hex("B8BCC6");

    /// <summary>A stump with an axe bitten into it.</summary>
    public static void ChoppingBlock(this MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 0.34f, 0.5f, 7, Palette.Bark);
        b.Cylinder(new Vector3(0, 0.5f, 0), 0.3f, 0.02f, 7, Cut);
        b.Rod(new Vector3(0.05f, 0.5f, 0), new Vector3(0.45f, 1.05f, 0.1f), 0.04f, 4, Palette.TimberLight);
        // The head is centred at y = 0.52, level with the top of the pale disc, and is 0.16 tall,
        // so its lower 0.08 is sunk in the wood.
        using (b.At(new Vector3(0.02f, 0.52f, 0), -10)) b.Box(Vector3.Zero, new Vector3(0.28f, 0.16f, 0.04f), Steel);
    }

    /// <summary>A pickaxe leaning along +x on the ground.</summary>
    public static void Pickaxe(this MeshBuilder b)
    {
        b.Rod(new Vector3(0, 0.05f, 0), new Vector3(0.9f, 0.25f, 0), 0.035f, 4, Palette.TimberLight);
        // The handle climbs 0.2 over 0.9, an angle of about 0.22 radians, and the head is turned
        // by the same amount to sit square on it. The rotation comes before the translation so
        // that the head turns about its own centre and not about the origin.
        using (b.Transform(Matrix4x4.CreateRotationZ(0.22f) * Matrix4x4.CreateTranslation(0.85f, 0.25f, 0)))
        {
            b.Box(Vector3.Zero, new Vector3(0.07f, 0.08f, 0.6f), Palette.Iron.Times(1.5f));
        }
    }

    /// <summary>Cut stone blocks stacked <paramref name="rows"/> high along x, each a shade apart.</summary>
    public static void StoneStack(this MeshBuilder b, int across, int rows, float block = 0.55f)
    {
        for (var row = 0; row < rows; row++)
        {
            // Each row has one block fewer than the row below. Once `row` reaches `across` the
            // count is zero or less and nothing is drawn, so `rows` beyond `across` adds no
            // height.
            var count = across - row;
            for (var i = 0; i < count; i++)
            {
                // Centres the row on x = 0, which puts each block over a joint of the row below:
                // with `across` = 3, the first row lies at -1, 0 and 1 steps and the second at
                // -0.5 and 0.5. The factor 1.04 leaves a thin gap between neighbours.
                var x = (i - ((count - 1) / 2f)) * block * 1.04f;
                // The remainder runs through 0, 1 and 2 along a row, giving 0.9, 0.96 and 1.02, so
                // two neighbours never share a shade.
                var shade = Palette.Stone.Mix(Palette.Plaster, 0.25f).Times(0.9f + (0.06f * ((i + (row * 2)) % 3)));
                b.Block(new Vector3(x, row * block * 0.72f, 0), new Vector3(block, block * 0.7f, block * 0.8f), shade);
            }
        }
    }

    /// <summary>A mine cart of iron-bound planks full of dark ore, on four wheels, along x.</summary>
    public static void OreCart(this MeshBuilder b)
    {
        b.Block(new Vector3(0, 0.25f, 0), new Vector3(1.0f, 0.5f, 0.7f), Palette.TimberLight, 0.03f);
        b.Box(new Vector3(0, 0.52f, 0), new Vector3(1.04f, 0.06f, 0.74f), Palette.Iron);
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(1.04f, 0.06f, 0.74f), Palette.Iron);
        // The scope holds only the heap of ore, so the planks, bands and wheels stay true.
        using (b.Jitter(0.05f))
            b.Sphere(new Vector3(0, 0.75f, 0), new Vector3(0.9f, 0.4f, 0.6f), Palette.Iron.Mix(Palette.Soil, 0.3f));
        b.Sphere(new Vector3(0.2f, 0.9f, 0.1f), 0.09f, Palette.Fire.Times(0.9f));
        foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
        {
            // The sign of z sends each wheel outward from the cart's side, from 0.38 to 0.45. The
            // axle height equals the wheel radius of 0.16, so the wheels touch y = 0.
            foreach (var z in (ReadOnlySpan<float>)[-0.38f, 0.38f])
                b.Rod(new Vector3(x, 0.16f, z), new Vector3(x, 0.16f, z + (z > 0 ? 0.07f : -0.07f)), 0.16f, 6, Palette.Iron);
        }
    }

    /// <summary>Two rails on sleepers from the origin along +z for <paramref name="length"/>.</summary>
    public static void Rails(this MeshBuilder b, float length)
    {
        // The cast rounds down and the extra one counts the sleeper at the start: a length of 2
        // gives 3 + 1 = 4, and a length of 0 still gives one.
        var sleepers = (int)(length / 0.55f) + 1;
        b.Along(sleepers, Vector3.Zero, new Vector3(0, 0, length), (b, i) => b.Block(Vector3.Zero, new Vector3(1.0f, 0.08f, 0.22f), Palette.Timber.Times(0.9f + (0.06f * (i % 2)))));
        // The rails lie 0.38 either side of the middle, matching the inner faces of the `OreCart`
        // wheels. That cart runs along x and these rails along z, so it needs a quarter turn, and
        // a lift of about 0.155 to stand on the rail tops.
        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0.38f])
            b.Box(new Vector3(x, 0.12f, length / 2), new Vector3(0.07f, 0.07f, length), Palette.Iron.Times(1.3f));
    }

    /// <summary>A hide stretched on a frame of poles, facing +z.</summary>
    public static void HideFrame(this MeshBuilder b, Paint hide)
    {
        b.Rod(new Vector3(-0.7f, 0, 0), new Vector3(-0.6f, 1.6f, 0), 0.05f, 4, Palette.Timber);
        b.Rod(new Vector3(0.7f, 0, 0), new Vector3(0.6f, 1.6f, 0), 0.05f, 4, Palette.Timber);
        b.Rod(new Vector3(-0.75f, 1.45f, 0), new Vector3(0.75f, 1.45f, 0), 0.04f, 4, Palette.Timber);
        b.Rod(new Vector3(-0.72f, 0.35f, 0), new Vector3(0.72f, 0.35f, 0), 0.04f, 4, Palette.Timber);
        Vector3[] skin = [new(-0.45f, 1.4f, 0.03f), new(0, 1.35f, 0.03f), new(0.45f, 1.4f, 0.03f), new(0.55f, 0.9f, 0.03f), new(0.4f, 0.42f, 0.03f), new(0, 0.5f, 0.03f), new(-0.4f, 0.42f, 0.03f), new(-0.55f, 0.9f, 0.03f)];
        b.Face(skin, hide, Vector3.UnitZ);
        // The same outline is laid again with the opposite normal so that the hide also shows from
        // behind, a little darker. Both faces use the one array, so a change of shape keeps them
        // together.
        b.Face(skin, hide.Times(0.8f), -Vector3.UnitZ);
    }

    /// <summary>A pair of antlers on a plaque, hung on a wall that faces +z.</summary>
    public static void Antlers(this MeshBuilder b, float size = 1, Paint? horn = null)
    {
        var bone = horn ?? Paint.Hex("E6D5B0");
        // The origin is the plaque's centre, not its foot, and its back lies at z = 0 against the
        // wall.
        b.Box(new Vector3(0, 0, 0.04f), new Vector3(0.36f * size, 0.44f * size, 0.08f), Palette.TimberLight);
        b.MirrorX(b =>
        {
            // Every coordinate and thickness is multiplied by `size`, so the antlers keep their
            // proportions and stay joined to the plaque.
            var root = new Vector3(0.08f, 0.1f, 0.12f) * size;
            var mid = new Vector3(0.45f, 0.4f, 0.16f) * size;
            var tip = new Vector3(0.55f, 0.85f, 0.12f) * size;
            b.Rod(root, mid, 0.04f * size, 4, bone);
            b.Rod(mid, tip, 0.035f * size, 4, bone);
            b.Rod(mid, new Vector3(0.3f, 0.75f, 0.14f) * size, 0.03f * size, 4, bone);
            b.Rod(Vector3.Lerp(mid, tip, 0.5f), new Vector3(0.75f, 0.75f, 0.12f) * size, 0.028f * size, 4, bone);
        });
    }

    /// <summary>A rack of meat and sausages hanging from a bar on two posts, along x.</summary>
    public static void MeatRack(this MeshBuilder b)
    {
        b.Block(new Vector3(-0.7f, 0, 0), new Vector3(0.1f, 1.5f, 0.1f), Palette.Timber);
        b.Block(new Vector3(0.7f, 0, 0), new Vector3(0.1f, 1.5f, 0.1f), Palette.Timber);
        b.Rod(new Vector3(-0.8f, 1.42f, 0), new Vector3(0.8f, 1.42f, 0), 0.04f, 4, Palette.Timber);
        var meat = Paint.Hex("A8473A");
        for (var i = 0; i < 4; i++)
        {
            var x = -0.45f + (i * 0.3f);
            // Odd pieces hang 0.06 lower and slightly brighter, which breaks up an otherwise even
            // row.
            b.Sphere(new Vector3(x, 1.08f - (0.06f * (i % 2)), 0), new Vector3(0.2f, 0.42f, 0.16f), meat.Times(0.9f + (0.08f * (i % 2))));
        }
    }

    /// <summary>A straw target ringed in red and white on a three-legged stand, facing +z.</summary>
    public static void Target(this MeshBuilder b)
    {
        b.Rod(new Vector3(-0.45f, 0, 0.15f), new Vector3(-0.1f, 1.55f, 0), 0.04f, 4, Palette.Timber);
        b.Rod(new Vector3(0.45f, 0, 0.15f), new Vector3(0.1f, 1.55f, 0), 0.04f, 4, Palette.Timber);
        b.Rod(new Vector3(0, 0, -0.5f), new Vector3(0, 1.5f, -0.05f), 0.04f, 4, Palette.Timber);
        // Lets the layers be stacked along local y as if the target lay flat; the turn then stands
        // them up, 0.18 radians off the vertical.
        using (b.Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.18f) * Matrix4x4.CreateTranslation(0, 1.05f, 0.06f)))
        {
            b.Cylinder(Vector3.Zero, 0.55f, 0.14f, 10, Palette.RoofStraw);
            // Each disc starts at the height where the last one ends and is narrower, so a ring of
            // the one beneath stays visible. Changing one thickness means moving all the discs
            // after it.
            b.Cylinder(new Vector3(0, 0.14f, 0), 0.44f, 0.01f, 10, Palette.Plaster);
            b.Cylinder(new Vector3(0, 0.15f, 0), 0.33f, 0.01f, 10, Palette.Cloth);
            b.Cylinder(new Vector3(0, 0.16f, 0), 0.21f, 0.01f, 10, Palette.Plaster);
            b.Cylinder(new Vector3(0, 0.17f, 0), 0.1f, 0.01f, 8, Palette.Cloth);
            b.Rod(new Vector3(0.12f, 0.17f, 0.05f), new Vector3(0.2f, 0.6f, 0.1f), 0.015f, 3, Palette.TimberLight);
            b.Rod(new Vector3(-0.2f, 0.17f, -0.12f), new Vector3(-0.3f, 0.6f, -0.12f), 0.015f, 3, Palette.TimberLight);
        }
    }

    /// <summary>A rack of swords and spears along x, facing +z.</summary>
    public static void WeaponRack(this MeshBuilder b, float width = 1.6f)
    {
        var h = width / 2;
        b.Block(new Vector3(-h, 0, 0), new Vector3(0.1f, 1.3f, 0.1f), Palette.Timber);
        b.Block(new Vector3(h, 0, 0), new Vector3(0.1f, 1.3f, 0.1f), Palette.Timber);
        b.Box(new Vector3(0, 1.1f, 0), new Vector3(width + 0.1f, 0.08f, 0.12f), Palette.Timber);
        b.Box(new Vector3(0, 0.3f, 0.12f), new Vector3(width, 0.06f, 0.12f), Palette.Timber);
        // Rounds down, so the default width of 1.6 holds five weapons and a rack narrower than
        // 0.32 holds none.
        var count = (int)(width / 0.32f);
        for (var i = 0; i < count; i++)
        {
            // Spreads the weapons between insets of 0.2 at each post: at width 1.6 they stand at
            // -0.6, -0.3, 0, 0.3 and 0.6. The `Math.Max` matters when there is one weapon, where 0
            // / 0 would make x NaN.
            var x = -h + 0.2f + (i * (width - 0.4f) / Math.Max(1, count - 1));
            if (i % 2 == 0)
            {
                b.Rod(new Vector3(x, 0.25f, 0.12f), new Vector3(x, 1.75f, 0.04f), 0.025f, 4, Palette.TimberLight);
                b.Cone(new Vector3(x, 1.75f, 0.04f), 0.06f, 0.25f, 4, Steel);
            }
            else
            {
                b.Box(new Vector3(x, 0.85f, 0.08f), new Vector3(0.08f, 0.9f, 0.03f), Steel);
                b.Box(new Vector3(x, 0.38f, 0.08f), new Vector3(0.24f, 0.05f, 0.06f), Palette.Gold);
                b.Box(new Vector3(x, 0.3f, 0.08f), new Vector3(0.05f, 0.16f, 0.05f), Palette.Timber);
            }
        }
    }

    /// <summary>A straw man on a post for sword practice, with a bucket for a helmet.</summary>
    public static void Dummy(this MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 0.06f, 1.5f, 5, Palette.Timber);
        b.Rod(new Vector3(-0.5f, 1.1f, 0), new Vector3(0.5f, 1.1f, 0), 0.05f, 4, Palette.Timber);
        // The points are pairs of radius and height, so the straw runs from 0.6 to 1.3 and wraps
        // the middle of the crossbar at 1.1.
        b.Turn([new(0.2f, 0.6f), new(0.28f, 0.8f), new(0.25f, 1.25f), new(0.12f, 1.3f)], 6, Palette.RoofStraw);
        b.Sphere(new Vector3(0, 1.48f, 0), 0.19f, Palette.RoofStraw.Times(1.05f));
        b.Cylinder(new Vector3(0, 1.58f, 0), 0.2f, 0.2f, 6, Palette.Iron.Times(1.6f), 0.16f);
    }

    /// <summary>A trestle table along x with a bench each side, mugs and a loaf on it.</summary>
    public static void TableWithBenches(this MeshBuilder b)
    {
        var wood = Palette.TimberLight;
        b.Box(new Vector3(0, 0.75f, 0), new Vector3(1.6f, 0.08f, 0.7f), wood.Times(1.15f));
        b.MirrorX(b => b.Block(new Vector3(0.65f, 0, 0), new Vector3(0.1f, 0.72f, 0.55f), wood));
        foreach (var z in (ReadOnlySpan<float>)[-0.62f, 0.62f])
        {
            b.Box(new Vector3(0, 0.45f, z), new Vector3(1.5f, 0.07f, 0.28f), wood);
            b.MirrorX(b => b.Block(new Vector3(0.6f, 0, z), new Vector3(0.08f, 0.42f, 0.22f), Palette.Timber));
        }
        // The mugs stand at 0.79, the table's top face: its centre at 0.75 plus half its thickness
        // of 0.08.
        b.Cylinder(new Vector3(-0.4f, 0.79f, 0.1f), 0.07f, 0.16f, 6, Palette.TimberLight.Times(1.3f));
        b.Cylinder(new Vector3(0.3f, 0.79f, -0.15f), 0.07f, 0.16f, 6, Palette.TimberLight.Times(1.3f));
        b.Sphere(new Vector3(0.05f, 0.86f, 0.05f), new Vector3(0.34f, 0.16f, 0.22f), Paint.Hex("C98A45"));
    }

    /// <summary>A haystack: a heaped, faceted mound of straw.</summary>
    public static void Haystack(this MeshBuilder b, float size = 1)
    {
        // The jitter grows with `size`, so a large stack is as rough in proportion as a small one.
        using (b.Jitter(0.06f * size))
            b.Turn([new(0.75f * size, 0), new(0.8f * size, 0.5f * size), new(0.55f * size, 1f * size), new(0, 1.3f * size)], 8, Palette.Wheat.Times(1.1f));
    }

    /// <summary>Rows of ripe wheat in dug earth on a bed of <paramref name="size"/>, the rows along x, each a line of leaning stalks.</summary>
    public static void WheatBed(this MeshBuilder b, Vector2 size, Paint? crop = null)
    {
        var wheat = crop ?? Palette.Wheat;
        // Stalks draw from the builder's own generator in a fixed order: x, height, turn, shade.
        // Adding, removing or reordering a draw changes every stalk after it, and whatever later
        // takes numbers from the same builder.
        var random = b.Random;
        var shade = b.GroundShade;
        // Ground shading is switched off for the soil block alone, then put back before the stalks
        // are built, so the caller's setting survives.
        b.GroundShade = 0;
        b.Block(new Vector3(0, -0.02f, 0), new Vector3(size.X, 0.08f, size.Y), Palette.Soil);
        b.GroundShade = shade;
        // At least two rows are laid however small the bed. A depth of 2 gives 2 / 0.42, cut to 4.
        var rows = Math.Max(2, (int)(size.Y / 0.42f));
        var across = Math.Max(2, (int)(size.X / 0.32f));
        for (var r = 0; r < rows; r++)
        {
            // The half step centres each row in its own strip: four rows on a depth of 2 lie at
            // -0.75, -0.25, 0.25 and 0.75, clear of the edges.
            var z = (-size.Y / 2) + ((r + 0.5f) * size.Y / rows);
            for (var i = 0; i < across; i++)
            {
                var x = (-size.X / 2) + ((i + 0.5f) * size.X / across) + random.Range(-0.05f, 0.05f);
                var h = random.Range(0.5f, 0.7f);
                // A three-sided stalk looks the same after 120 degrees, so this range covers every
                // distinct turn. Its foot at 0.04 is just under the soil's top at 0.06, which
                // leaves no gap.
                using (b.At(new Vector3(x, 0.04f, z), random.Range(0f, 120f)))
                {
                    // Three blades round a stalk, a heavy ear at its top.
                    b.Turn([new(0.09f, 0), new(0.06f, h * 0.6f), new(0, h)], 3, wheat.Times(random.Range(0.9f, 1.05f)), caps: false);
                    // Turned 60 degrees so that the ear's corners fall between the stalk's; it
                    // starts at three quarters of the stalk's height and ends 0.18 above its tip.
                    b.Turn([new(0.03f, h * 0.75f), new(0.07f, h * 0.9f), new(0, h + 0.18f)], 3, wheat.Times(1.12f), 60, caps: false);
                }
            }
        }
    }

    /// <summary>A glowing crystal of spirit light on a small stone stand.</summary>
    public static void Crystal(this MeshBuilder b, float height, Paint? glow = null)
    {
        var light = glow ?? Palette.Spirit;
        // Both profiles start and end at radius 0, so each closes to a point at top and bottom,
        // and all their measures scale with `height`.
        b.Turn([new(0, 0), new(height * 0.22f, height * 0.35f), new(0, height)], 5, light.Glowing(0.8f));
        b.Turn([new(0, height * 0.1f), new(height * 0.12f, height * 0.3f), new(0, height * 0.65f)], 4, Palette.Plaster.Mix(light, 0.4f).Glowing(), 45);
    }
}
