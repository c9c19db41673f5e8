using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What heavy moves throw up from the floor: dust behind a dash, the ring and stones of a slam or a crash.</summary>
public static class MoveEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Mesh Chunk = ParticleMeshes.Puff();
    static readonly Mesh Ring = EffectMeshes.Ring(0.72f, 0);
    static readonly Material Dust = ParticleMaterials.Smoke("Floor dust");
    static readonly Material Glow = ParticleMaterials.Glowing("Move streaks");
    static readonly Material Flash = ParticleMaterials.Light("Slam flash");
    static readonly Material Stone = new("Slam stones") { CastsShadows = false };

    /// <summary>
    /// Dust kicked up behind a dash and pale streaks along it, at the feet. It waits for
    /// <see cref="Effect.Play"/> at the dash's start and <see cref="Effect.Stop"/> at its end.
    /// </summary>
    public static Effect DashDust(SceneObject parent)
    {
        var dash = parent.AddChild("Dash Dust");
        dash.AddChild("Dust").Add(new ParticleSystem(Facet, Dust)
        {
            PlayOnEnable = false,
            Looping = true,
            Rate = 60,
            Bursts = [new Burst(0, 10)],
            MaxParticles = 60,
            Shape = ParticleShape.Cone(70, 0.6f),
            Lifetime = new FloatRange(0.4f, 0.7f),
            Speed = new FloatRange(1, 2.5f),
            Drag = 3,
            Gravity = -0.05f,
            Size = new FloatRange(0.6f, 1.1f),
            SizeOverLife = new LifeCurve(0.6f, 1.3f, 1.6f),
            Color = new ColorRange(new Vector4(0.55f, 0.52f, 0.56f, 0.6f), new Vector4(0.7f, 0.66f, 0.64f, 0.5f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-90, 90),
        });
        dash.AddChild("Streaks", new Vector3(0, 1.6f, 0)).Add(new ParticleSystem(Streak, Glow)
        {
            PlayOnEnable = false,
            Looping = true,
            Rate = 40,
            MaxParticles = 24,
            Shape = ParticleShape.Sphere(1.2f),
            Lifetime = new FloatRange(0.15f, 0.25f),
            Speed = new FloatRange(0.2f, 0.5f),
            Size = new FloatRange(0.1f, 0.16f),
            Stretch = 6,
            Color = new Vector4(0.85f, 0.92f, 1, 0.7f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return dash.Add(new Effect());
    }

    /// <summary>
    /// A blow that shakes the floor, <paramref name="radius"/> across its reach: a flash, a bright ring
    /// rolling out to the reach, dust and thrown stones. The warrior's slam and the knight's crash.
    /// </summary>
    public static Effect Shockwave(SceneObject parent, float radius, Paint glow)
    {
        var c = new Vector4(glow.Rgb, 1);
        var slam = parent.AddChild("Shockwave");
        slam.AddChild("Ring", new Vector3(0, AttackRing.Lift + 0.02f, 0)).Add(new Wave(Ring, c with { W = 0.9f }) { From = radius * 0.2f, To = radius, Seconds = 0.45f });
        slam.AddChild("Flash", new Vector3(0, 1, 0)).Add(new ParticleSystem(Facet, Flash)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 3)],
            MaxParticles = 3,
            Lifetime = new FloatRange(0.15f, 0.22f),
            Speed = 0,
            Size = radius * 0.5f,
            SizeOverLife = new LifeCurve(0.5f, 1, 1.2f),
            Color = Vector4.Lerp(c, Vector4.One, 0.5f) with { W = 0.8f },
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.4f), new Vector4(1, 1, 1, 0)),
        });
        slam.AddChild("Dust").Add(new ParticleSystem(Facet, Dust)
        {
            Duration = 0.1f,
            Bursts = [new Burst(0, 40)],
            MaxParticles = 40,
            // Nearly flat, so the dust rolls out along the floor.
            Shape = ParticleShape.Cone(85, radius * 0.3f),
            Lifetime = new FloatRange(0.6f, 1),
            Speed = new FloatRange(radius * 1.2f, radius * 2),
            Drag = 4,
            Gravity = -0.05f,
            Size = new FloatRange(1, 1.8f),
            SizeOverLife = new LifeCurve(0.5f, 1.2f, 1.6f),
            Color = new ColorRange(new Vector4(0.5f, 0.48f, 0.54f, 0.75f), new Vector4(0.66f, 0.62f, 0.62f, 0.6f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-90, 90),
        });
        slam.AddChild("Stones").Add(new ParticleSystem(Chunk, Stone)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 14)],
            MaxParticles = 14,
            Shape = ParticleShape.Cone(40, radius * 0.25f),
            Lifetime = new FloatRange(0.6f, 0.9f),
            Speed = new FloatRange(6, 11),
            Gravity = 2.2f,
            FaceCamera = false,
            Spin = new FloatRange(180, 540),
            Size = new FloatRange(0.25f, 0.55f),
            SizeOverLife = new LifeCurve(1, 1, 0.6f),
            Color = new ColorRange(new Vector4(0.33f, 0.33f, 0.42f, 1), new Vector4(0.45f, 0.45f, 0.55f, 1)),
        });
        return slam.Add(new Effect());
    }
}
