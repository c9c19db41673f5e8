using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>Puts the casters together: figures, clips with their events, the Countess's burst and bolts, the Spectral's field and bolts.</summary>
public static class CasterTemplates
{
    /// <summary>How far over the Countess's feet her burst leaves from: over her raised hands.</summary>
    const float BurstHeight = 4.4f;

    const float FieldRadius = 3;

    static readonly Paint Blood = Paint.Hex("E0283C");
    static readonly Paint Cold = Paint.Hex("A8F4FF");
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Puff = ParticleMeshes.Puff();
    static readonly Material Glow = ParticleMaterials.Glowing("Caster glow");
    static readonly Material Mist = ParticleMaterials.Light("Caster mist");

    public static Countess Countess(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Countess", position, f => EnemyModels.Countess().Attach(f, material), 0.8f, 4f);
        var burstFrom = parts.Figure.AddChild("Ulti Spawn", new Vector3(0, BurstHeight, 0));
        var countess = new Countess(parts.Socket(EnemySockets.Muzzle), burstFrom) { speed = 5, range = 18, ultiCoolDown = 12 };
        return parts.Join(countess, EnemyBody.Regular(CountessClips.Idle, CountessClips.Run,
            CountessClips.Attack.At(CountessClips.AttackRelease, countess.AttackPlayer).AtEnd(countess.AttackFinished),
            CountessClips.Burst.At(CountessClips.BurstRelease, countess.PlayUlti).AtEnd(countess.UltiFinished),
            CountessClips.Hurt.AtEnd(countess.FinishTakeDamage), CountessClips.Death.At(CountessClips.DeathFall, countess.PlayDeadFX)));
    }

    public static Spectral Spectral(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Spectral", position, f => EnemyModels.Spectral().Attach(f, material), 0.8f, 4f);
        var spectral = new Spectral(parts.Socket(EnemySockets.Muzzle), Field(parts.Figure)) { speed = 6, range = 16, ultiCoolDown = 10 };
        return parts.Join(spectral, EnemyBody.Regular(SpectralClips.Idle, SpectralClips.Run,
            SpectralClips.Attack.At(SpectralClips.AttackTake, spectral.SetProjectile).At(SpectralClips.AttackRelease, spectral.AttackPlayer).AtEnd(spectral.AttackFinished),
            SpectralClips.Field.At(SpectralClips.FieldCall, spectral.PlayUlti).AtEnd(spectral.UltiFinished),
            SpectralClips.Hurt.AtEnd(spectral.FinishTakeDamage), SpectralClips.Death.At(SpectralClips.DeathFall, spectral.PlayDeadFX)));
    }

    public static CountessProjectile CountessBolt(SceneObject holder) => Bolt(holder, "Countess Bolt", Blood).Add(new CountessProjectile());

    public static SpectralProjectile SpectralBolt(SceneObject holder) => Bolt(holder, "Spectral Bolt", Cold).Add(new SpectralProjectile(holder));

    /// <summary>A bolt's body: a trigger on the bolt layer that flies along its forward axis, and its glowing look.</summary>
    static SceneObject Bolt(SceneObject holder, string name, Paint paint)
    {
        var bolt = holder.AddChild(name);
        bolt.ActiveSelf = false;
        bolt.Layer = CombatLayers.Bolt;
        bolt.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        BoltEffects.Bolt(bolt, paint);
        return bolt;
    }

    /// <summary>
    /// The lobbed burst: a spray of blood drops thrown forward and up from over the Countess's head, and the marker
    /// on the floor where they will come down, with a splash for their landing.
    /// </summary>
    public static CountessUlti CountessBurst(SceneObject holder)
    {
        var burst = holder.AddChild("Countess Ulti");
        burst.ActiveSelf = false;
        var c = new Vector4(Blood.Rgb, 1);
        // The emitter's up turned halfway to the front: the drops leave at 45 degrees.
        var drops = burst.AddChild("Drops");
        drops.LocalRotation = Rotations.Euler(45, 0, 0);
        var particle = drops.Add(new ParticleSystem(Facet, Glow)
        {
            PlayOnEnable = false,
            Duration = 0.12f,
            Bursts = [new Burst(0, 4), new Burst(0.06f, 4)],
            MaxParticles = 10,
            Shape = ParticleShape.Cone(3, 0.3f),
            Lifetime = 2.4f,
            Size = new FloatRange(0.7f, 1.0f),
            Stretch = 0.03f,
            Spin = new FloatRange(90, 240),
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.3f)),
            HitMask = Physics.Layer(CombatLayers.Hero) | Physics.Layer(CombatLayers.HeroDash) | Physics.Layer(CombatLayers.Impact),
            HitRadius = 0.5f,
        });
        drops.AddChild("Trail").Add(new ParticleSystem(Facet, Mist)
        {
            PlayOnEnable = false,
            Duration = 0.3f,
            Rate = 40,
            MaxParticles = 20,
            Shape = ParticleShape.Sphere(0.5f),
            Lifetime = new FloatRange(0.4f, 0.7f),
            Speed = new FloatRange(0.5f, 1.5f),
            Size = new FloatRange(1.2f, 1.8f),
            SizeOverLife = LifeCurve.Shrink,
            Color = c with { W = 0.5f },
            ColorOverLife = LifeColors.FadeInOut,
        });
        var marker = CombatTemplates.Marker(burst.AddChild("Marker", new Vector3(0, -BurstHeight, 0)), FieldRadius);
        // The drops meet the floor here, so that a landing beside the hero counts as one too.
        var pad = marker.Object.AddChild("Impact");
        pad.Layer = CombatLayers.Impact;
        pad.Add(new BoxCollider { Size = new Vector3(FieldRadius * 2, 0.2f, FieldRadius * 2) });
        var splash = MoveEffects.Shockwave(burst, FieldRadius, Blood.Glowing());
        splash.Object.ActiveSelf = false;
        splash.Stopped = () => splash.Object.ActiveSelf = false;
        return burst.Add(new CountessUlti(particle, marker, splash));
    }

    /// <summary>
    /// The field of cold, kept hidden under the Spectral until raised: its reach marked on the floor in red, a
    /// trigger that finds the hero anywhere over it, and a mist that rises off it for about four seconds once shown.
    /// </summary>
    static SpectralUlti Field(SceneObject figure)
    {
        var field = figure.AddChild("Spectral Ulti");
        field.ActiveSelf = false;
        field.Layer = CombatLayers.Bolt;
        AttackRing.Create(field, FieldRadius, 360, 0.3f);
        field.Add(new CapsuleCollider { Radius = FieldRadius, Height = (2 * FieldRadius) + 4, IsTrigger = true });
        var c = new Vector4(Cold.Rgb, 1);
        var mist = field.AddChild("Mist").Add(new ParticleSystem(Puff, Mist)
        {
            Duration = 3.6f,
            Rate = 26,
            MaxParticles = 90,
            Shape = ParticleShape.Box(new Vector3(FieldRadius * 1.6f, 0.2f, FieldRadius * 1.6f)),
            Lifetime = new FloatRange(0.8f, 1.4f),
            Speed = new FloatRange(0.8f, 2),
            Gravity = -0.08f,
            Size = new FloatRange(0.9f, 1.6f),
            SizeOverLife = new LifeCurve(0.4f, 1, 1.3f),
            Color = new ColorRange(c with { W = 0.55f }, Vector4.Lerp(c, Vector4.One, 0.5f) with { W = 0.4f }),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-60, 60),
        });
        field.AddChild("Shards").Add(new ParticleSystem(Facet, Glow)
        {
            Duration = 3.4f,
            Rate = 12,
            MaxParticles = 30,
            Shape = ParticleShape.Box(new Vector3(FieldRadius * 1.4f, 0.1f, FieldRadius * 1.4f)),
            Lifetime = new FloatRange(0.5f, 0.9f),
            Speed = new FloatRange(2, 4),
            Size = new FloatRange(0.18f, 0.3f),
            SizeOverLife = LifeCurve.Shrink,
            Color = c,
        });
        return field.Add(new SpectralUlti(mist));
    }
}
