/*
 * Assembles a one-shot spawn effect under a single parent object: two Wave components animate a
 * ring and a dark pool on the floor, while three particle systems send up motes, a beam and smoke.
 * The parts start together but emit for different times, so the effect thins out in stages. Meshes
 * and materials are shared between calls, and the Effect on the parent is what the caller gets
 * back.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Where a foe rises: a ring of cold light opens on the floor and a column of motes and dark smoke climbs from it.</summary>
public static class SpawnEffect
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Puff = ParticleMeshes.Puff();
    static readonly Mesh Ring = EffectMeshes.Ring(0.8f, 0.2f);
    static readonly Mesh Disc = EffectMeshes.Disc(0.9f);
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Material Motes = ParticleMaterials.Glowing("Spawn motes");
    static readonly Material Beam = ParticleMaterials.Light("Spawn beam");
    static readonly Material Smoke = ParticleMaterials.Smoke("Spawn smoke");

    /// <summary>
    /// A null glow falls back to Palette.Spirit. The colour tints the ring, motes and beam; the
    /// pool and smoke keep their own dark tones.
    /// </summary>
    public static Effect Create(SceneObject parent, Paint? glow = null)
    {
        var c = new Vector4((glow ?? Palette.Spirit).Rgb, 1);
        var spawn = parent.AddChild("Spawn Effect");
        // Wave eases out, so the ring opens fast and then slows: halfway through its 0.9 seconds
        // it is already at scale 2.34 of 2.6.
        spawn.AddChild("Ring", new Vector3(0, AttackRing.Lift, 0)).Add(new Wave(Ring, c with { W = 0.9f }) { From = 0.5f, To = 2.6f, Seconds = 0.9f });
        // Runs from large to small, closing while the ring opens, and outlasts it by 0.2 seconds.
        // It needs Transparent blending because Wave's default, Additive, can only brighten and
        // would lose the dark colour. The 0.01 drop keeps it under the ring.
        spawn.AddChild("Pool", new Vector3(0, AttackRing.Lift - 0.01f, 0)).Add(new Wave(Disc, new Vector4(0.05f, 0.03f, 0.08f, 0.85f), Blend.Transparent) { From = 2.2f, To = 1.2f, Seconds = 1.1f });
        // 90 a second for 0.5 seconds makes about 45 motes, just within the cap of 50, so raising
        // the rate or duration means raising the cap too. The last ones fade about 1.5 seconds
        // after the start, later than the other parts.
        spawn.AddChild("Motes").Add(new ParticleSystem(Facet, Motes)
        {
            Duration = 0.5f,
            Rate = 90,
            MaxParticles = 50,
            Shape = ParticleShape.Cone(8, 1.6f),
            Lifetime = new FloatRange(0.6f, 1),
            Speed = new FloatRange(4, 7),
            Drag = 1,
            Size = new FloatRange(0.3f, 0.55f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.5f)),
            ColorOverLife = LifeColors.FadeInOut,
        });
        // A shaft of cold light stands over the ring while the foe takes shape.
        spawn.AddChild("Beam").Add(new ParticleSystem(Streak, Beam)
        {
            Duration = 0.4f,
            Rate = 40,
            MaxParticles = 20,
            Shape = ParticleShape.Cone(2, 1.3f),
            Lifetime = new FloatRange(0.35f, 0.55f),
            Speed = new FloatRange(5, 9),
            Size = new FloatRange(0.5f, 0.8f),
            Stretch = 0.5f,
            Color = c * 0.55f,
            ColorOverLife = LifeColors.FadeInOut,
        });
        // About 12 puffs in 0.3 seconds, under the cap of 14, gone by about 1.2 seconds.
        spawn.AddChild("Smoke").Add(new ParticleSystem(Puff, Smoke)
        {
            Duration = 0.3f,
            Rate = 40,
            MaxParticles = 14,
            Shape = ParticleShape.Cone(20, 1.2f),
            Lifetime = new FloatRange(0.6f, 0.9f),
            Speed = new FloatRange(1.5f, 3),
            Drag = 1.5f,
            FaceCamera = false,
            Spin = new FloatRange(40, 120),
            Size = new FloatRange(0.8f, 1.4f),
            SizeOverLife = new LifeCurve(0.5f, 1.1f, 0.8f),
            Color = new Vector4(0.18f, 0.14f, 0.24f, 0.8f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return spawn.Add(new Effect());
    }
}
