using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The village's machines: cranes, sails, saw blades and the engines of the defence towers.</summary>
public static class Machines
{
    static readonly Paint Steel = Paint.Hex("B8BCC6");

    /// <summary>
    /// A timber jib crane standing on the origin: a braced mast <paramref name="height"/> tall and a jib
    /// reaching along +x by <paramref name="reach"/>, a rope and hook hanging from its end.
    /// </summary>
    public static void JibCrane(this MeshBuilder b, float height, float reach, Paint? wood = null, bool load = true)
    {
        var timber = wood ?? Palette.Timber;
        b.Block(Vector3.Zero, new Vector3(1.0f, 0.2f, 1.0f), timber.Times(0.9f));
        b.Block(new Vector3(0, 0.2f, 0), new Vector3(0.26f, height, 0.26f), timber);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.45f, 0), (0.45f, 0), (0, -0.45f), (0, 0.45f)])
            b.Rod(new Vector3(x, 0.2f, z), new Vector3(0, height * 0.45f, 0), 0.06f, 4, timber.Times(0.95f));
        var top = height + 0.2f;
        b.Box(new Vector3(reach / 2 - 0.4f, top - 0.15f, 0), new Vector3(reach + 0.8f, 0.2f, 0.2f), timber);
        b.Rod(new Vector3(0, top * 0.7f, 0), new Vector3(reach * 0.7f, top - 0.2f, 0), 0.06f, 4, timber);
        b.Rod(new Vector3(0, top + 0.3f, 0), new Vector3(reach, top - 0.1f, 0), 0.025f, 3, Palette.Plaster.Times(0.8f));
        b.Block(new Vector3(0, top - 0.05f, 0), new Vector3(0.3f, 0.4f, 0.3f), timber.Times(1.1f));
        // A counterweight of stone at the short end.
        b.Block(new Vector3(-0.55f, top - 0.55f, 0), new Vector3(0.45f, 0.45f, 0.45f), Palette.StoneDark, 0.03f);
        var hang = top - 0.25f - (height * 0.55f);
        b.Rod(new Vector3(reach, top - 0.25f, 0), new Vector3(reach, hang, 0), 0.02f, 3, Palette.Plaster.Times(0.8f));
        b.Box(new Vector3(reach, hang, 0), new Vector3(0.08f, 0.18f, 0.08f), Palette.Iron);
        if (load) b.Block(new Vector3(reach, hang - 0.55f, 0), new Vector3(0.55f, 0.45f, 0.5f), Palette.Stone.Mix(Palette.Plaster, 0.25f), 0.03f);
    }

    /// <summary>Four lattice sails round the origin in the x-y plane, facing +z: a windmill's, turning about z.</summary>
    public static void Sails(this MeshBuilder b, float length, Paint cloth)
    {
        b.Sphere(Vector3.Zero, 0.22f, Palette.Timber);
        for (var i = 0; i < 4; i++)
        {
            using (b.Transform(Matrix4x4.CreateRotationZ(i * MathF.PI / 2 + 0.3f)))
            {
                b.Box(new Vector3(0, length / 2, 0.05f), new Vector3(0.1f, length, 0.08f), Palette.Timber);
                b.Box(new Vector3(0.25f, length * 0.58f, 0.08f), new Vector3(0.42f, length * 0.72f, 0.02f), cloth);
                for (var k = 1; k < 4; k++)
                    b.Box(new Vector3(0.25f, length * (0.22f + (0.2f * k)), 0.1f), new Vector3(0.48f, 0.04f, 0.03f), Palette.Timber.Times(1.2f));
            }
        }
    }

    /// <summary>A round saw blade about the origin in the x-y plane, turning about z, its teeth bright and its hub dark.</summary>
    public static void SawBlade(this MeshBuilder b, float radius)
    {
        const int Teeth = 16;
        using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, 0.03f)))
        {
            b.Cylinder(Vector3.Zero, radius, 0.06f, Teeth, Steel);
            b.Cylinder(new Vector3(0, -0.04f, 0), radius * 0.6f, 0.14f, Teeth, Steel.Times(0.8f));
            b.Cylinder(new Vector3(0, -0.08f, 0), radius * 0.22f, 0.22f, 6, Palette.Iron);
        }
        for (var i = 0; i < Teeth; i++)
        {
            var a = MathF.Tau * i / Teeth;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var t = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
            var p0 = d * radius * 0.97f;
            var tip = (d * radius * 1.16f) + (t * radius * 0.08f);
            b.Face([p0 + new Vector3(0, 0, -0.03f), p0 + (t * 0.2f * radius), tip], Steel.Times(1.2f), -Vector3.UnitZ);
            b.Face([p0 + new Vector3(0, 0, 0.03f), p0 + (t * 0.2f * radius), tip], Steel.Times(1.1f), Vector3.UnitZ);
        }
    }

    /// <summary>A spoked wheel about the origin in the x-y plane, turning about z: a mine's winding wheel.</summary>
    public static void Wheel(this MeshBuilder b, float radius, Paint? paint = null)
    {
        var wood = paint ?? Palette.Timber;
        using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, 0.1f)))
        {
            b.Turn([new(radius, 0), new(radius, 0.2f), new(radius - 0.14f, 0.2f), new(radius - 0.14f, 0)], 12, wood, caps: false);
            b.Cylinder(Vector3.Zero, 0.14f, 0.3f, 6, Palette.Iron);
        }
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.PI * i / 3;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            b.Rod(-d * (radius - 0.1f), d * (radius - 0.1f), 0.04f, 4, wood.Times(1.1f));
        }
    }

    /// <summary>
    /// A crossbow turret on a turntable at the origin, aiming along +z: a bow of <paramref name="span"/>,
    /// a stock with a loaded bolt, and the winch behind it; <paramref name="tier"/> adds iron and gold.
    /// </summary>
    public static void Ballista(this MeshBuilder b, int tier, float span)
    {
        var wood = tier >= 2 ? Palette.Timber.Times(0.85f) : Palette.TimberLight;
        var trim = tier >= 3 ? Palette.Gold : Palette.Iron.Times(1.4f);
        b.Cylinder(Vector3.Zero, 0.55f + (0.05f * tier), 0.18f, 8, wood.Times(0.9f));
        b.Block(new Vector3(0, 0.18f, 0), new Vector3(0.26f, 0.55f, 0.26f), wood);
        using (b.Transform(Matrix4x4.CreateRotationX(-0.12f) * Matrix4x4.CreateTranslation(0, 0.8f, 0)))
        {
            b.Box(new Vector3(0, 0, 0.1f), new Vector3(0.22f, 0.16f, span * 0.95f), wood);
            b.Box(new Vector3(0, 0.1f, 0.2f), new Vector3(0.05f, 0.05f, span * 0.9f), Palette.TimberLight.Times(1.2f));
            b.Cone(new Vector3(0, 0.1f, 0.1f + (span * 0.55f)), 0.06f, 0.12f, 4, Steel);
            using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.1f, 0.1f + (span * 0.55f))))
                b.Cone(Vector3.Zero, 0.07f, 0.22f, 4, Steel);
            b.MirrorX(b =>
            {
                var root = new Vector3(0.1f, 0.02f, span * 0.4f);
                var mid = new Vector3(span * 0.35f, 0.02f, span * 0.28f);
                var tip = new Vector3(span * 0.55f, 0.02f, span * 0.05f);
                b.Rod(root, mid, 0.06f, 5, wood.Times(1.1f));
                b.Rod(mid, tip, 0.045f, 5, wood.Times(1.1f));
                b.Sphere(tip, 0.06f, trim);
                b.Rod(tip, new Vector3(0.02f, 0.08f, -span * 0.22f), 0.012f, 3, Palette.Plaster);
            });
            b.Box(new Vector3(0, 0, span * 0.43f), new Vector3(0.32f, 0.22f, 0.16f), trim);
            b.Rod(new Vector3(-0.3f, -0.05f, -span * 0.35f), new Vector3(0.3f, -0.05f, -span * 0.35f), 0.07f, 6, wood.Times(0.9f));
            b.MirrorX(b => b.Box(new Vector3(0.34f, -0.05f, -span * 0.35f), new Vector3(0.04f, 0.3f, 0.06f), trim));
        }
        if (tier >= 1)
            b.Box(new Vector3(0, 0.55f, 0.25f), new Vector3(0.7f, 0.36f, 0.06f), tier >= 3 ? Palette.RoofBlue : wood.Times(0.9f), 0.02f);
    }

    /// <summary>
    /// A catapult on a wheeled frame at the origin, throwing along +z: its arm cocked back with a stone
    /// in the cup; <paramref name="tier"/> makes it larger and adds iron and gold.
    /// </summary>
    public static void Catapult(this MeshBuilder b, int tier)
    {
        var scale = 0.85f + (0.08f * tier);
        var wood = tier >= 2 ? Palette.Timber.Times(0.9f) : Palette.TimberLight;
        var trim = tier >= 3 ? Palette.Gold : Palette.Iron.Times(1.4f);
        using (b.At(Vector3.Zero, 0, scale))
        {
            b.MirrorX(b =>
            {
                b.Box(new Vector3(0.5f, 0.35f, 0), new Vector3(0.16f, 0.16f, 2.2f), wood);
                b.Rod(new Vector3(0.5f, 0.35f, -0.6f), new Vector3(0.45f, 1.5f, 0.05f), 0.07f, 4, wood);
                b.Rod(new Vector3(0.5f, 0.35f, 0.6f), new Vector3(0.45f, 1.5f, 0.05f), 0.07f, 4, wood);
                foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                {
                    b.Rod(new Vector3(0.6f, 0.3f, z), new Vector3(0.72f, 0.3f, z), 0.3f, 8, wood.Times(0.85f));
                    b.Rod(new Vector3(0.72f, 0.3f, z), new Vector3(0.75f, 0.3f, z), 0.12f, 6, trim);
                }
            });
            b.Box(new Vector3(0, 0.35f, 0.95f), new Vector3(1.1f, 0.14f, 0.14f), wood);
            b.Box(new Vector3(0, 0.35f, -0.95f), new Vector3(1.1f, 0.14f, 0.14f), wood);
            b.Rod(new Vector3(-0.55f, 1.45f, 0.05f), new Vector3(0.55f, 1.45f, 0.05f), 0.1f, 6, wood.Times(1.1f));
            b.Rod(new Vector3(-0.45f, 0.55f, -0.5f), new Vector3(0.45f, 0.55f, -0.5f), 0.14f, 6, Palette.Plaster.Times(0.7f));
            // The arm, drawn back over the rear and resting on the winch.
            b.Rod(new Vector3(0, 0.55f, -0.5f), new Vector3(0, 1.2f, 1.05f), 0.09f, 5, wood.Times(1.15f));
            using (b.At(new Vector3(0, 1.25f, 1.1f))) b.Turn([new(0.05f, -0.12f), new(0.28f, 0.02f), new(0.3f, 0.1f)], 7, trim);
            using (b.Jitter(0.04f)) b.Sphere(new Vector3(0, 1.45f, 1.1f), 0.24f, Palette.StoneDark);
            if (tier >= 1) b.Block(new Vector3(0, 0.42f, -0.8f), new Vector3(0.5f, 0.35f, 0.4f), Palette.StoneDark, 0.03f);
        }
    }
}
