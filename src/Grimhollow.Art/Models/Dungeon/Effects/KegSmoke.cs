/*
 * Hangs a looping plume of smoke, with sparks nested inside it, above a barrel's top and returns
 * the plume's root object. The meshes and materials are static, so all barrels share them, while
 * each call adds new objects and particle systems.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Grey smoke and sparks curling from a hit powder barrel's top: it is going to blow.</summary>
public static class KegSmoke
{
    static readonly Mesh Puff = ParticleMeshes.Facet();
    static readonly Mesh Spark = ParticleMeshes.Spark();
    static readonly Material Smoke = ParticleMaterials.Smoke("Keg smoke");
    static readonly Material Sparks = ParticleMaterials.Glowing("Keg sparks");

    public static SceneObject Create(SceneObject barrel)
    {
        // The offset is in the barrel's space: 0.4 above its height and slightly off centre. Nine
        // puffs a second living at most 1.6 seconds keep about 14 alive, under the cap of 24.
        var smoke = barrel.AddChild("Smoke", new Vector3(0.3f, PropModels.BarrelHeight + 0.4f, 0.2f));
        smoke.Add(new ParticleSystem(Puff, Smoke)
        {
            Looping = true,
            Rate = 9,
            MaxParticles = 24,
            Shape = ParticleShape.Cone(15, 0.2f),
            Lifetime = new FloatRange(1, 1.6f),
            Speed = new FloatRange(1.2f, 2),
            Gravity = -0.05f,
            Size = new FloatRange(0.4f, 0.7f),
            SizeOverLife = new LifeCurve(0.5f, 1.3f, 2),
            Color = new ColorRange(new Vector4(0.4f, 0.38f, 0.4f, 0.7f), new Vector4(0.55f, 0.52f, 0.52f, 0.6f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-40, 40),
        });
        // A child of the smoke, so the sparks share its offset and the one returned object holds
        // both.
        smoke.AddChild("Sparks").Add(new ParticleSystem(Spark, Sparks)
        {
            Looping = true,
            Rate = 14,
            MaxParticles = 12,
            Shape = ParticleShape.Cone(40),
            Lifetime = new FloatRange(0.2f, 0.4f),
            Speed = new FloatRange(2, 4),
            Gravity = 0.5f,
            Size = new FloatRange(0.08f, 0.14f),
            Stretch = 0.08f,
            Color = new ColorRange(new Vector4(1, 0.85f, 0.4f, 1), new Vector4(1, 0.55f, 0.2f, 1)),
        });
        return smoke;
    }
}
