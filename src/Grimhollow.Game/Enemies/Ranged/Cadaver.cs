using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>
/// A slow corpse that flings bolts and, every few seconds, a stun bolt whose aim follows the hero
/// until late in the throw; it runs from a close hero once in its life.
/// </summary>
public sealed class Cadaver(SceneObject projectileSpawnPos, SceneObject targetVisualizer) : Shooter(projectileSpawnPos, targetVisualizer)
{
    bool followTarget = true;
    bool runAway = true;

    public override void DecideState()
    {
        if (animator is null) return;
        if (animator.GetBool(Ulti))
        {
            if (followTarget) TurnTowardHero();
            return;
        }
        if (animator.GetBool(AttackBool))
        {
            TurnTowardHero(full: true);
            return;
        }
        KeepDistanceOnce(ref runAway);
    }

    public override void CheckAttack()
    {
        if (!StopInReach()) return;
        if (Now > lastUltiTime + ultiCoolDown)
        {
            animator?.SetBool(Ulti, true);
            ShowAim(true);
            followTarget = true;
        }
        else animator?.SetBool(AttackBool, true);
        FaceHero();
    }

    /// <summary>Late in the stun throw: the aim is held where it points now.</summary>
    public void QuitFollowTarget() => followTarget = false;

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUltiTime = Now;
    }
}
