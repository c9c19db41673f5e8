using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Heroes.Wizard;

/// <summary>
/// The first wizard's bolt: it leaves bowed out to one side and straightens as it closes, so that the
/// bow is widest at the start and gone at the mark.
/// </summary>
public sealed class ProjectileWizard(SceneObject mainParticle, Effect hitParticle) : WizardBolt(mainParticle, hitParticle)
{
    const float HitRadius = 0.2f;

    public float initialDistance;
    public float randomSideAngle;
    public bool right;
    public Vector3 swervedDirection;

    public float speed { get; init; } = 20;

    /// <summary>The widest bow, in degrees.</summary>
    public float sideSwerveAngle { get; init; } = 20;

    /// <summary>Added to the mark's position: where on it the bolt strikes.</summary>
    public Vector3 targetOffset { get; init; }

    public void SetProjectile(SceneObject? target, Wizard wizard, float damage, bool right)
    {
        Launch(target, wizard, damage);
        this.right = right;
        randomSideAngle = right
            ? Game.Random.Range(-sideSwerveAngle, -sideSwerveAngle / 2)
            : Game.Random.Range(sideSwerveAngle / 2, sideSwerveAngle);
        initialDistance = Math.Max(Vector3.Distance(Position, Aim), 1e-3f);
    }

    Vector3 Aim => attackEmpty ? emptyPos : target!.Position + targetOffset;

    protected override void Step()
    {
        if (!move) return;
        if (!attackEmpty && target is not { IsAlive: true })
        {
            Vanish();
            return;
        }
        var aim = Aim;
        var toAim = aim - Position;
        var bow = Math.Clamp(toAim.Length() / initialDistance, 0, 1);
        swervedDirection = Vector3.Transform(toAim, Rotations.Yaw(randomSideAngle * bow));
        if (!StepTowards(aim, swervedDirection, speed * Game.Clock.Delta, HitRadius)) return;
        if (attackEmpty) Vanish();
        else HitTarget(swervedDirection);
    }

    protected override void ReturnToPool() => ProjectilePoolManager.Instance?.ReturnWizardProjectile(this);
}
