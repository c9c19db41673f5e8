using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>
/// Puts the training dummy together: a target that stands where it is put on the layer the heroes' blows look for,
/// shows each blow's number and rocks the harder the bigger the blow, and has no life to lose and no blow of its own.
/// </summary>
public static class TrainingDummyTemplate
{
    /// <summary>Its weight's mass, and the pushes of the smallest blow and of a blow of 1000, which rock it half a step and a step.</summary>
    public const float Mass = 6, Force = 450, MaxForce = 1500;

    /// <summary>A dummy standing at <paramref name="at"/>, its target turned <paramref name="facing"/> degrees from +z.</summary>
    public static TrainingDummy Create(SceneObject parent, Vector3 at, float facing, Material material)
    {
        // The target itself never moves, so that no hero walks it across the room: heroes stop at it as at an enemy.
        var target = parent.AddChild("Training Dummy", at);
        target.Layer = CombatLayers.Prop;
        target.Add(new CapsuleCollider { Radius = DummyModel.BaseRadius, Height = DummyModel.Height, Center = new Vector3(0, DummyModel.Height / 2, 0) });
        // What the blows shove is a loose ball under the figure, in nobody's way, sprung back to its spot.
        var home = at + new Vector3(0, DummyModel.BaseRadius, 0);
        var weight = parent.AddChild("Dummy Weight", home);
        weight.Layer = CombatLayers.Loose;
        weight.Add(new SphereCollider { Radius = DummyModel.BaseRadius });
        // No grip on the floor: a blow's twist would set the ball rolling off; it only slides and is pulled back.
        var body = weight.Add(new RigidBody { Mass = Mass, Friction = 0, Bounce = 0 });
        var figure = parent.AddChild("Dummy Figure", at);
        figure.Rotation = Rotations.Yaw(facing);
        figure.Add(new MeshRenderer(DummyModel.Mesh, material));
        weight.Add(new DummyStand(body, figure, home));
        return target.Add(new TrainingDummy([body], Force, MaxForce));
    }
}
