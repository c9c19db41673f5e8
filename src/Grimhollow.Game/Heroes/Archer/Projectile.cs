using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Archer;

/// <summary>
/// An archer's shot: it homes in on a point two units above its target and strikes there, may leap on once to
/// the nearest other foe for half the harm, and stays where it struck until its burst has played out, then goes home
/// to its archer's quiver.
/// Fired at nothing, it flies twelve units straight ahead and goes home unseen.
/// </summary>
public class Projectile : Component
{
    const float BounceReach = 25;

    readonly Effect hitParticle;
    readonly Action<Projectile> home;
    readonly Collider[] found = new Collider[32];
    SceneObject? target;
    Player? archer;
    Vector3 emptyPos;
    float damage;
    bool move, attackEmpty, bounce, knock = true, spent;

    public Projectile(Effect hitParticle, Action<Projectile> home)
    {
        this.hitParticle = hitParticle;
        this.home = home;
    }

    public float speed { get; init; } = 30;

    /// <summary>Unit direction to the target, as last aimed: a dummy is pushed along it.</summary>
    public Vector3 lookRot { get; private set; }

    /// <summary>Starts a shot already placed and shown; with no target it flies straight on from where it faces.</summary>
    public void SetProjectile(SceneObject? target, Player archer, float damage, bool bounce)
    {
        this.target = target;
        this.archer = archer;
        this.damage = damage;
        this.bounce = bounce;
        move = true;
        knock = true;
        spent = false;
        attackEmpty = target is null && FliesEmpty;
        if (attackEmpty) emptyPos = Position + (Object.Forward * 12);
        hitParticle.Object.ActiveSelf = false;
    }

    // Only the last hit's burst sends the shot home: one that leapt on is still in flight when the first ends.
    protected override void OnCreate() => hitParticle.Stopped = () =>
    {
        if (spent) home(this);
    };

    protected override void PhysicsStep()
    {
        if (!move) return;
        var step = speed * FrameClock.PhysicsStep;
        if (attackEmpty)
        {
            Fly(emptyPos, emptyPos, step);
            if (Vector3.Distance(Position, emptyPos) >= 0.1f) return;
            move = false;
            home(this);
            return;
        }
        if (target is not { IsAlive: true, ActiveInHierarchy: true })
        {
            move = false;
            Lost();
            return;
        }
        var aim = target.Position + new Vector3(0, 2, 0);
        Fly(target.Position, aim, step);
        if (Vector3.Distance(Position, aim) >= 0.05f) return;
        move = false;
        Hit(target);
        hitParticle.Object.ActiveSelf = true;
        hitParticle.Play();
        if (bounce) Bounce();
        else spent = true;
    }

    // Never past the aim point, so that no frame rate can step it across its mark for ever.
    void Fly(Vector3 look, Vector3 aim, float step)
    {
        var toLook = look - Position;
        if (toLook.LengthSquared() > 1e-10f) lookRot = Vector3.Normalize(toLook);
        var toAim = aim - Position;
        var distance = toAim.Length();
        Position = distance <= step ? aim : Position + (toAim / distance * step);
        if (lookRot != Vector3.Zero) Rotation = Rotations.Look(lookRot);
    }

    void Hit(SceneObject struck)
    {
        if (struck.Get<Enemy>() is { } enemy)
        {
            // A foe killed while the shot flew lies there still: the shot lands on it, but draws no life or poison from it.
            if (enemy.dead) return;
            enemy.GetDamage(damage);
            archer!.DamageGiven(struck, damage);
            enemy.DamageReaction();
            if (!knock) return;
            enemy.KnockBack(0.1f);
            knock = false;
        }
        else HitOther(struck);
    }

    /// <summary>Fired at nothing, whether the shot flies on straight ahead.</summary>
    protected virtual bool FliesEmpty => true;

    /// <summary>The target is gone before the shot reached it: the shot goes home.</summary>
    protected virtual void Lost() => home(this);

    /// <summary>A struck mark that is no foe: a dummy is pushed along the flight, a prop breaks.</summary>
    protected virtual void HitOther(SceneObject struck)
    {
        if (struck.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(damage, lookRot);
        else struck.Get<Interactives>()?.GetHit(archer!);
    }

    /// <summary>On to the nearest other foe within reach, or the same one again when none is near, at half the harm.</summary>
    void Bounce()
    {
        var count = Physics.FindInSphere(Position, BounceReach, found, archer!.enemyMask);
        var best = 1000f;
        var struck = target;
        for (var i = 0; i < count; i++)
        {
            var other = found[i].Object;
            if (other == struck) continue;
            var distance = Vector3.Distance(Position, other.Position);
            if (distance >= best) continue;
            (best, target) = (distance, other);
        }
        bounce = false;
        move = true;
        damage *= 0.5f;
    }
}
