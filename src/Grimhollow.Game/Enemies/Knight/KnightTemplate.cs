using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.KnightClips;

namespace Grimhollow.Enemies;

/// <summary>Puts the Undead knight together: its giant figure and loose sword, its clips with their events, markers and crack.</summary>
public static class KnightTemplate
{
    static readonly Mesh JumpDisc = CombatEffects.Disc("Leap marker", 6, Paint.Hex("FF4A3A").Glowing(0.7f));
    static readonly Mesh HalfDisc = MeshBuilder.Build("Half circle", b =>
    {
        const int Segments = 14;
        var paint = Paint.Hex("FF7A4A").Glowing(0.6f);
        for (var i = 0; i < Segments; i++)
        {
            var a0 = (MathF.PI * i / Segments) - (MathF.PI / 2);
            var a1 = (MathF.PI * (i + 1) / Segments) - (MathF.PI / 2);
            b.Triangle(new Vector3(0, 0.06f, 0), new Vector3(MathF.Sin(a0) * 7, 0.06f, MathF.Cos(a0) * 7), new Vector3(MathF.Sin(a1) * 7, 0.06f, MathF.Cos(a1) * 7), paint);
        }
    });
    static readonly Mesh CrackMesh = CombatEffects.Disc("Ground crack", 4, Paint.Hex("1A1418"));

    public static UndeadKnight Create(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Create(parent, "UndeadKnight", position, f => BossModels.Attach(1, f, material), 1.6f, 7.6f);
        var figure = parts.Figure;
        parts.Bar.Shown = true;
        var (inside, outside) = CombatTemplates.MarkerMaterials;
        var jump = CombatTemplates.Marker(figure.AddChild("Jump Area"), JumpDisc, 6);
        var half = figure.AddChild("Half Circle");
        half.Add(new MeshRenderer(HalfDisc, outside) { CastsShadows = false });
        half.ActiveSelf = false;
        var crack = figure.AddChild("Ground Crack");
        crack.Add(new MeshRenderer(CrackMesh, inside) { CastsShadows = false });
        CombatEffects.DustRing(crack, "Crack Dust", 4, 40);
        crack.ActiveSelf = false;
        var sword = figure.Find(EnemySockets.Sword)!;
        sword.Layer = CombatLayers.Bolt;
        var blade = sword.Require<MeshRenderer>().Mesh.Bounds;
        sword.Add(new SphereCollider { Radius = MathF.Max(blade.Size.X, MathF.Max(blade.Size.Y, blade.Size.Z)) * 0.5f, Center = blade.Center, IsTrigger = true });
        var weapon = sword.Add(new UndeadWeapon());
        var knight = new UndeadKnight(jump, weapon, crack, half) { speed = 7, range = 8 };
        return parts.Join(knight, Puppeteer(knight));
    }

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
        new Act("Die", Death.At(DeathFall, k.PlayDeadFX)),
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
