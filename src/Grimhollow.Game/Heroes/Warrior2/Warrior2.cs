using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Warrior2;

/// <summary>
/// The hammer hero: the sword hero with heavier blows and another ultimate. Its three swings reach a fixed
/// 6 units and hit harder each time, the last one wide enough to catch what stands beside it; its ultimate
/// throws a fan of hammers that fly straight out and stop at the first enemy each strikes.
/// </summary>
public sealed class Warrior2 : Warrior.Warrior
{
    protected override (string Attack, string Ulti) ButtonIcons => ("hammer", "hammers");

    /// <summary>Where the combo clip resumes after swing 1 and after swing 2, as fractions of it.</summary>
    public new const float ResumeAfterSwing1 = 30f / 73, ResumeAfterSwing2 = 44f / 73;

    /// <summary>How far every swing reaches, whatever the hero's range.</summary>
    public const float Reach = 6;

    /// <summary>How far ahead the third swing's dust rises, and how wide it spreads.</summary>
    public const float SmashAhead = 4.4f, SmashRadius = 2.6f;

    HammerUlti[] hammers = [];
    Effect? smashFX;

    /// <summary>The hammers the ultimate throws, and the dust the third swing raises where it lands.</summary>
    public void WireHammers(HammerUlti[] hammers, Effect smashFX)
    {
        this.hammers = hammers;
        this.smashFX = smashFX;
    }

    /// <summary>The hammers fly where the hero faces, which is the nearest enemy: there is nothing to aim.</summary>
    public override void GiveUltiDirection(float x, float y) { }

    public override void PrepareAttack() => PrepareAttack(ResumeAfterSwing1, ResumeAfterSwing2);

    public override void Attack1Finished() => Swing(0, Reach, 80);

    public override void Attack2Finished() => Swing(1, Reach, 80, enemyBonus: 5);

    public override void Attack3Finished()
    {
        Swing(2, Reach, 120, enemyBonus: 10, dummyBonus: 10);
        if (smashFX is null) return;
        // The dust spreads on this side of a wall in front, never on the far side of it.
        var ahead = SmashAhead;
        if (Physics.CastRay(new Ray(Position + Vector3.UnitY, Object.Forward), out var wall, SmashAhead + SmashRadius, Physics.Layer(CombatLayers.Stone)))
            ahead = Math.Clamp(wall.Distance - SmashRadius, 0, SmashAhead);
        smashFX.Object.Parent!.LocalPosition = new Vector3(0, 0, ahead);
        // Shown anew each time, so a smash that follows the last one closely still raises its own dust.
        smashFX.Object.ActiveSelf = false;
        smashFX.Object.ActiveSelf = true;
    }

    /// <summary>Release event: every hammer flies with the hero's plain attack; the ultimate's own damage plays no part.</summary>
    public override void PlayUlti()
    {
        foreach (var hammer in hammers)
        {
            hammer.Object.ActiveSelf = true;
            hammer.SetUlti(attack);
        }
        SoundDungeon.Instance?.HammerUlti();
        if (ultiFX is not null) ultiFX.ActiveSelf = true;
        CameraShaker.Instance?.ShakeCam(1, 0.3f);
        HapticManager.Instance?.VibrateShort();
    }
}
