using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A falling strike as placed: its effect, and the particles whose hits the game resolves.</summary>
public sealed record StrikeEffect(Effect Effect, ParticleSystem Strike);

/// <summary>What enemy casters throw: straight glowing bolts and strikes that fall from above.</summary>
public static class BoltEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Material Glow = ParticleMaterials.Glowing("Bolt glow");
    static readonly Material Blaze = ParticleMaterials.Light("Strike blaze");
    static readonly Material Halo = ParticleMaterials.Light("Bolt halo");
    static readonly Dictionary<Paint, Mesh> Cores = [];
    static readonly Lock Guard = new();

    /// <summary>
    /// The look of a bolt flying along its object's +z: a glowing core with a halo, a trail of motes
    /// left behind and a light that moves with it. It plays while shown.
    /// </summary>
    public static Effect Bolt(SceneObject parent, Paint paint)
    {
        var c = new Vector4(paint.Rgb, 1);
        var bolt = parent.AddChild("Bolt");
        bolt.Add(new MeshRenderer(Core(paint), Glow) { CastsShadows = false });
        bolt.Add(new PointLight { Color = paint.Rgb, Intensity = 1.6f, Range = 8 });
        bolt.AddChild("Halo").Add(new ParticleSystem(Facet, Halo)
        {
            Looping = true,
            Space = ParticleSpace.Local,
            Rate = 14,
            MaxParticles = 6,
            Lifetime = new FloatRange(0.25f, 0.35f),
            Speed = 0,
            Size = new FloatRange(1.4f, 1.8f),
            SizeOverLife = new LifeCurve(0.8f, 1, 0.9f),
            Color = c with { W = 0.45f },
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(60, 180),
        });
        bolt.AddChild("Trail").Add(new ParticleSystem(Facet, Glow)
        {
            Looping = true,
            Rate = 60,
            MaxParticles = 40,
            Shape = ParticleShape.Sphere(0.2f),
            Lifetime = new FloatRange(0.25f, 0.45f),
            Speed = new FloatRange(0.2f, 0.8f),
            Size = new FloatRange(0.25f, 0.45f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.4f)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(1, 1, 1, 0)),
        });
        return bolt.Add(new Effect());
    }

    /// <summary>
    /// A strike of <paramref name="paint"/> that falls from its object (placed high over the target) straight
    /// down: a blazing head and sparks. The game gives <see cref="StrikeEffect.Strike"/> its hit mask.
    /// </summary>
    public static StrikeEffect FallingStrike(SceneObject parent, Paint paint)
    {
        var c = new Vector4(paint.Rgb, 1);
        var strike = parent.AddChild("Falling Strike");
        var down = strike.AddChild("Strike");
        // The emitter's up is turned to the ground, so its cone points down.
        down.LocalRotation = Rotations.Euler(180, 0, 0);
        var head = down.Add(new ParticleSystem(Facet, Blaze)
        {
            Duration = 0.15f,
            Bursts = [new Burst(0, 1), new Burst(0.06f, 2), new Burst(0.12f, 2)],
            MaxParticles = 5,
            Shape = ParticleShape.Cone(4, 0.4f),
            Lifetime = 1.2f,
            Speed = new FloatRange(18, 22),
            Size = new FloatRange(1.3f, 1.8f),
            Stretch = 0.05f,
            HitRadius = 0.5f,
            Color = Vector4.Lerp(c, new Vector4(1, 0.9f, 0.6f, 1), 0.25f),
        });
        down.AddChild("Sparks").Add(new ParticleSystem(Streak, Glow)
        {
            Duration = 0.5f,
            Rate = 60,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(6, 0.6f),
            Lifetime = new FloatRange(0.35f, 0.55f),
            Speed = new FloatRange(16, 20),
            Size = new FloatRange(0.18f, 0.3f),
            Stretch = 0.04f,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.6f)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(1, 1, 1, 0)),
        });
        return new StrikeEffect(strike.Add(new Effect()), head);
    }

    // A long double point along z that glows by itself.
    static Mesh Core(Paint paint)
    {
        lock (Guard)
        {
            if (Cores.TryGetValue(paint, out var mesh)) return mesh;
            mesh = MeshBuilder.Build("Bolt core", b =>
            {
                b.GroundShade = 0;
                using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)))
                {
                    b.Turn([new(0, -0.9f), new(0.32f, 0), new(0, 0.5f)], 5, paint.Mix(Palette.Plaster, 0.35f).Glowing());
                }
            });
            Cores[paint] = mesh;
            return mesh;
        }
    }
}
