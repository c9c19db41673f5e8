/*
 * Builds the melee enemies, each by the same steps: EnemyBody.Create makes the body, the effects
 * are hung on its figure or sockets, the enemy is constructed with them, and Join ties it to an
 * animator. The enemy's own decisions only set animator flags. The events bound here do the rest:
 * a clip's hit moment calls the method that deals the damage, and its end calls the one that
 * finishes the move. An effect must therefore exist before its enemy, and the enemy before its
 * clips are bound.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>Puts the melee kinds together: figure, clips with their events, body and effects.</summary>
public static class MeleeTemplates
{
    /// <summary>
    /// The mask each kind hands to ApproachAround, so that it walks round other enemies on its way
    /// to the hero.
    /// </summary>
    static readonly uint Others = Physics.Layer(CombatLayers.Enemy);

    public static Brawler Brawler(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Brawler", position, f => EnemyModels.Brawler().Attach(f, material), 0.9f, 3.6f);
        // Silent until AttackPlayer plays it on the hit frame.
        var dust = CombatEffects.DustRing(parts.Socket(EnemySockets.Slam), "Attack Dust", 1, 10, playOnEnable: false);
        var brawler = new Brawler(Others, dust) { speed = 6, range = 4.5f };
        // The marked reach is the range at which the strike begins, so the two stay equal when
        // range changes.
        parts.MarkBlows(brawler, brawler.range);
        // The null stands where the other kinds pass their special clip; a Brawler never sets
        // Ulti.
        return parts.Join(brawler, EnemyBody.Regular(BrawlerClips.Idle, BrawlerClips.Run,
            BrawlerClips.Attack.At(BrawlerClips.AttackHit, brawler.AttackPlayer).AtEnd(brawler.AttackFinished), null,
            BrawlerClips.Hurt.AtEnd(brawler.FinishTakeDamage), BrawlerClips.Death.At(BrawlerClips.DeathFall, brawler.PlayDeadFX)));
    }

    /// <summary>The skeleton fights as a Brawler does, with its own blade and figure.</summary>
    public static Brawler Bones(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Bones", position, f => EnemyModels.Bones().Attach(f, material), 0.8f, 3.6f);
        // With no particle given, AttackPlayer skips the effect and only hits.
        var bones = new Brawler(Others, null) { speed = 7, range = 4 };
        parts.MarkBlows(bones, bones.range);
        return parts.Join(bones, EnemyBody.Regular(BonesClips.Idle, BonesClips.Run,
            BonesClips.Attack.At(BonesClips.AttackHit, bones.AttackPlayer).AtEnd(bones.AttackFinished), null,
            BonesClips.Hurt.AtEnd(bones.FinishTakeDamage), BonesClips.Death.At(BonesClips.DeathFall, bones.PlayDeadFX)));
    }

    public static Demonic Demonic(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Demonic", position, f => EnemyModels.Demonic().Attach(f, material), 0.9f, 3.8f);
        // The position is local to the figure: Demonic stores it on start and puts the shards back
        // there before each slam.
        var shards = Shards(parts.Figure, parts.Socket(EnemySockets.Slam).LocalPosition);
        // The relay requires a ParticleSystem on its own object, so it goes on the shards; Demonic
        // subscribes to it on start.
        var relay = shards.Object.Add(new DemonicUltiCollision());
        // The shards fly about 8 units; the ring shows that reach while the fists are raised.
        var demonic = new Demonic(Others, shards, [relay], null, parts.Ring("Slam Marker", 8, 360, 0, 0.7f)) { speed = 7, range = 4.5f, ultiCoolDown = 6 };
        parts.MarkBlows(demonic, demonic.range);
        // UltiFinished must run at the slam's end: it restarts the cooldown, without which
        // CheckAttack would hold the Demonic in its slam.
        return parts.Join(demonic, EnemyBody.Regular(DemonicClips.Idle, DemonicClips.Run,
            DemonicClips.Attack.At(DemonicClips.AttackHit, demonic.AttackPlayer).AtEnd(demonic.AttackFinished),
            DemonicClips.Slam.At(DemonicClips.SlamHit, demonic.PlayUlti).AtEnd(demonic.UltiFinished),
            DemonicClips.Hurt.AtEnd(demonic.FinishTakeDamage), DemonicClips.Death.At(DemonicClips.DeathFall, demonic.PlayDeadFX)));
    }

    /// <summary>The slam's ring of burning shards, thrown low over the ground; they strike the hero as particles.</summary>
    static ParticleSystem Shards(SceneObject figure, Vector3 at)
    {
        var shards = CombatEffects.Sparks(figure, "Demonic Ulti", new Vector4(1, 0.35f, 0.2f, 1), 70, playOnEnable: false);
        shards.Object.LocalPosition = at + new Vector3(0, 0.6f, 0);
        shards.Shape = ParticleShape.Cone(88, 0.5f);
        // With the lifetime below, a shard covers from 4.5 units (9 × 0.5) to 9.1 (13 × 0.7);
        // change these together with the slam's ring.
        shards.Speed = new FloatRange(9, 13);
        shards.Gravity = 0.05f;
        shards.Lifetime = new FloatRange(0.5f, 0.7f);
        // A dashing hero is struck too: the dash spares it the damage, not the knock-down.
        shards.HitMask = Physics.Layer(CombatLayers.Hero) | Physics.Layer(CombatLayers.HeroDash);
        // Several shards may strike in one burst; Demonic lets only the first count.
        shards.HitRadius = 0.4f;
        return shards;
    }

    public static Mundok Mundok(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Mundok", position, f => EnemyModels.Mundok().Attach(f, material), 0.9f, 3f);
        var blow = CombatEffects.Sparks(parts.Figure, "Blow FX", new Vector4(0.6f, 1, 0.3f, 1), 50, playOnEnable: false);
        blow.Object.LocalPosition = new Vector3(0, 1.5f, 0);
        // On death the burst is moved out of the Mundok to outlive it, so it has to remove itself.
        blow.Stopped = () => blow.Object.Destroy();
        var landing = MoveEffects.Shockwave(parts.Socket(EnemySockets.Slam), 3, Palette.Poison);
        // A landing only switches this object on, so it must be off again by the next leap for the
        // shockwave to restart.
        landing.Stopped = () => landing.Object.ActiveSelf = false;
        landing.Object.ActiveSelf = false;
        // The ring's radius of 3 matches the distance CheckUltiDamage tests; keep them equal.
        var mundok = new Mundok(Others, blow, landing.Object, parts.Ring("Leap Marker", 3, 360, 0, 0.7f)) { speed = 7, range = 3.8f, ultiCoolDown = 7 };
        parts.MarkBlows(mundok, mundok.range);
        return parts.Join(mundok, EnemyBody.Regular(MundokClips.Idle, MundokClips.Run,
            MundokClips.Attack.At(MundokClips.AttackHit, mundok.AttackPlayer).AtEnd(mundok.AttackFinished),
            MundokClips.Leap.At(MundokClips.LeapTakeOff, mundok.StartUlti).At(MundokClips.LeapLanding, mundok.CheckUltiDamage).AtEnd(mundok.FinishUlti),
            MundokClips.Hurt.AtEnd(mundok.FinishTakeDamage),
            MundokClips.Death.At(MundokClips.DeathSwell, mundok.PlayDeadFX).AtEnd(mundok.DieFinishedBlow)));
    }
}
