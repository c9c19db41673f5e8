using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>
/// The fight's small effects that the dungeon's own set lacks, each a child object whose system
/// plays when shown: footfall dust, thrown sparks and shards, stun stars, and flat ground discs.
/// </summary>
public static class CombatEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Spark = ParticleMeshes.Spark();
    static readonly Material Glow = ParticleMaterials.Glowing("Combat glow");
    static readonly Material Dust = ParticleMaterials.Smoke("Combat dust");

    /// <summary>Dust rolling out over the ground from a point: landings, slams, footsteps.</summary>
    public static ParticleSystem DustRing(SceneObject parent, string name, float radius, int count, bool playOnEnable = true) =>
        parent.AddChild(name).Add(new ParticleSystem(Facet, Dust)
        {
            PlayOnEnable = playOnEnable,
            Duration = 0.15f,
            Bursts = [new Burst(0, count)],
            MaxParticles = count + 4,
            Shape = ParticleShape.Cone(84, radius * 0.3f),
            Lifetime = new FloatRange(0.5f, 1.0f),
            Speed = new FloatRange(radius * 1.5f, radius * 3),
            Drag = 3,
            Gravity = -0.1f,
            Size = new FloatRange(0.5f, 1.1f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.5f),
            Color = new ColorRange(new Vector4(0.55f, 0.5f, 0.46f, 0.8f), new Vector4(0.7f, 0.64f, 0.58f, 0.7f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-90, 90),
        });

    /// <summary>Sparks thrown up and falling: the hit of a heavy blow.</summary>
    public static ParticleSystem Sparks(SceneObject parent, string name, Vector4 color, int count, bool playOnEnable = true) =>
        parent.AddChild(name).Add(new ParticleSystem(Spark, Glow)
        {
            PlayOnEnable = playOnEnable,
            Duration = 0.1f,
            Bursts = [new Burst(0, count)],
            MaxParticles = count + 4,
            Shape = ParticleShape.Sphere(0.4f),
            Lifetime = new FloatRange(0.35f, 0.7f),
            Speed = new FloatRange(5, 10),
            Gravity = 1.2f,
            Size = new FloatRange(0.18f, 0.32f),
            Stretch = 0.05f,
            SizeOverLife = LifeCurve.Shrink,
            Color = color,
        });

    /// <summary>Stars circling over a stunned head.</summary>
    public static ParticleSystem StunStars(SceneObject parent, float height) =>
        parent.AddChild("Stun Stars", new Vector3(0, height, 0)).Add(new ParticleSystem(Facet, Glow)
        {
            PlayOnEnable = false,
            Duration = 0.9f,
            Rate = 14,
            MaxParticles = 20,
            Shape = ParticleShape.Sphere(0.7f),
            Lifetime = new FloatRange(0.4f, 0.7f),
            Speed = new FloatRange(0.3f, 0.8f),
            Size = new FloatRange(0.22f, 0.34f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new Vector4(1, 0.9f, 0.4f, 1),
            Spin = new FloatRange(-360, 360),
        });

    /// <summary>A flat disc lying on the ground, for markers and puddles.</summary>
    public static Mesh Disc(string name, float radius, Paint paint) => MeshBuilder.Build(name, b =>
    {
        const int Segments = 28;
        for (var i = 0; i < Segments; i++)
        {
            var a0 = MathF.Tau * i / Segments;
            var a1 = MathF.Tau * (i + 1) / Segments;
            b.Triangle(new Vector3(0, 0.05f, 0), new Vector3(MathF.Sin(a0) * radius, 0.05f, MathF.Cos(a0) * radius),
                new Vector3(MathF.Sin(a1) * radius, 0.05f, MathF.Cos(a1) * radius), paint);
        }
    });
}
