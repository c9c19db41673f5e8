/*
 * Builds the ranged enemies: two shooters, which get a muzzle to fire from and an aiming line, and
 * a sage, which carries its own streams of fire. Each method makes the body, then the enemy with
 * its aids, then joins it to clips whose events call back into it. The enemy chooses a move by
 * setting an animator flag, the release event fires the shot, and the end event finishes the move.
 * The aim line's mesh and material are shared by the markers, so a change to either shows on both
 * shooters.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>Puts the ranged kinds together: figure, clips with their events, the hand the bolts leave from and the aiming marker.</summary>
public static class RangedTemplates
{
    static readonly Material Aim = new("Aim line", Blend.Transparent) { Unlit = true, CastsShadows = false, Tint = new Vector4(1, 0.3f, 0.25f, 0.55f) };
    /// <summary>
    /// A flat strip half a unit wide, from 1 to 22 units ahead. That is the Striker's full range;
    /// for the Cadaver, with range 18, it runs 4 units past.
    /// </summary>
    static readonly Mesh AimLine = MeshBuilder.Build("Aim line", b =>
        b.Face(new Vector3(-0.25f, 0, 1), new Vector3(-0.25f, 0, 22), new Vector3(0.25f, 0, 22), new Vector3(0.25f, 0, 1), Paint.Hex("FF6A50").Glowing(1), Vector3.UnitY));

    public static Striker Striker(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Striker", position, f => EnemyModels.Striker().Attach(f, material), 0.8f, 3.6f);
        var striker = new Striker(parts.Socket(EnemySockets.Muzzle), AimMarker(parts.Figure)) { speed = 6, range = 22 };
        return parts.Join(striker, EnemyBody.Regular(StrikerClips.Idle, StrikerClips.Run,
            StrikerClips.Attack.At(StrikerClips.AttackRelease, striker.AttackPlayer).AtEnd(striker.AttackFinished),
            StrikerClips.StunShot.At(StrikerClips.StunRelease, striker.AttackPlayerStun).AtEnd(striker.UltiFinished),
            StrikerClips.Hurt.AtEnd(striker.FinishTakeDamage), StrikerClips.Death.At(StrikerClips.DeathFall, striker.PlayDeadFX)));
    }

    public static Cadaver Cadaver(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "Cadaver", position, f => EnemyModels.Cadaver().Attach(f, material), 0.9f, 3.6f);
        var cadaver = new Cadaver(parts.Socket(EnemySockets.Muzzle), AimMarker(parts.Figure)) { speed = 4, range = 18 };
        // StunLock has to come before StunRelease: from the lock on, the Cadaver stops turning,
        // and the hero has the time between the two to leave the line. The next stun throw turns
        // the following on again.
        return parts.Join(cadaver, EnemyBody.Regular(CadaverClips.Idle, CadaverClips.Run,
            CadaverClips.Attack.At(CadaverClips.AttackRelease, cadaver.AttackPlayer).AtEnd(cadaver.AttackFinished),
            CadaverClips.StunShot.At(CadaverClips.StunLock, cadaver.QuitFollowTarget).At(CadaverClips.StunRelease, cadaver.AttackPlayerStun).AtEnd(cadaver.UltiFinished),
            CadaverClips.Hurt.AtEnd(cadaver.FinishTakeDamage), CadaverClips.Death.At(CadaverClips.DeathFall, cadaver.PlayDeadFX)));
    }

    public static FireSage FireSage(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "FireSage", position, f => EnemyModels.FireSage().Attach(f, material), 0.8f, 4f);
        // The sage plays its streams in turn, so one can still be in flight when the next throw
        // starts the other.
        var bolts = new List<ParticleSystem> { FireBolt(parts.Figure, parts.Socket(EnemySockets.Muzzle)), FireBolt(parts.Figure, parts.Socket(EnemySockets.Muzzle)) };
        var sage = new FireSage(bolts) { speed = 5, range = 20 };
        // The collision handler takes the sage and the sage takes the bolts, so the handlers are
        // added last.
        foreach (var bolt in bolts) bolt.Object.Add(new ProjectileCollision(sage));
        // AttackPlayer belongs to the called strike, which runs on the Ulti flag; the plain attack
        // throws through AttackPlayerStraight. Both end handlers set lastAttackTime, so either
        // move starts the same pause.
        return parts.Join(sage, EnemyBody.Regular(FireSageClips.Idle, FireSageClips.Run,
            FireSageClips.Attack.At(FireSageClips.AttackRelease, sage.AttackPlayerStraight).AtEnd(sage.AttackFinished),
            FireSageClips.CallStrike.At(FireSageClips.StrikeCall, sage.AttackPlayer).AtEnd(sage.UltiFinished),
            FireSageClips.Hurt.AtEnd(sage.FinishTakeDamage), FireSageClips.Death.At(FireSageClips.DeathFall, sage.PlayDeadFX)));
    }

    /// <summary>The line on the ground along which the stun shot will fly, shown while it is aimed.</summary>
    static SceneObject AimMarker(SceneObject figure)
    {
        // Raised a little so that it doesn't flicker against the floor. As the figure's child it
        // turns with the body, and it stays hidden until a stun shot is aimed.
        var marker = figure.AddChild("Target Visualizer", new Vector3(0, 0.1f, 0));
        marker.Add(new MeshRenderer(AimLine, Aim) { CastsShadows = false });
        marker.ActiveSelf = false;
        return marker;
    }

    /// <summary>A tight stream of fire from the staff's head along the figure's facing; its particles burn the hero they strike.</summary>
    static ParticleSystem FireBolt(SceneObject figure, SceneObject muzzle)
    {
        var bolt = CombatEffects.Sparks(figure, "Fire Bolt", new Vector4(1, 0.55f, 0.15f, 1), 6, playOnEnable: false);
        // From where the staff's head stands at rest, along the body's facing rather than the swinging staff's.
        bolt.Object.LocalPosition = figure.InverseTransformPoint(muzzle.Position);
        // The cone opens upward by default; a quarter turn lays it along the figure's forward.
        bolt.Object.LocalRotation = Rotations.Euler(90, 0, 0);
        bolt.Shape = ParticleShape.Cone(3, 0.1f);
        // Three pairs, the last at 0.16 s; the duration must stay longer than that or the last
        // pair is lost.
        bolt.Bursts = [new Burst(0, 2), new Burst(0.08f, 2), new Burst(0.16f, 2)];
        bolt.Duration = 0.2f;
        // Over the 1.2 s lifetime this carries 28.8 to 31.2 units, well past the sage's range of
        // 20, so a hero backing away can still be hit.
        bolt.Speed = new FloatRange(24, 26);
        bolt.Gravity = 0;
        bolt.Lifetime = 1.2f;
        bolt.Size = new FloatRange(0.6f, 0.8f);
        bolt.Stretch = 0.03f;
        // Without the HeroDash layer, the fire passes through a dashing hero, unlike the Demonic's
        // shards.
        bolt.HitMask = Physics.Layer(CombatLayers.Hero);
        bolt.HitRadius = 0.5f;
        return bolt;
    }
}
