using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;
using SkiaSharp;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The looks of the run's pooled objects: numbers, bolts, strikes, puddles, coins and bursts.</summary>
public static class CombatTemplates
{
    static readonly Paint StunPaint = Paint.Hex("F6E35A");

    public static PoolTemplates Standard(Material material) => new()
    {
        DamageText = holder => Number(holder, new SKColor(0xFF, 0xF1, 0xC8)),
        HeroDamageText = holder => Number(holder, new SKColor(0xFF, 0x5A, 0x4A)),
        WizardProjectile = WizardTemplate.Bolt,
        Wizard2Projectile = Wizard2Template.Bolt,
        StrikerProjectile = holder => Bolt(holder, false),
        StrikerUltiProjectile = holder => Bolt(holder, true),
        FireMageProjectile = holder => Strike(holder),
        CountessProjectile = CasterTemplates.CountessBolt,
        CountessUlti = CasterTemplates.CountessBurst,
        SpectralProjectile = CasterTemplates.SpectralBolt,
        LichProjectile = LichTemplate.Bolt,
        MundokPoisonArea = holder => Pool(holder),
        EnemySpawnEffect = holder => Pooled(Art.Models.SpawnEffect.Create(holder)).Add(new SpawnEffect()),
        Coin = holder => Coin(holder, material),
        BarrelExplosion = holder => Pooled(BarrelBlast.Create(holder)).Add(new ReturnToProjectilePool()),
        DeadFX = holder => Pooled(HitEffects.DeathPuff(holder)).Add(new DeadFX()),
    };

    static SceneObject Pooled(Effect effect)
    {
        effect.Object.ActiveSelf = false;
        return effect.Object;
    }

    static DamageText Number(SceneObject holder, SKColor color)
    {
        var number = holder.AddChild("Damage Text");
        number.ActiveSelf = false;
        return number.Add(new DamageText(color));
    }

    /// <summary>A bolt flying along its forward axis, on the bolt layer, with its look and its hit burst.</summary>
    static StraightProjectile Bolt(SceneObject holder, bool stun)
    {
        var paint = stun ? StunPaint : Palette.Spirit;
        var bolt = holder.AddChild(stun ? "Stun Bolt" : "Bolt");
        bolt.ActiveSelf = false;
        bolt.Layer = CombatLayers.Bolt;
        bolt.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        var look = BoltEffects.Bolt(bolt, paint).Object;
        var hit = HitEffects.Burst(bolt, paint);
        hit.Object.ActiveSelf = false;
        return bolt.Add(new StraightProjectile(look, hit, stun));
    }

    /// <summary>A falling strike: fireballs dropped from 10 units up over a marker laid on the ground below.</summary>
    static ProjectileVertical Strike(SceneObject holder)
    {
        var strike = holder.AddChild("Fire Strike");
        strike.ActiveSelf = false;
        var fall = BoltEffects.FallingStrike(strike, Palette.Fire);
        fall.Strike.HitMask = Physics.Layer(CombatLayers.Hero) | Physics.Layer(CombatLayers.HeroDash) | Physics.Layer(CombatLayers.Impact);
        // Each fireball that lands is a hit on a hero in the marker: three of them, a beat apart.
        fall.Strike.Bursts = [new Burst(0, 1), new Burst(0.06f, 1), new Burst(0.12f, 1)];
        var marker = Marker(strike.AddChild("Marker", new Vector3(0, -10, 0)), 3);
        // The fireballs meet the floor here, so that a landing away from the hero counts as one too.
        var pad = marker.Object.AddChild("Impact");
        pad.Layer = CombatLayers.Impact;
        pad.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 6) });
        return strike.Add(new ProjectileVertical(attackArea: marker, effect: fall.Effect, strike: fall.Strike));
    }

    /// <summary>
    /// A ground marker of <paramref name="radius"/>, whole or cut to <paramref name="degrees"/> round its forward: a ring that
    /// charges for <paramref name="seconds"/> while the blow comes, with a trigger that tells whether the hero stands in it. It starts hidden.
    /// </summary>
    public static AttackArea Marker(SceneObject marker, float radius, float degrees = 360, float seconds = 0.8f)
    {
        marker.Layer = CombatLayers.Bolt;
        AttackRing.Create(marker, radius, degrees, seconds);
        // Round on the ground and tall enough to meet the hero anywhere over it.
        marker.Add(new CapsuleCollider { Radius = radius, Height = (2 * radius) + 4, IsTrigger = true });
        marker.ActiveSelf = false;
        return marker.Add(new AttackArea(AttackRing.Inside, AttackRing.Outside));
    }

    static PoisonPool Pool(SceneObject holder)
    {
        var puddle = holder.AddChild("Poison Pool");
        puddle.ActiveSelf = false;
        puddle.Layer = CombatLayers.Bolt;
        PoisonPuddle.Create(puddle, 3);
        puddle.Add(new CapsuleCollider { Radius = 3, Height = 10, IsTrigger = true });
        return puddle.Add(new PoisonPool());
    }

    static Coin Coin(SceneObject holder, Material material)
    {
        var coin = CoinModel.Create(holder, material);
        coin.ActiveSelf = false;
        coin.Add(new SphereCollider { Radius = 0.35f });
        coin.Add(new RigidBody { Bounce = 0.35f });
        return coin.Add(new Coin());
    }
}
