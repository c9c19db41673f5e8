using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class BossModels
{
    /// <summary>The knight's size against a hero's.</summary>
    public const float KnightScale = 2;

    static readonly Paint Plate = Paint.Hex("5A6078");
    static readonly Paint PlateLight = Paint.Hex("7E869C");
    static readonly Paint Trim = Paint.Hex("9A7A3A");
    static readonly Paint Soul = Palette.Spirit.Glowing();

    /// <summary>
    /// The Undead knight: a towering dead champion in blackened plate with tarnished gold, a horned great
    /// helm whose slit burns spirit-blue, spiked pauldrons, a torn purple cape; its sword is drawn apart
    /// (<see cref="KnightSword"/>), since it throws it.
    /// </summary>
    public static FigureModel Knight()
    {
        var build = HumanBuild.Hero with
        {
            Scale = KnightScale,
            Hips = new(0, 1.34f, 0),
            RightArm = ArmStance.Holding with { Shoulder = new(0.8f, 0.32f, 0) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.8f, 0.32f, 0), Wrist = new(0.04f, -0.44f, 0.1f) },
            Leg = new(0.32f, -0.08f, 0),
        };
        var f = new FigureBuilder(HumanRig.Skeleton(build).WithSlam(1.6f * KnightScale), KnightScale, 551);
        var b = f.Mesh;
        var cloth = Paint.Hex("4A2E5E");
        var bone = Paint.Hex("D6CCB4");
        f.Torso(Plate, Plate.Times(0.9f), Plate.Times(0.8f), bone, bulk: 1.2f);
        using (f.On(Chest))
        {
            b.Box(new Vector3(0, 0.3f, 0.46f), new Vector3(0.86f, 0.44f, 0.12f), PlateLight, 0.05f);
            b.Box(new Vector3(0, 0.3f, 0.53f), new Vector3(0.12f, 0.46f, 0.04f), Trim, 0.01f);
            b.Box(new Vector3(0, 0.26f, 0.54f), new Vector3(0.22f, 0.1f, 0.05f), Soul, 0.02f);
        }
        f.Skirt(cloth, 0.62f, 0.78f, Trim, 1.2f);
        using (f.On(Hips))
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
                b.Box(new Vector3(x, -0.3f, 0.42f), new Vector3(0.3f, 0.46f, 0.08f), PlateLight.Times(0.9f), 0.03f);
            // A torn tabard flap down the front, and a skull on the belt.
            b.Box(new Vector3(0, -0.5f, 0.8f), new Vector3(0.5f, 0.9f, 0.05f), cloth.Times(1.2f), 0.02f);
            b.Box(new Vector3(0, -0.5f, 0.77f), new Vector3(0.58f, 0.94f, 0.04f), Trim, 0.01f);
            b.Sphere(new Vector3(0, 0.1f, 0.56f), new Vector3(0.3f, 0.28f, 0.2f), bone);
            foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f]) b.Box(new Vector3(x, 0.12f, 0.65f), new Vector3(0.06f, 0.06f, 0.03f), Soul);
        }
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            using (f.On(LowerLeg, side))
            {
                b.Sphere(new Vector3(0, 0, 0.14f), new Vector3(0.36f, 0.3f, 0.26f), PlateLight);
                b.Cone(new Vector3(0, 0, 0.24f), 0.06f, 0.2f, 4, Trim);
            }
        }
        f.Belt(Paint.Hex("2A2228"), Trim, 1.22f);
        f.Limbs(Plate.Times(0.85f), PlateLight, Plate.Times(1.1f), Plate.Times(0.9f), Plate.Times(0.7f), bulk: 1.4f, shaft: 0.7f);
        f.Pauldrons(PlateLight, Trim, 1.55f);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            using (f.On(UpperArm, side))
                for (var i = 0; i < 3; i++) b.Cone(new Vector3(0.16f + (i * 0.1f), 0.24f - (i * 0.05f), -0.1f + (i * 0.1f)), 0.07f, 0.36f, 4, bone);
        }
        f.Cape(cloth, 2.1f, 0.56f, 0.95f, cloth.Times(0.55f));
        f.Head(bone, Eyes, bone, 0);
        using (f.On(Head))
        {
            // A great helm that swells over the brow and narrows to the chin, with a ridge over the crown.
            b.Turn([new(0.5f, 0.02f), new(0.66f, 0.3f), new(0.72f, 0.62f), new(0.68f, 0.9f), new(0.5f, 1.1f), new(0.2f, 1.2f), new(0, 1.22f)], 10, Plate);
            b.Turn([new(0.7f, 0.08f), new(0.7f, 0.2f)], 10, Trim);
            b.Box(new Vector3(0, 0.56f, 0.64f), new Vector3(0.78f, 0.1f, 0.1f), Soul, 0.02f);
            b.Box(new Vector3(0, 0.38f, 0.66f), new Vector3(0.08f, 0.3f, 0.06f), Trim, 0.01f);
            b.Box(new Vector3(0, 1.12f, 0), new Vector3(0.12f, 0.16f, 1.1f), Trim, 0.03f);
        }
        f.Horns(bone, 1.2f, 0.6f, -30, 0.2f);
        return f.Finish("Undead knight");
    }

    /// <summary>
    /// The knight's greatsword, in its socket's frame at the knight's size: the grip through the fist, the
    /// blade up, soul-blue runes down the fuller. One renderer of its own.
    /// </summary>
    public static Mesh KnightSword() => MeshBuilder.Build("Undead knight sword", b =>
    {
        // It hangs in a hand well above the ground, so it keeps its colours to the pommel.
        b.GroundShade = 0;
        using var size = b.Transform(Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateScale(KnightScale));
        const float Length = 2.5f;
        var steel = Paint.Hex("8E96A6");
        b.Cylinder(new Vector3(0, -0.34f, 0), 0.075f, 0.56f, 6, Paint.Hex("2A2228"));
        b.Sphere(new Vector3(0, -0.4f, 0), 0.13f, Soul);
        b.Box(new Vector3(0, 0.25f, 0), new Vector3(0.86f, 0.12f, 0.18f), Trim, 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            using (b.At(new Vector3(x * 0.43f, 0.25f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, x * -0.5f), Vector3.One))
                b.Cone(Vector3.Zero, 0.08f, 0.3f, 4, Trim);
        }
        // A broad, notched blade with a dark fuller, its runes glowing.
        b.Extrude(new Vector3(0, 0.3f, 0), [new(-0.22f, 0), new(0.22f, 0), new(0.24f, Length * 0.45f), new(0.17f, Length * 0.5f), new(0.2f, Length * 0.82f), new(0, Length), new(-0.2f, Length * 0.82f), new(-0.22f, Length * 0.3f)], 0.07f, steel);
        b.Extrude(new Vector3(0, 0.3f, 0), [new(-0.07f, 0.1f), new(0.07f, 0.1f), new(0.06f, Length * 0.78f), new(-0.06f, Length * 0.78f)], 0.1f, Paint.Hex("3A3E4E"));
        for (var i = 0; i < 4; i++) b.Box(new Vector3(0, 0.7f + (i * 0.42f), 0), new Vector3(0.05f, 0.2f, 0.11f), Soul, 0.01f);
    }, seed: 552);

    static readonly Paint Eyes = Paint.Hex("1A1420");
}
