/*
 * Flies a pooled bolt by physics steps: SetProjectile arms it, then each step re-aims at the
 * living mark's current position, or at the spot fixed on launch, until it strikes or vanishes.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Wizard;

namespace Grimhollow.Heroes.Wizard2;

/// <summary>The second wizard's ember: straight at its mark's chest, turning after it as it moves.</summary>
public sealed class ProjectileWizard2(SceneObject mainParticle, Effect hitParticle) : WizardBolt(mainParticle, hitParticle)
{
    public Vector3 lookRot;

    public float speed { get; init; } = 30;

    public void SetProjectile(SceneObject? target, Wizard2 wizard, float damage) => Launch(target, wizard, damage);

    protected override void PhysicsStep()
    {
        if (!move) return;
        // A mark lost in flight ends the bolt with no burst or damage; past here, target is
        // non-null unless attackEmpty.
        if (!attackEmpty && target is not { IsAlive: true })
        {
            Vanish();
            return;
        }
        var aim = attackEmpty ? emptyPos : target!.Position + new Vector3(0, 2, 0);
        lookRot = (aim - Position).NormalizedOrZero();
        // Arrival uses the larger of step and reach, so at speed 30 the 0.1 reach matters only for
        // steps under 1/300 second.
        if (!StepTowards(aim, lookRot, speed * FrameClock.PhysicsStep, attackEmpty ? 0.1f : 0.05f)) return;
        if (attackEmpty) Vanish();
        else HitTarget(lookRot);
    }

    protected override void ReturnToPool() => ProjectilePoolManager.Instance?.ReturnWizard2Projectile(this);
}
