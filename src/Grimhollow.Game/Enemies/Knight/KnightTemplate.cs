/*
 * Builds the knight's scene objects, hands them to a new UndeadKnight and joins that to its body
 * and animation graph. Control then runs in a loop: the knight sets parameters by name, the cues
 * move between acts, and events on the clips call back into the knight to strike, leap, throw or
 * finish. Parameter and act names are plain strings, so they must match those the knight's code
 * uses.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.KnightClips;

namespace Grimhollow.Enemies;

/// <summary>Puts the Undead knight together: its giant figure and loose sword, its clips with their events, markers and crack.</summary>
public static class KnightTemplate
{
    // Over the sword it raises to leap, its tallest pose.
    const float BarHeight = 12;

    static readonly Mesh CrackMesh = CombatEffects.Disc("Ground crack", 4, Paint.Hex("1A1418"));
    static readonly Material Crack = new("Ground crack", Blend.Transparent) { CastsShadows = false, Tint = new Vector4(1, 1, 1, 0.85f) };

    public static UndeadKnight Create(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Boss(parent, "UndeadKnight", position, 1, material, 1.6f, 7.6f, BarHeight);
        var figure = parts.Figure;
        // The leap moves this marker from the figure to the knight's own parent, so it stays on
        // the landing spot while the body flies, and its playerInside decides the landing damage.
        var jump = CombatTemplates.Marker(figure.AddChild("Jump Area"), 6);
        // The half ring before it shows where its blade will sweep.
        var half = figure.AddChild("Half Circle", new Vector3(0, 0, 1));
        AttackRing.Create(half, 7.5f, 180, seconds: 0.45f);
        half.ActiveSelf = false;
        // A narrow wedge down the line the sword will fly, from the wind-up to its release.
        var lane = figure.AddChild("Throw Lane");
        // The length follows the flight's own constants, 0.8 s out at 30 a second, which makes 24.
        AttackRing.Create(lane, UndeadWeapon.Reach, 16, seconds: 0.45f);
        lane.ActiveSelf = false;
        var crack = figure.AddChild("Ground Crack");
        crack.Add(new MeshRenderer(CrackMesh, Crack) { CastsShadows = false });
        MoveEffects.Shockwave(crack, 6, Palette.Spirit);
        crack.ActiveSelf = false;
        var sword = figure.Find(EnemySockets.Sword)!;
        sword.Layer = CombatLayers.Bolt;
        var blade = sword.Require<MeshRenderer>().Mesh.Bounds;
        // Half the blade's longest side, centred on its middle: a blade 3 long gets a radius of
        // 1.5, whichever way it spins. Contacts count only while UndeadWeapon has its damage
        // armed, so the sword in hand hurts nobody through this trigger.
        sword.Add(new SphereCollider { Radius = MathF.Max(blade.Size.X, MathF.Max(blade.Size.Y, blade.Size.Z)) * 0.5f, Center = blade.Center, IsTrigger = true });
        var wake = SwordWhirl.Create(sword);
        wake.Object.ActiveSelf = false;
        var weapon = sword.Add(new UndeadWeapon(wake));
        var knight = new UndeadKnight(jump, weapon, crack, half, lane) { speed = 7, range = 8 };
        // The knight has to exist before its graph, because the clip events bind to its methods.
        return parts.Join(knight, Puppeteer(knight));
    }

    /// <summary>
    /// Freezing the pose disables the animator mid-leap, so the leap's end event, which clears
    /// Ulti, waits until Land enables it again; until then DecideState sees the flag and starts
    /// nothing else. Throw and Rage start from triggers and leave at the clip's end, while Attack
    /// and Leap leave once their flag is off. Rage raises AttackSpeed to 1.4, which quickens Attack
    /// and Throw but not the leap.
    /// </summary>
    static Puppeteer Puppeteer(UndeadKnight k) => new()
    {
        PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Die"),
        PuppetParameter.Trigger("Ulti2"), PuppetParameter.Trigger("Rage"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Walk", Run),
        new Act("Attack", Combo.At(ComboFirstHit, k.AttackPlayer).At(ComboFirstHit + 0.08f, k.MarkSecondBlow).At(ComboSecondHit, k.AttackPlayer)
            .AtEnd(k.AttackFinished)) { SpeedBy = "AttackSpeed" },
        new Act("Leap", Leap.At(LeapTakeOff, k.StartJumping).At(LeapFreeze, k.FreezeAnim).AtEnd(k.UltiFinished)),
        new Act("Throw", Throw.At(ThrowRelease, k.ThrowSword).At(ThrowRelease, k.SetUlti2).AtEnd(k.Ulti2Finished)) { SpeedBy = "AttackSpeed" },
        new Act("Rage", Rage),
        new Act("Die", KnightClips.Death.At(DeathFall, k.PlayDeadFX)),
        Cue.FromAny().To("Die").When("Die"),
        Cue.From("Idle").To("Leap").When("Ulti"),
        Cue.From("Walk").To("Leap").When("Ulti"),
        Cue.From("Idle").To("Throw").When("Ulti2"),
        Cue.From("Walk").To("Throw").When("Ulti2"),
        Cue.From("Idle").To("Attack").When("Attack"),
        Cue.From("Walk").To("Attack").When("Attack"),
        Cue.From("Idle").To("Rage").When("Rage"),
        Cue.From("Walk").To("Rage").When("Rage"),
        Cue.From("Idle").To("Walk").When("Walk"),
        Cue.From("Walk").To("Idle").WhenNot("Walk"),
        Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.25f),
        Cue.From("Leap").To("Idle").WhenNot("Ulti").Fade(0.25f),
        Cue.From("Throw").To("Idle").ExitAt(1).Fade(0.25f),
        Cue.From("Rage").To("Idle").ExitAt(1).Fade(0.25f),
    };
}
