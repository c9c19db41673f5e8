using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>The Lich's magic: the green fire that bursts from its marked circles, and the glow of a grave about to give up its dead.</summary>
public static class LichEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Mesh Chunk = ParticleMeshes.Puff();
    static readonly Mesh Rune = EffectMeshes.Ring(0.82f, 0.4f, 6);
    static readonly Mesh Ring = EffectMeshes.Ring(0.9f, 0.3f);
    static readonly Material Fire = ParticleMaterials.Glowing("Lich fire");
    static readonly Material Smoke = ParticleMaterials.Smoke("Lich smoke");
    static readonly Material Bone = new("Lich bone shards") { CastsShadows = false };

    /// <summary>
    /// One circle of the curse bursting, <paramref name="radius"/> across: a green shockwave, a column of ghost fire
    /// that burns for about a second and a half, bone shards thrown up and dark smoke. It plays when shown.
    /// </summary>
    public static Effect CurseBurst(SceneObject parent, float radius)
    {
        var c = new Vector4(Palette.Poison.Rgb, 1);
        var burst = parent.AddChild("Curse Burst");
        MoveEffects.Shockwave(burst, radius, Palette.Poison);
        burst.AddChild("Scorch", new Vector3(0, AttackRing.Lift + 0.01f, 0)).Add(new Wave(Rune, c with { W = 0.8f }) { From = radius, To = radius * 1.05f, Seconds = 1.6f });
        burst.AddChild("Flames").Add(new ParticleSystem(Streak, Fire)
        {
            Duration = 1.3f,
            Rate = 70,
            MaxParticles = 110,
            Shape = ParticleShape.Cone(6, radius * 0.85f),
            Lifetime = new FloatRange(0.4f, 0.7f),
            Speed = new FloatRange(5, 10),
            Size = new FloatRange(0.5f, 1.1f),
            Stretch = 0.6f,
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.45f)),
            ColorOverLife = LifeColors.FadeInOut,
        });
        burst.AddChild("Shards").Add(new ParticleSystem(Chunk, Bone)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 16)],
            MaxParticles = 16,
            Shape = ParticleShape.Cone(30, radius * 0.5f),
            Lifetime = new FloatRange(0.7f, 1),
            Speed = new FloatRange(7, 12),
            Gravity = 2.4f,
            FaceCamera = false,
            Spin = new FloatRange(200, 600),
            Size = new FloatRange(0.25f, 0.45f),
            Color = new ColorRange(new Vector4(0.85f, 0.82f, 0.72f, 1), new Vector4(0.7f, 0.68f, 0.6f, 1)),
        });
        burst.AddChild("Smoke").Add(new ParticleSystem(Chunk, Smoke)
        {
            Duration = 1.2f,
            Rate = 16,
            MaxParticles = 24,
            Shape = ParticleShape.Cone(20, radius * 0.7f),
            Lifetime = new FloatRange(1, 1.5f),
            Speed = new FloatRange(1.5f, 3),
            Drag = 1,
            FaceCamera = false,
            Spin = new FloatRange(30, 90),
            Size = new FloatRange(1.2f, 2),
            SizeOverLife = new LifeCurve(0.6f, 1.1f, 1.4f),
            Color = new Vector4(0.12f, 0.16f, 0.1f, 0.7f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return burst.Add(new Effect());
    }

    /// <summary>
    /// The sign under a grave that will open: a green ring of <paramref name="radius"/> that pulses on the floor and
    /// motes that drift up from it, shown until it is hidden.
    /// </summary>
    public static SceneObject GraveGlow(SceneObject parent, float radius)
    {
        var c = new Vector4(Palette.Poison.Rgb, 0.85f);
        var glow = parent.AddChild("Grave Glow");
        glow.AddChild("Ring", new Vector3(0, AttackRing.Lift, 0)).Add(new MeshRenderer(Ring, new Material("Grave ring", Blend.Additive) { Unlit = true, CastsShadows = false, DoubleSided = true, Tint = c * 0.7f })
        {
            CastsShadows = false,
        }).Object.LocalScale = new Vector3(radius);
        glow.AddChild("Pulse", new Vector3(0, AttackRing.Lift + 0.01f, 0)).Add(new Wave(Ring, c) { From = radius * 0.3f, To = radius, Seconds = 1.2f });
        glow.AddChild("Motes").Add(new ParticleSystem(Facet, Fire)
        {
            Looping = true,
            Rate = 14,
            MaxParticles = 30,
            Shape = ParticleShape.Cone(10, radius * 0.8f),
            Lifetime = new FloatRange(0.8f, 1.3f),
            Speed = new FloatRange(1.2f, 2.4f),
            Size = new FloatRange(0.15f, 0.3f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.4f)),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return glow;
    }
}
