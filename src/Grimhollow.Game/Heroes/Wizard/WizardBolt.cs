using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Wizard;

/// <summary>
/// What a wizard's pooled bolt shares, whatever its flight: its mark or the empty spot ahead it flies to,
/// the hit by what the mark carries, the burst that ends it and its way back to the pool.
/// </summary>
public abstract class WizardBolt : Component
{
    readonly SceneObject mainParticle;
    readonly Effect hitParticle;

    protected WizardBolt(SceneObject mainParticle, Effect hitParticle)
    {
        this.mainParticle = mainParticle;
        this.hitParticle = hitParticle;
    }

    public SceneObject? target;
    public float damage;
    public bool knock;
    public bool move;
    public bool attackEmpty;
    public Vector3 emptyPos;
    protected Player wizard = null!;

    /// <summary>How far ahead of where it leaves an empty shot flies.</summary>
    public float emptyRange { get; init; } = 12;

    // Once the burst of a hit has played out, the bolt goes back to its pool.
    protected override void OnCreate() => hitParticle.Stopped = ReturnToPool;

    protected override void OnEnable()
    {
        hitParticle.Object.ActiveSelf = false;
        mainParticle.ActiveSelf = true;
    }

    /// <summary>Sent off from where it stands, along its forward when it has no mark.</summary>
    protected void Launch(SceneObject? target, Player wizard, float damage)
    {
        this.target = target;
        this.wizard = wizard;
        this.damage = damage;
        knock = true;
        move = true;
        attackEmpty = target is null;
        if (attackEmpty) emptyPos = Position + (Object.Forward * emptyRange);
    }

    /// <summary>One step towards <paramref name="aim"/> along <paramref name="direction"/>, never past it; true once there.</summary>
    protected bool StepTowards(Vector3 aim, Vector3 direction, float step, float reach)
    {
        var left = Vector3.Distance(Position, aim);
        // Stop on the aim point: at 30 frames a second one step is wider than the hit radius.
        if (left <= Math.Max(step, reach))
        {
            Position = aim;
            return true;
        }
        if (direction.LengthSquared() > 1e-10f)
        {
            direction = Vector3.Normalize(direction);
            Rotation = Rotations.Look(direction);
        }
        Position += direction * step;
        return false;
    }

    /// <summary>The mark is struck: the trail goes, the burst plays, and the damage falls by what the mark carries.</summary>
    protected void HitTarget(Vector3 direction)
    {
        move = false;
        mainParticle.ActiveSelf = false;
        hitParticle.Object.ActiveSelf = true;
        if (target is null) return;
        if (target.Get<Enemy>() is { } enemy)
        {
            enemy.GetDamage(damage);
            wizard.DamageGiven(target, damage);
            enemy.DamageReaction();
            if (!knock) return;
            enemy.KnockBack(0.1f);
            knock = false;
        }
        else if (target.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(damage, direction.NormalizedOrZero());
        else target.Get<Interactives>()?.GetHit(wizard);
    }

    /// <summary>Gone without a trace: a mark that vanished, or an empty shot at its end.</summary>
    protected void Vanish()
    {
        move = false;
        ReturnToPool();
    }

    protected abstract void ReturnToPool();
}
