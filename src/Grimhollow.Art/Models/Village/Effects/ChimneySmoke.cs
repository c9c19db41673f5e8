/*
 * Hangs one looping particle system on a new child of the given object, placed at the chimney's
 * mouth, and returns that child so the caller can hold on to the smoke; the mesh and material are
 * static and shared by all chimneys.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Pale smoke curling up from a chimney, on and on, for a building's smoke decoration.</summary>
public static class ChimneySmoke
{
    static readonly Mesh Puff = ParticleMeshes.Facet();
    static readonly Material Smoke = ParticleMaterials.Smoke("Chimney smoke");

    /// <summary>Smoke rising from <paramref name="mouth"/> under <paramref name="parent"/>.</summary>
    public static SceneObject Create(SceneObject parent, Vector3 mouth)
    {
        var smoke = parent.AddChild("Smoke", mouth);
        // At 3.5 puffs a second living at most 4.5 seconds, about 16 are alive at once, just under
        // the cap of 18; raise the cap along with rate or lifetime.
        smoke.Add(new ParticleSystem(Puff, Smoke)
        {
            Looping = true,
            Duration = 4,
            Rate = 3.5f,
            MaxParticles = 18,
            Shape = ParticleShape.Cone(14, 0.15f),
            Lifetime = new FloatRange(3, 4.5f),
            Speed = new FloatRange(0.5f, 0.8f),
            Gravity = -0.06f,
            Size = new FloatRange(0.4f, 0.6f),
            SizeOverLife = new LifeCurve(0.6f, 1.6f, 2.4f),
            Color = new ColorRange(new Vector4(0.82f, 0.82f, 0.84f, 0.6f), new Vector4(0.7f, 0.7f, 0.74f, 0.5f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-30, 30),
        });
        return smoke;
    }
}
