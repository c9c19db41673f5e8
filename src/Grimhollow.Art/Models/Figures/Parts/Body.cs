using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The body of a humanoid, drawn on its joints: a chunky torso, big round head, thick limbs, big
/// fists and boots. Clothing comes in as paints; headgear, capes and weapons go on top.
/// </summary>
public static class Body
{
    /// <summary>Pelvis, belly and chest in three paints, the neck in skin; <paramref name="bulk"/> widens it.</summary>
    public static void Torso(this FigureBuilder f, Paint chest, Paint belly, Paint pelvis, Paint skin, float bulk = 1)
    {
        var b = f.Mesh;
        using (f.On(Hips)) b.Oval([new(0.4f * bulk, -0.3f), new(0.5f * bulk, -0.12f), new(0.5f * bulk, 0.12f)], 0.8f, 8, pelvis, 22.5f);
        using (f.On(Spine)) b.Oval([new(0.48f * bulk, -0.14f), new(0.53f * bulk, 0.1f), new(0.56f * bulk, 0.34f)], 0.78f, 8, belly, 22.5f);
        using (f.On(Chest))
            b.Oval([new(0.55f * bulk, -0.06f), new(0.63f * bulk, 0.24f), new(0.6f * bulk, 0.44f), new(0.36f * bulk, 0.6f), new(0.16f, 0.66f)], 0.74f, 8, chest, 22.5f);
        using (f.On(Neck)) b.Cylinder(new Vector3(0, -0.12f, 0), 0.17f, 0.3f, 6, skin);
    }

    /// <summary>
    /// A big round head with eyes, brows, nose and ears; the face looks along +z. The brows slope
    /// by <paramref name="frown"/> degrees, down towards the nose: a scowl above 0, a kind look below.
    /// </summary>
    public static void Head(this FigureBuilder f, Paint skin, Paint eyes, Paint brows, float frown = 0)
    {
        var b = f.Mesh;
        using var head = f.On(HumanRig.Head);
        b.Sphere(new Vector3(0, 0.5f, 0.02f), new Vector3(1.14f, 1.08f, 1.06f), skin, detail: 1);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            b.Box(new Vector3(x, 0.5f, 0.51f), new Vector3(0.1f, 0.16f, 0.08f), eyes, 0.02f);
            using (b.At(new Vector3(x * 1.05f, 0.65f, 0.49f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sign(x) * frown * MathF.PI / 180), Vector3.One))
                b.Box(Vector3.Zero, new Vector3(0.2f, 0.05f, 0.07f), brows);
            b.Sphere(new Vector3(x * 2.75f, 0.46f, 0), new Vector3(0.12f, 0.22f, 0.16f), skin.Times(0.94f));
        }
        b.Box(new Vector3(0, 0.27f, 0.5f), new Vector3(0.14f, 0.035f, 0.05f), skin.Times(0.7f));
        b.Sphere(new Vector3(0, 0.38f, 0.55f), new Vector3(0.14f, 0.13f, 0.12f), skin.Times(0.92f));
    }

    /// <summary>Shoulder, upper arm, forearm with a cuff, and a big fist, on one side.</summary>
    public static void Arm(this FigureBuilder f, Side side, Paint sleeve, Paint cuff, Paint hand, float bulk = 1)
    {
        var b = f.Mesh;
        using (f.On(UpperArm, side))
        {
            b.Sphere(Vector3.Zero, 0.22f * bulk, sleeve);
            b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.17f * bulk, 0.14f * bulk, 6, sleeve);
        }
        using (f.On(LowerArm, side))
        {
            var wrist = f.ToJoint(side.Of(Hand));
            b.Taper(Vector3.Zero, wrist, 0.14f * bulk, 0.12f * bulk, 6, sleeve.Times(0.95f));
            b.Taper(wrist * 0.45f, wrist * 0.98f, 0.16f * bulk, 0.155f * bulk, 6, cuff);
        }
        using (f.On(Hand, side))
        {
            b.Box(new Vector3(0, -0.12f, 0.02f), new Vector3(0.27f, 0.28f, 0.3f), hand, 0.06f);
            b.Box(new Vector3(-0.13f, -0.06f, 0.1f), new Vector3(0.09f, 0.15f, 0.11f), hand.Times(0.95f), 0.03f);
        }
    }

    /// <summary>
    /// Thigh, shin and a booted foot on one side; <paramref name="shaft"/> is how far up the shin the boot
    /// reaches, 0 to 1.
    /// </summary>
    public static void Leg(this FigureBuilder f, Side side, Paint leg, Paint boot, float shaft = 0.5f, float bulk = 1)
    {
        var b = f.Mesh;
        using (f.On(UpperLeg, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerLeg)), 0.25f * bulk, 0.2f * bulk, 6, leg);
        using (f.On(LowerLeg, side))
        {
            var ankle = f.ToJoint(side.Of(Foot));
            b.Taper(Vector3.Zero, ankle, 0.2f * bulk, 0.17f * bulk, 6, leg);
            b.Taper(ankle * (1 - shaft), ankle, 0.23f, 0.21f, 6, boot);
            b.Taper(ankle * (1 - shaft), ankle * (0.92f - shaft), 0.25f, 0.25f, 6, boot.Times(1.1f));
        }
        using (f.On(Foot, side))
        {
            b.Box(new Vector3(0, 0.03f, 0.09f), new Vector3(0.38f, 0.24f, 0.58f), boot, 0.08f);
            b.Box(new Vector3(0, -0.07f, 0.09f), new Vector3(0.4f, 0.06f, 0.6f), boot.Times(0.6f), 0.02f);
        }
    }

    /// <summary>Both arms and both legs alike.</summary>
    public static void Limbs(this FigureBuilder f, Paint sleeve, Paint cuff, Paint hand, Paint leg, Paint boot, float bulk = 1, float shaft = 0.5f)
    {
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            f.Arm(side, sleeve, cuff, hand, bulk);
            f.Leg(side, leg, boot, shaft, bulk);
        }
    }
}
