/*
 * Builds one blast as a small object tree: a parent under the caller's object, a child for each
 * part with its own particle system or ground wave, and an Effect on the parent that ties them
 * together. Meshes and materials are static and shared by all blasts, while each call to Create
 * makes new objects. Only the ground ring follows the radius; the other parts keep fixed sizes and
 * speeds. The returned Effect counts the parts as they end, so the caller can wait for its Stopped
 * before reusing the blast.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A powder barrel going up: a fireball, a fire ring out to the blast's reach, smoke, embers and flying staves.</summary>
public static class BarrelBlast
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Puff = ParticleMeshes.Puff();
    static readonly Mesh Streak = ParticleMeshes.Spark();
    /// <summary>
    /// The band runs from 0.6 to 1, black at its inner edge and full white at its outer, so the
    /// front of the wave is its brightest part.
    /// </summary>
    static readonly Mesh Ring = EffectMeshes.Ring(0.6f, 0);
    static readonly Mesh Stave = MeshBuilder.Build("Stave", b => b.Box(Vector3.Zero, new Vector3(0.35f, 1.4f, 0.12f), Palette.TimberLight), 42);
    static readonly Material Fire = ParticleMaterials.Light("Blast fire");
    static readonly Material Embers = ParticleMaterials.Glowing("Blast embers");
    static readonly Material Smoke = ParticleMaterials.Smoke("Blast smoke");
    static readonly Material Wood = new("Blast staves") { CastsShadows = false };

    public static Effect Create(SceneObject parent, float radius = DungeonKit.BlastRadius)
    {
        var fire = new Vector4(Palette.Fire.Rgb, 1);
        var blast = parent.AddChild("Barrel Blast");
        // The mesh's outer edge lies at 1, so growing it to radius brings the front to the blast's
        // reach. At 0.09 + 0.03 = 0.12 it lies above an AttackRing's rim (0.09) and charge (0.10).
        blast.AddChild("Ring", new Vector3(0, AttackRing.Lift + 0.03f, 0)).Add(new Wave(Ring, fire with { W = 0.9f }) { From = 1, To = radius, Seconds = 0.35f });
        blast.AddChild("Fireball", new Vector3(0, 1.2f, 0)).Add(new ParticleSystem(Facet, Fire)
        {
            Duration = 0.1f,
            Bursts = [new Burst(0, 8)],
            MaxParticles = 8,
            Shape = ParticleShape.Sphere(1),
            Lifetime = new FloatRange(0.3f, 0.5f),
            Speed = new FloatRange(4, 8),
            Drag = 5,
            Size = new FloatRange(1.8f, 3),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 0.8f),
            Color = new ColorRange(new Vector4(1, 0.7f, 0.3f, 0.8f), fire with { W = 0.8f }),
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 0.6f, 0.4f, 0.7f), new Vector4(0.6f, 0.2f, 0.1f, 0)),
            Spin = new FloatRange(-90, 90),
        });
        // Starts 0.05 s late and from zero alpha, so the fireball shows first. Its longest puff
        // ends at 0.05 + 1.6 = 1.65 s, the latest any part can run.
        blast.AddChild("Smoke", new Vector3(0, 1, 0)).Add(new ParticleSystem(Puff, Smoke)
        {
            Duration = 0.2f,
            Bursts = [new Burst(0.05f, 16)],
            MaxParticles = 16,
            Shape = ParticleShape.Sphere(1.5f),
            Lifetime = new FloatRange(1, 1.6f),
            Speed = new FloatRange(2, 4),
            Drag = 2,
            Gravity = -0.1f,
            FaceCamera = false,
            Spin = new FloatRange(20, 80),
            Size = new FloatRange(1.6f, 2.6f),
            SizeOverLife = new LifeCurve(0.5f, 1.2f, 1.5f),
            Color = new ColorRange(new Vector4(0.18f, 0.16f, 0.16f, 0.85f), new Vector4(0.3f, 0.27f, 0.26f, 0.8f)),
            ColorOverLife = new LifeColors(new Vector4(1, 1, 1, 0), Vector4.One, new Vector4(1, 1, 1, 0)),
        });
        blast.AddChild("Embers", new Vector3(0, 1, 0)).Add(new ParticleSystem(Streak, Embers)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 40)],
            MaxParticles = 40,
            Shape = ParticleShape.Sphere(0.8f),
            Lifetime = new FloatRange(0.5f, 1),
            Speed = new FloatRange(10, 18),
            Drag = 2,
            Gravity = 1,
            Size = new FloatRange(0.15f, 0.28f),
            Stretch = 0.05f,
            Color = new ColorRange(new Vector4(1, 0.9f, 0.5f, 1), fire),
        });
        // Size stays 1 because the mesh already has a stave's dimensions.
        blast.AddChild("Staves", new Vector3(0, 1.2f, 0)).Add(new ParticleSystem(Stave, Wood)
        {
            Duration = 0.05f,
            Bursts = [new Burst(0, 10)],
            MaxParticles = 10,
            Shape = ParticleShape.Cone(50, 0.5f),
            Lifetime = new FloatRange(0.8f, 1.1f),
            Speed = new FloatRange(8, 13),
            Gravity = 2,
            FaceCamera = false,
            Spin = new FloatRange(360, 900),
            Size = 1,
            SizeOverLife = new LifeCurve(1, 1, 0.7f),
            Color = new ColorRange(new Vector4(0.55f, 0.4f, 0.3f, 1), new Vector4(0.35f, 0.25f, 0.2f, 1)),
        });
        // Added last, because Effect gathers its parts from the children once, in OnCreate; a part
        // added later would neither be played by Play nor counted before Stopped.
        return blast.Add(new Effect());
    }
}
