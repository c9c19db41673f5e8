using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

// The leap: up out of sight above the hero's spot, and straight down onto it.
public sealed partial class UndeadKnight
{
    public void StartJumping()
    {
        // A stopped knight's clip still plays out its fade: it takes off no more.
        if (wait) return;
        StopRoutine(jumpCoroutine);
        jumpCoroutine = StartRoutine(Jump());
    }

    /// <summary>The pose holds while the body flies.</summary>
    public void FreezeAnim()
    {
        if (animator is not null && Leaping) animator.Enabled = false;
    }

    public void UltiFinished()
    {
        animator?.SetBool(Ulti, false);
        if (jumpArea.Object.IsAlive) jumpArea.Object.ActiveSelf = false;
    }

    IEnumerator<Wait> Jump()
    {
        var hero = HeroPosition;
        landing = new Vector3(hero.X, Position.Y, hero.Z);
        // Only walkable ground can be landed on: the spot nearest the hero's that the knight could stand on.
        if (Game.Navigation.Surface.TryNearest(landing, 50, out var ground)) landing = ground;
        var top = landing + new Vector3(0, LeapHeight, 0);
        var marker = jumpArea.Object;
        marker.SetParent(Object.Parent);
        marker.Position = landing;
        marker.ActiveSelf = true;
        if (agent is not null) agent.Enabled = false;
        while (Position.Y < top.Y - 3)
        {
            yield return Wait.FrameEnd;
            Position = Position.MoveTowards(top, LeapSpeed * Game.Clock.Delta);
        }
        Position = Position with { X = top.X, Z = top.Z };
        while (Position.Y >= landing.Y)
        {
            yield return Wait.FrameEnd;
            Position = Vector3.Max(Position - new Vector3(0, LeapSpeed * Game.Clock.Delta, 0), landing - new Vector3(0, 0.01f, 0));
        }
        Position = landing;
        Land(marker);
    }

    void Land(SceneObject marker)
    {
        if (animator is not null) animator.Enabled = true;
        if (agent is not null) agent.Enabled = true;
        lastUlti = Now;
        if (jumpArea.playerInside) player.GetDamage((int)ultiAttack2, false);
        marker.ActiveSelf = false;
        var at = landing;
        groundCrack.SetParent(Object.Parent);
        groundCrack.Position = at;
        groundCrack.ActiveSelf = true;
        StartRoutine(KeepCrack());
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
        SoundDungeon.Instance?.UndeadUltiJump2();
        HapticManager.Instance?.VibrateShort();
    }

    IEnumerator<Wait> KeepCrack()
    {
        yield return Wait.Seconds(4);
        if (!groundCrack.IsAlive) yield break;
        groundCrack.ActiveSelf = false;
        groundCrack.SetParent(Object);
    }
}
