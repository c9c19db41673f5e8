/*
 * Builds Death's figure with all its helpers as children and ties its clips to its methods. Create
 * makes the blades, marker and effects first, because Death's constructor takes them and from then
 * on Death shows and hides them. The puppeteer then runs in a loop with Death: Death raises a
 * flag, a cue starts the act, and the clip's events call back into Death. The end event of a
 * swing, cast or revival clears its flag, which opens the cue back to Idle.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.DeathClips;

namespace Grimhollow.Enemies;

/// <summary>Puts Death together: its figure, its clips with their events, its three blades, the teleport's effects, the marker and the revival's glow.</summary>
public static class DeathTemplate
{
    // Over the scythe it raises to reap, its tallest pose.
    const float BarHeight = 10.5f;

    /// <summary>
    /// Sizes the marker and also sets the range that InRange tests, so the half circle drawn and
    /// the reach of the blow change together.
    /// </summary>
    const float Range = 7;

    static readonly Mesh BladeMesh = BossModels.SpinningBlade();

    public static Death Create(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Boss(parent, "Death", position, 3, material, 1.6f, 8.2f, BarHeight);
        var figure = parts.Figure;
        var half = CombatTemplates.Marker(figure.AddChild("Half Circle", new Vector3(0, 0, 0.5f)), Range, 180);
        var weapons = new List<SpinningWeapon>();
        // PlayUlti sends out at most three, one per pass, and OnStart reads weapons[0] for the
        // starting point, so the list must never be empty.
        for (var i = 0; i < 3; i++) weapons.Add(Blade(figure, material));
        var hitFx = HitEffects.Burst(parts.Socket(HumanRig.WeaponR).AddChild("Reap", new Vector3(0, 4, 1)), Palette.Spirit);
        var heal = figure.AddChild("Heal");
        MoveEffects.Shockwave(heal, 6, Palette.Spirit);
        HitEffects.Burst(heal.AddChild("Glow", new Vector3(0, 4, 0)), Palette.Spirit);
        heal.ActiveSelf = false;
        var death = new Death(weapons, half, hitFx, heal, Vanish(figure, "Departure"), Vanish(figure, "Arrival"))
        {
            speed = 6.5f,
            range = Range,
        };
        // The puppeteer's events are bound to this very instance, so Death has to exist before its
        // puppeteer is made.
        return parts.Join(death, Puppeteer(death));
    }

    /// <summary>A blade waiting out of sight by Death's chest, at the height of the hero's body.</summary>
    static SpinningWeapon Blade(SceneObject figure, Material material)
    {
        var blade = figure.AddChild("Blade", new Vector3(0, 1.6f, 2.5f));
        blade.Layer = CombatLayers.Bolt;
        // Mesh and light hang on a child so that the spin turns only them and leaves the blade's
        // own object unturned.
        var spinner = blade.AddChild("Spinner");
        spinner.Add(new MeshRenderer(BladeMesh, material));
        spinner.Add(new PointLight { Color = Palette.Spirit.Rgb, Intensity = 1.4f, Range = 7 });
        blade.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        // Inactive is also how PlayUlti recognises a blade that is free to send.
        blade.ActiveSelf = false;
        return blade.Add(new SpinningWeapon(spinner));
    }

    /// <summary>The dark puff and spirit flash of Death leaving a spot or coming to one.</summary>
    static SceneObject Vanish(SceneObject figure, string name)
    {
        var at = figure.AddChild(name);
        HitEffects.DeathPuff(at);
        MoveEffects.Shockwave(at, 4, Palette.Spirit);
        at.ActiveSelf = false;
        return at;
    }

    /// <summary>
    /// A revival may cut into any living act, hence its four cues; StartRevive lowers the other
    /// flags itself, as a swing or cast cut short may not reach its end event. No cue leads out of
    /// Die.
    /// </summary>
    static Puppeteer Puppeteer(Death d) => new()
    {
        PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Revive"),
        PuppetParameter.Bool("Die"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Walk", Run),
        new Act("Attack", Reap.At(ReapFx, d.PlayHitFX).At(ReapHit, d.AttackPlayer).AtEnd(d.AttackFinished)) { SpeedBy = "AttackSpeed" },
        new Act("Cast", Cast.At(CastRelease, d.PlayUlti).AtEnd(d.UltiFinished)),
        new Act("Revive", Revive.AtEnd(d.ReviveFinish)),
        new Act("Die", DeathClips.Death.At(DeathFall, d.PlayDeadFX)),
        Cue.FromAny().To("Die").When("Die"),
        Cue.From("Idle").To("Revive").When("Revive"),
        Cue.From("Walk").To("Revive").When("Revive"),
        Cue.From("Attack").To("Revive").When("Revive"),
        Cue.From("Cast").To("Revive").When("Revive"),
        Cue.From("Idle").To("Cast").When("Ulti"),
        Cue.From("Walk").To("Cast").When("Ulti"),
        Cue.From("Idle").To("Attack").When("Attack"),
        Cue.From("Walk").To("Attack").When("Attack"),
        Cue.From("Idle").To("Walk").When("Walk"),
        Cue.From("Walk").To("Idle").WhenNot("Walk"),
        Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.2f),
        Cue.From("Cast").To("Idle").WhenNot("Ulti").Fade(0.25f),
        Cue.From("Revive").To("Idle").WhenNot("Revive").Fade(0.3f),
    };
}
