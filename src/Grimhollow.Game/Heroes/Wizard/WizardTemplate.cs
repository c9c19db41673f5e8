using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using static Grimhollow.Art.Models.WizardClips;

namespace Grimhollow.Heroes.Wizard;

/// <summary>Puts the first wizard together: its figure and clips with their events, its body, the hand its bolts leave, its meteors and bar.</summary>
public static class WizardTemplate
{
    /// <summary>The bolts' arcane violet, apart from the enemies' spirit blue.</summary>
    public static readonly Paint BoltPaint = Paint.Hex("C59BFF");

    // The row the meteors fall on, ahead of the wizard, nearest first, swaying a little from side to side.
    static readonly Vector3[] MeteorRow = [new(0.6f, 0, 3.5f), new(-0.8f, 0, 6.5f), new(0.8f, 0, 9.5f), new(-0.6f, 0, 12.5f)];

    /// <summary>A wizard under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Wizard Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls)
    {
        var hero = parent.AddChild("Wizard", position);
        hero.Layer = CombatLayers.Hero;
        HeroModels.Wizard().Attach(hero, material);
        HeroParts.Body(hero);
        var wizard = new Wizard { range = 11 };
        hero.Add(Puppeteer(wizard));
        hero.Add(wizard);

        var spawn = hero.AddChild("Spawn Pos", new Vector3(0, 2.5f, 1.3f));
        var cast = WizardEffects.CastFlash(spawn, BoltPaint);
        var meteors = new List<WizardUlti>();
        foreach (var at in MeteorRow) meteors.Add(Meteor(hero, wizard, at with { Y = WizardUlti.Drop }, meteors.Count + 1));
        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));

        wizard.WireWizard(spawn, cast, meteors);
        wizard.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
        return wizard;
    }

    /// <summary>A pooled bolt: its violet glow and trail, and the burst it ends in.</summary>
    public static ProjectileWizard Bolt(SceneObject holder)
    {
        var bolt = holder.AddChild("Wizard Bolt");
        bolt.ActiveSelf = false;
        var look = BoltEffects.Bolt(bolt, BoltPaint).Object;
        var hit = HitEffects.Burst(bolt, BoltPaint);
        hit.Object.ActiveSelf = false;
        // At the chest of the figure it flies at.
        return bolt.Add(new ProjectileWizard(look, hit) { targetOffset = new Vector3(0, 2, 0) });
    }

    static WizardUlti Meteor(SceneObject hero, Wizard wizard, Vector3 at, int number)
    {
        var meteor = hero.AddChild($"Meteor {number}", at);
        meteor.Layer = CombatLayers.Bolt;
        var look = WizardEffects.Meteor(meteor, 5);
        // Put away before it comes alive: it rests hidden until it is called.
        meteor.ActiveSelf = false;
        return meteor.Add(new WizardUlti(wizard, hero, at, look));
    }

    static Puppeteer Puppeteer(Wizard w) => new()
    {
        PuppetParameter.Bool("running"), PuppetParameter.Bool("attack"), PuppetParameter.Bool("attackMirror"), PuppetParameter.Bool("ulti"),
        PuppetParameter.Bool("dash"), PuppetParameter.Bool("die"), PuppetParameter.Bool("Fall"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Run", Run.At(FootfallRight, w.PlayWalkSound).At(FootfallLeft, w.PlayWalkSound)),
        new Act("Attack", Cast.At(CastShoot, w.Shoot).At(CastCheck, w.CheckAttackFinish).AtEnd(w.FinishAttack)) { SpeedBy = "AttackSpeed" },
        new Act("AttackMirror", CastMirror.At(CastShoot, w.Shoot).At(CastCheck, w.CheckAttackFinish).AtEnd(w.FinishAttack)) { SpeedBy = "AttackSpeed" },
        new Act("Dash", Dash.AtEnd(w.FinishDash)),
        new Act("Ulti", Meteors.At(MeteorCall, w.PlayUlti).AtEnd(w.FinishUlti)),
        new Act("Fall", Fall.AtEnd(w.FinishFall)),
        new Act("Die", Die),
        Cue.FromAny().To("Die").When("die"),
        Cue.FromAny().To("Fall").When("Fall").Fade(0.06f),
        Cue.From("Idle").To("Dash").When("dash").Fade(0.05f),
        Cue.From("Run").To("Dash").When("dash").Fade(0.05f),
        Cue.From("Idle").To("Ulti").When("ulti"),
        Cue.From("Run").To("Ulti").When("ulti"),
        Cue.From("Attack").To("Ulti").When("ulti"),
        Cue.From("AttackMirror").To("Ulti").When("ulti"),
        // The casts take turns: one that follows another goes straight into it.
        Cue.From("Attack").To("AttackMirror").When("attackMirror").Fade(0.06f),
        Cue.From("AttackMirror").To("Attack").When("attack").Fade(0.06f),
        Cue.From("Idle").To("Attack").When("attack").Fade(0.06f),
        Cue.From("Run").To("Attack").When("attack").Fade(0.06f),
        Cue.From("Idle").To("AttackMirror").When("attackMirror").Fade(0.06f),
        Cue.From("Run").To("AttackMirror").When("attackMirror").Fade(0.06f),
        Cue.From("Idle").To("Run").When("running"),
        Cue.From("Run").To("Idle").WhenNot("running"),
        Cue.From("Attack").To("Idle").WhenNot("attack").Fade(0.2f),
        Cue.From("AttackMirror").To("Idle").WhenNot("attackMirror").Fade(0.2f),
        Cue.From("Dash").To("Idle").WhenNot("dash"),
        Cue.From("Ulti").To("Idle").WhenNot("ulti").Fade(0.2f),
        Cue.From("Fall").To("Idle").WhenNot("Fall"),
    };
}
