using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Tests;

/// <summary>A grey yard with a red crate on the right and a blue one on the left, under a low sun from the left.</summary>
static class YardScene
{
    public static readonly Vector3 RedCrate = new(2.5f, 0, 0);
    public static readonly Vector3 BlueCrate = new(-2.5f, 0, 0);

    /// <summary>On the ground, in the red crate's shadow: the sun shines from the left, so the shadow falls right.</summary>
    public static readonly Vector3 InShadow = new(4.4f, 0, 0.5f);

    /// <summary>On the ground in full sun, as far from the middle as the shadowed point.</summary>
    public static readonly Vector3 InSun = new(-0.2f, 0, -3.5f);

    public static void Build(Scene scene)
    {
        var ground = scene.Add("Ground");
        ground.LocalPosition = new Vector3(0, -0.5f, 0);
        ground.Add(new MeshRenderer(Boxes.Make("ground", new Vector3(40, 1, 40), 0xA0A0A0), new Material("ground")) { IsStatic = true });

        AddCrate(scene, "Red", RedCrate, 0xD03020);
        AddCrate(scene, "Blue", BlueCrate, 0x2040D0);

        var sun = scene.Add("Sun");
        sun.LocalRotation = Rotations.Look(new Vector3(1, -0.8f, 0.2f));
        sun.Add(new Sun { ShadowExtent = 20 });

        var camera = scene.Add("Camera");
        camera.LocalPosition = new Vector3(0, 9, -12);
        camera.LookAt(new Vector3(0, 0.5f, 0));
        camera.Add(new Camera { FieldOfView = 45 });
    }

    static void AddCrate(Scene scene, string name, Vector3 at, uint rgb)
    {
        var crate = scene.Add(name);
        crate.LocalPosition = at;
        crate.Add(new MeshRenderer(Boxes.Make(name, new Vector3(2, 2, 2), rgb), new Material(name)));
    }
}
