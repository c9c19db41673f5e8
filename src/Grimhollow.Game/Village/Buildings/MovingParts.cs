using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Buildings;

/// <summary>Turns a building's sails, wheels and blades on and on, and sways its flags in the wind.</summary>
public sealed class MovingParts(IReadOnlyList<MovingPart> parts, Material material) : Component
{
    readonly SceneObject[] pieces = new SceneObject[parts.Count];
    float phase;

    protected override void OnCreate()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            pieces[i] = Object.AddChild(parts[i].Name, parts[i].Pivot);
            // Thin and moving every frame: their shadows would be drawn again each frame for next to nothing.
            pieces[i].Add(new MeshRenderer(parts[i].Mesh, material) { CastsShadows = false });
        }
        // Neighbours of one kind should not swing in step.
        phase = Object.Position.X + Object.Position.Z;
    }

    protected override void Step()
    {
        var now = Time.Now + phase;
        for (var i = 0; i < pieces.Length; i++)
        {
            var part = parts[i];
            var degrees = part.Motion == PartMotion.Turn
                ? part.Degrees * now % 360
                : part.Degrees * MathF.Sin((now * 1.7f) + i);
            pieces[i].LocalRotation = Quaternion.CreateFromAxisAngle(part.Axis, degrees * MathF.PI / 180);
        }
    }
}
