using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

// The curse: two circles marked on the floor turn round the Lich while it chants, and burst where they stand when it ends.
public sealed partial class Lich
{
    const string Ulti2 = "Ulti2";

    /// <summary>How fast the marked circles turn round the Lich, in degrees a second.</summary>
    public const float CurseTurn = 60;

    /// <summary>How long the burst stays out in the room before it is taken home again.</summary>
    const float BurstTime = 7;

    /// <summary>The curse's pieces: the burst that opens the fire's window, the turning area and its two circles.</summary>
    public readonly record struct CurseParts(SceneObject Skill, SceneObject Area, AttackArea Zone1, AttackArea Zone2);

    readonly SceneObject ulti2Skill, ulti2SkillArea;
    readonly AttackArea ultiArea1, ultiArea2;
    Routine? burstHome;

    void StartCurse()
    {
        ulti2SkillArea.ActiveSelf = true;
        StartRoutine(TurnArea());
        SoundDungeon.Instance?.LichCurse();
    }

    /// <summary>Turns the marked area at the end of every frame while it shows; the floor shakes once it is gone.</summary>
    IEnumerator<Wait> TurnArea()
    {
        while (ulti2SkillArea.ActiveSelf)
        {
            ulti2SkillArea.LocalRotation = System.Numerics.Quaternion.Normalize(Rotations.Yaw(CurseTurn * Game.Clock.Delta) * ulti2SkillArea.LocalRotation);
            yield return Wait.FrameEnd;
        }
        if (dead) yield break;
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
        HapticManager.Instance?.VibrateShort();
    }

    /// <summary>The circles burst: whoever stands in one now is struck, however the area swept over the floor before.</summary>
    public void PlayUlti2()
    {
        // Frozen mid-curse, it has dropped its circles: nothing bursts.
        if (wait) return;
        if (ultiArea1.playerInside || ultiArea2.playerInside) player.GetDamage((int)ultiAttack, false);
        var (at, turn) = (ulti2SkillArea.Position, ulti2SkillArea.Rotation);
        ulti2Skill.SetParent(Object.Parent);
        (ulti2Skill.Position, ulti2Skill.Rotation) = (at, turn);
        ulti2SkillArea.ActiveSelf = false;
        ulti2Skill.ActiveSelf = false;
        ulti2Skill.ActiveSelf = true;
        StopRoutine(burstHome);
        burstHome = StartRoutine(BurstHome());
        SoundDungeon.Instance?.LichStrike();
    }

    IEnumerator<Wait> BurstHome()
    {
        yield return Wait.Seconds(BurstTime);
        ulti2Skill.ActiveSelf = false;
        ulti2Skill.SetParent(Object);
        ulti2Skill.LocalPosition = System.Numerics.Vector3.Zero;
        ulti2Skill.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    public void Ulti2Finished()
    {
        lastUlti2 = Now;
        animator?.SetBool(Ulti2, false);
    }
}
