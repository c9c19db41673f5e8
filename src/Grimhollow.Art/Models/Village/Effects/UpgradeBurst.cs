using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The burst that says a building is finished: a ring of dust rolling out over the ground and golden
/// sparks thrown up and falling. It plays once when its object is shown; <see cref="Create"/> returns that object.
/// </summary>
public static class UpgradeBurst
{
    static readonly Mesh Puff = ParticleMeshes.Facet();
    static readonly Mesh Spark = ParticleMeshes.Spark();
    static readonly Material Dust = ParticleMaterials.Smoke("Upgrade dust");
    static readonly Material Gold = ParticleMaterials.Glowing("Upgrade sparks");

    /// <summary>A burst for a site about <paramref name="radius"/> across its middle, under <paramref name="parent"/>; <see cref="ParticleSystem.Stopped"/> of the glints, the last to die, tells when it is done.</summary>
    public static SceneObject Create(SceneObject parent, float radius = 3)
    {
        var burst = parent.AddChild("Upgrade Burst");
        burst.AddChild("Dust").Add(new ParticleSystem(Puff, Dust)
        {
            Duration = 0.2f,
            Bursts = [new Burst(0, 46)],
            MaxParticles = 50,
            // Near the ground and nearly flat, so the dust rolls outward from the foot of the walls.
            Shape = ParticleShape.Cone(82, radius * 0.9f),
            Lifetime = new FloatRange(0.9f, 1.5f),
            Speed = new FloatRange(2.5f, 4.5f),
            Drag = 2.2f,
            Gravity = -0.15f,
            Size = new FloatRange(0.8f, 1.5f),
            SizeOverLife = new LifeCurve(0.6f, 1.3f, 1.7f),
            Color = new ColorRange(new Vector4(0.78f, 0.64f, 0.45f, 0.85f), new Vector4(0.9f, 0.8f, 0.62f, 0.75f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-90, 90),
        });
        burst.AddChild("Sparks").Add(new ParticleSystem(Spark, Gold)
        {
            Duration = 0.3f,
            Bursts = [new Burst(0, 60), new Burst(0.15f, 30)],
            MaxParticles = 90,
            Shape = ParticleShape.Cone(32, radius * 0.5f),
            Lifetime = new FloatRange(0.8f, 1.5f),
            Speed = new FloatRange(6, 11),
            Gravity = 1.1f,
            Drag = 0.5f,
            Size = new FloatRange(0.22f, 0.38f),
            Stretch = 0.06f,
            SizeOverLife = new LifeCurve(1, 0.9f, 0.2f),
            Color = new ColorRange(new Vector4(0.95f, 0.71f, 0.2f, 1), new Vector4(1, 0.9f, 0.55f, 1)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(1, 0.6f, 0.3f, 0)),
        });
        // Glints that drift up slowly after the sparks have fallen, so the moment lingers.
        burst.AddChild("Glints").Add(new ParticleSystem(Puff, Gold)
        {
            Duration = 0.6f,
            Rate = 50,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(20, radius * 0.7f),
            Lifetime = new FloatRange(1.0f, 1.8f),
            Speed = new FloatRange(1.5f, 3),
            Gravity = -0.2f,
            Drag = 0.8f,
            Size = new FloatRange(0.25f, 0.45f),
            SizeOverLife = new LifeCurve(0.4f, 1, 0),
            Spin = new FloatRange(-180, 180),
            Color = new ColorRange(new Vector4(1, 0.8f, 0.3f, 1), new Vector4(1, 0.95f, 0.7f, 1)),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return burst;
    }
}
