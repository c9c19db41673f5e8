using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>
/// A crossbow enemy that keeps its distance: it shoots bolts, now and then a stun bolt after an
/// aim that its marker shows, leading a moving hero on half its shots, and backs off when the hero
/// comes close while it reloads.
/// </summary>
public sealed class Striker(SceneObject projectileSpawnPos, SceneObject targetVisualizer) : Shooter(projectileSpawnPos, targetVisualizer)
{
    bool attackForward;

    public override void DecideState()
    {
        if (animator is null) return;
        if (animator.GetBool(AttackBool) || animator.GetBool(Ulti))
        {
            var aim = attackForward ? HeroPosition : HeroPosition + (player.Object.Forward * 5);
            TurnToward(aim, full: true);
            return;
        }
        WalkFlag();
        if (!InAttackPause) CheckAttack();
        else if (Vector3.Distance(Position, HeroPosition) < range * 0.5f) Flee();
    }

    public override void CheckAttack()
    {
        if (!StopInReach()) return;
        if (Game.Random.Range(0, 100) < ultiChance)
        {
            animator?.SetBool(Ulti, true);
            ShowAim(true);
        }
        else animator?.SetBool(AttackBool, true);
        FaceHero(full: true);
        attackForward = Game.Random.Range(0, 100) < 50;
    }
}
