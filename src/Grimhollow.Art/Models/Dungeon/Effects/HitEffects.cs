using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What a blow leaves where it lands: sparks and a flash on a hit, a glowing burst where a bolt strikes, a puff where a foe falls.</summary>
public static class HitEffects
{
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Puff = ParticleMeshes.Puff();
    static readonly Material Sparks = ParticleMaterials.Glowing("Hit sparks");
    static readonly Material Flash = ParticleMaterials.Light("Hit flash");
    static readonly Material Smoke = ParticleMaterials.Smoke("Death smoke");

    /// <summary>A hot white flash and a spray of sparks thrown back toward the striker, for a blade's hit on a foe.</summary>
    public static Effect Spark(SceneObject parent)
    {
        var hit = parent.AddChild("Hit Spark");
        hit.AddChild("Flash").Add(new ParticleSystem(Facet, Flash)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 2)],
            MaxParticles = 2,
            Lifetime = new FloatRange(0.1f, 0.14f),
            Speed = 0,
            Size = new FloatRange(1.3f, 1.7f),
            SizeOverLife = new LifeCurve(0.6f, 1.1f, 1.3f),
            Color = new Vector4(1, 0.85f, 0.6f, 0.8f),
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.6f), new Vector4(1, 1, 1, 0)),
        });
        hit.AddChild("Sparks").Add(new ParticleSystem(Streak, Sparks)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 22)],
            MaxParticles = 22,
            Shape = ParticleShape.Sphere(0.2f),
            Lifetime = new FloatRange(0.22f, 0.4f),
            Speed = new FloatRange(9, 16),
            Drag = 4,
            Gravity = 0.8f,
            Size = new FloatRange(0.26f, 0.4f),
            Stretch = 0.05f,
            SizeOverLife = new LifeCurve(1, 0.8f, 0.2f),
            Color = new ColorRange(new Vector4(1, 0.95f, 0.7f, 1), new Vector4(1, 0.7f, 0.3f, 1)),
        });
        return hit.Add(new Effect());
    }

    /// <summary>Where a glowing bolt of <paramref name="paint"/> strikes: a flash, a ring of motes and a few falling embers.</summary>
    public static Effect Burst(SceneObject parent, Paint paint)
    {
        var c = new Vector4(paint.Rgb, 1);
        var burst = parent.AddChild("Hit Burst");
        burst.AddChild("Flash").Add(new ParticleSystem(Facet, Flash)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 3)],
            MaxParticles = 3,
            Lifetime = new FloatRange(0.16f, 0.22f),
            Speed = 0,
            Size = new FloatRange(1.2f, 1.7f),
            SizeOverLife = new LifeCurve(0.5f, 1.2f, 1.5f),
            // Additive light saturates toward white; a darker colour keeps the bolt's own hue.
            Color = c * 0.7f,
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.5f), new Vector4(1, 1, 1, 0)),
        });
        burst.AddChild("Motes").Add(new ParticleSystem(Facet, Sparks)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 22)],
            MaxParticles = 22,
            Shape = ParticleShape.Sphere(0.3f),
            Lifetime = new FloatRange(0.3f, 0.55f),
            Speed = new FloatRange(4, 8),
            Drag = 4,
            Gravity = 0.3f,
            Size = new FloatRange(0.22f, 0.4f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.6f)),
        });
        return burst.Add(new Effect());
    }

    /// <summary>A foe's end: a dark puff that rolls out and up with a few pale wisps, about a hero's height.</summary>
    public static Effect DeathPuff(SceneObject parent)
    {
        var death = parent.AddChild("Death Puff");
        death.AddChild("Smoke").Add(new ParticleSystem(Puff, Smoke)
        {
            Duration = 0.1f,
            Bursts = [new Burst(0, 18)],
            MaxParticles = 18,
            Shape = ParticleShape.Sphere(0.9f),
            Lifetime = new FloatRange(0.7f, 1.1f),
            Speed = new FloatRange(1.5f, 3.5f),
            Drag = 2.5f,
            Gravity = -0.12f,
            FaceCamera = false,
            Spin = new FloatRange(30, 120),
            Size = new FloatRange(1, 1.8f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.5f),
            Color = new ColorRange(new Vector4(0.3f, 0.27f, 0.36f, 0.85f), new Vector4(0.45f, 0.42f, 0.5f, 0.8f)),
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.7f), new Vector4(1, 1, 1, 0)),
        });
        death.AddChild("Wisps").Add(new ParticleSystem(Facet, Sparks)
        {
            Duration = 0.3f,
            Rate = 30,
            MaxParticles = 12,
            Shape = ParticleShape.Cone(25, 0.8f),
            Lifetime = new FloatRange(0.6f, 1),
            Speed = new FloatRange(2, 4),
            Size = new FloatRange(0.2f, 0.35f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new Vector4(Palette.Spirit.Rgb, 0.8f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return death.Add(new Effect());
    }
}
