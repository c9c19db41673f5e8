/*
 * Gives a place a looping cone of rising motes by adding a particle system under the given parent;
 * the mesh and material are built once and shared by each system.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Slow glowing motes that rise from a place on and on: the sign of something that calls the hero.</summary>
static class Motes
{
    static readonly Mesh Mote = ParticleMeshes.Facet();
    static readonly Material Glow = ParticleMaterials.Glowing("Motes");

    public static ParticleSystem Rising(SceneObject parent, Paint paint, float radius)
    {
        var c = new Vector4(paint.Rgb, 1);
        // Rate grows with radius: at radius 1 it is 9, and with lives of at most 3 some 27 motes
        // live at once; past radius 3.3 the cap of 48 can bite.
        return parent.AddChild("Motes").Add(new ParticleSystem(Mote, Glow)
        {
            Looping = true,
            Duration = 3,
            Rate = 6 + (radius * 3),
            MaxParticles = 48,
            Shape = ParticleShape.Cone(6, radius),
            Lifetime = new FloatRange(1.8f, 3),
            Speed = new FloatRange(0.8f, 1.6f),
            Size = new FloatRange(0.14f, 0.26f),
            SizeOverLife = new LifeCurve(0.4f, 1, 0.2f),
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.5f)),
            ColorOverLife = LifeColors.FadeInOut,
        });
    }
}
