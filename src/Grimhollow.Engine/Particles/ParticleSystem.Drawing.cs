using System.Numerics;

namespace Grimhollow.Engine;

public sealed partial class ParticleSystem
{
    void FaceMainCamera()
    {
        var camera = Game.Cameras.Main;
        if (camera is null) return;
        facing = camera.Rotation;
        // See-through particles are drawn without depth, so the farthest must come first.
        if (material.Blend == Blend.Transparent) SortFarthestFirst(camera.Position, camera.Object.Forward);
    }

    // Insertion sort: from one frame to the next the order barely changes, so this is nearly linear.
    void SortFarthestFirst(Vector3 eye, Vector3 forward)
    {
        var toWorld = Object.WorldMatrix;
        for (var i = 1; i < count; i++)
        {
            var moving = particles[i];
            var depth = Depth(moving, toWorld, eye, forward);
            var j = i - 1;
            while (j >= 0 && Depth(particles[j], toWorld, eye, forward) < depth)
            {
                particles[j + 1] = particles[j];
                j--;
            }
            particles[j + 1] = moving;
        }
    }

    float Depth(in Particle p, in Matrix4x4 toWorld, Vector3 eye, Vector3 forward)
    {
        var position = Space == ParticleSpace.Local ? Vector3.Transform(p.Position, toWorld) : p.Position;
        return Vector3.Dot(position - eye, forward);
    }
}
