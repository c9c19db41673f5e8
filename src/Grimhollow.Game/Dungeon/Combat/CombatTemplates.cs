using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using SkiaSharp;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The looks of the run's pooled objects: numbers, bolts, strikes, puddles, coins and bursts.</summary>
public static class CombatTemplates
{
    static readonly Mesh BoltMesh = MeshBuilder.Build("Bolt", b => b.Sphere(Vector3.Zero, 0.45f, Palette.Spirit.Glowing(1), 1));
    static readonly Mesh StunBoltMesh = MeshBuilder.Build("Stun bolt", b => b.Sphere(Vector3.Zero, 0.6f, Paint.Hex("F6E35A").Glowing(1), 1));
    static readonly Mesh CoinMesh = MeshBuilder.Build("Coin", b => b.Cylinder(new Vector3(0, -0.06f, 0), 0.35f, 0.12f, 12, Palette.Gold.Glowing(0.3f)));
    static readonly Mesh PuddleMesh = CombatEffects.Disc("Poison puddle", 3, Palette.Poison.Glowing(0.4f));
    static readonly Mesh StrikeMarkerMesh = CombatEffects.Disc("Strike marker", 3, Paint.Hex("FF5A3C").Glowing(0.6f));
    static readonly Material MarkerOutside = new("Marker", Blend.Transparent) { Unlit = true, CastsShadows = false, Tint = new Vector4(1, 1, 1, 0.35f) };
    static readonly Material MarkerInside = new("Marker inside", Blend.Transparent) { Unlit = true, CastsShadows = false, Tint = new Vector4(1, 1, 1, 0.6f) };
    static readonly Material Puddle = new("Puddle", Blend.Transparent) { Unlit = true, CastsShadows = false, Tint = new Vector4(1, 1, 1, 0.55f) };

    /// <summary>Materials for the two states of a ground marker, outside and inside.</summary>
    public static (Material Inside, Material Outside) MarkerMaterials => (MarkerInside, MarkerOutside);

    public static PoolTemplates Standard(Material material) => new()
    {
        DamageText = holder => Number(holder, new SKColor(0xFF, 0xF1, 0xC8)),
        HeroDamageText = holder => Number(holder, new SKColor(0xFF, 0x5A, 0x4A)),
        StrikerProjectile = holder => Bolt(holder, BoltMesh, material, false),
        StrikerUltiProjectile = holder => Bolt(holder, StunBoltMesh, material, true),
        FireMageProjectile = holder => Strike(holder),
        MundokPoisonArea = holder => Pool(holder),
        EnemySpawnEffect = holder => CombatEffects.Burst(holder, "Spawn Effect", new Vector4(0.6f, 0.4f, 1, 1), 2).Add(new SpawnEffect()),
        Coin = holder => Coin(holder, material),
        BarrelExplosion = holder => CombatEffects.Burst(holder, "Barrel Explosion", new Vector4(1, 0.55f, 0.2f, 1), 4).Add(new ReturnToProjectilePool()),
        DeadFX = holder => CombatEffects.Burst(holder, "Dead FX", new Vector4(0.5f, 0.9f, 0.6f, 1), 2.5f).Add(new DeadFX()),
    };

    static DamageText Number(SceneObject holder, SKColor color)
    {
        var number = holder.AddChild("Damage Text");
        number.ActiveSelf = false;
        return number.Add(new DamageText(color));
    }

    /// <summary>A bolt flying along its forward axis, on the bolt layer, with its look and its hit burst.</summary>
    static StraightProjectile Bolt(SceneObject holder, Mesh mesh, Material material, bool stun)
    {
        var bolt = holder.AddChild(stun ? "Stun Bolt" : "Bolt");
        bolt.ActiveSelf = false;
        bolt.Layer = CombatLayers.Bolt;
        bolt.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        var look = bolt.AddChild("Look");
        look.Add(new MeshRenderer(mesh, material) { CastsShadows = false });
        CombatEffects.Trail(look, "Tail", Vector3.Zero, stun ? new Vector4(1, 0.9f, 0.4f, 0.8f) : new Vector4(0.45f, 0.9f, 0.9f, 0.8f));
        var hit = CombatEffects.Sparks(bolt, "Hit", stun ? new Vector4(1, 0.9f, 0.4f, 1) : new Vector4(0.45f, 0.95f, 0.95f, 1), 24, playOnEnable: false);
        return bolt.Add(new StraightProjectile(look, hit, stun));
    }

    /// <summary>A falling strike: three fireballs dropped from 10 units up over a marker laid on the ground below.</summary>
    static ProjectileVertical Strike(SceneObject holder)
    {
        var strike = holder.AddChild("Fire Strike");
        strike.ActiveSelf = false;
        strike.LocalRotation = Rotations.Euler(180, 0, 0);
        strike.Add(new ParticleSystem(CombatEffects.Facet, ParticleMaterials.Glowing("Fire strike"))
        {
            Duration = 0.3f,
            Bursts = [new Burst(0.0f, 1), new Burst(0.12f, 1), new Burst(0.24f, 1)],
            MaxParticles = 4,
            Shape = ParticleShape.Cone(4, 0.6f),
            Lifetime = 1.4f,
            Speed = 14,
            Size = 1.1f,
            Color = new Vector4(1, 0.55f, 0.2f, 1),
            HitMask = Physics.Layer(CombatLayers.Hero) | Physics.Layer(CombatLayers.HeroDash) | Physics.Layer(CombatLayers.Impact),
            HitRadius = 0.6f,
        });
        var marker = Marker(strike.AddChild("Marker", new Vector3(0, 10, 0)), StrikeMarkerMesh, 3);
        marker.Object.LocalRotation = Rotations.Euler(180, 0, 0);
        // The fireballs meet the floor here, so that a landing away from the hero counts as one too.
        var pad = marker.Object.AddChild("Impact");
        pad.Layer = CombatLayers.Impact;
        pad.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 6) });
        return strike.Add(new ProjectileVertical(marker));
    }

    /// <summary>A ground marker of <paramref name="radius"/>: a glowing disc with a trigger that tells whether the hero stands in it.</summary>
    public static AttackArea Marker(SceneObject marker, Mesh disc, float radius)
    {
        marker.Layer = CombatLayers.Bolt;
        marker.Add(new MeshRenderer(disc, MarkerOutside) { CastsShadows = false });
        // Round on the ground and tall enough to meet the hero anywhere over it.
        marker.Add(new CapsuleCollider { Radius = radius, Height = (2 * radius) + 4, IsTrigger = true });
        marker.ActiveSelf = false;
        return marker.Add(new AttackArea(MarkerInside, MarkerOutside));
    }

    static PoisonPool Pool(SceneObject holder)
    {
        var puddle = holder.AddChild("Poison Pool");
        puddle.ActiveSelf = false;
        puddle.Layer = CombatLayers.Bolt;
        puddle.Add(new MeshRenderer(PuddleMesh, Puddle) { CastsShadows = false });
        puddle.Add(new CapsuleCollider { Radius = 3, Height = 10, IsTrigger = true });
        return puddle.Add(new PoisonPool());
    }

    static Coin Coin(SceneObject holder, Material material)
    {
        var coin = holder.AddChild("Coin");
        coin.ActiveSelf = false;
        coin.Add(new MeshRenderer(CoinMesh, material));
        coin.Add(new SphereCollider { Radius = 0.35f });
        coin.Add(new RigidBody { Mass = 0.2f, Bounce = 0.35f });
        return coin.Add(new Coin());
    }
}
