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
        var hero = CasterParts.Body(parent, "Wizard", position, HeroModels.Wizard(), material);
        var wizard = new Wizard { range = 11 };
        hero.Add(Puppeteer(wizard));
        hero.Add(wizard);

        var spawn = hero.AddChild("Spawn Pos", new Vector3(0, 2.5f, 1.3f));
        var cast = WizardEffects.CastFlash(spawn, BoltPaint);
        var meteors = new List<WizardUlti>();
        foreach (var at in MeteorRow) meteors.Add(Meteor(hero, wizard, at with { Y = WizardUlti.Drop }, meteors.Count + 1));
        wizard.WireWizard(spawn, cast, meteors);
        CasterParts.Finish(wizard, hero, controls);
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
        return bolt.Add(new ProjectileWizard(look, hit) { speed = 26, targetOffset = new Vector3(0, 2, 0) });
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

    static Puppeteer Puppeteer(Wizard w) => CasterParts.Cued(new()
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
        // The casts take turns: one that follows another goes straight into it.
        Cue.From("Attack").To("AttackMirror").When("attackMirror").Fade(0.06f),
        Cue.From("AttackMirror").To("Attack").When("attack").Fade(0.06f),
    }, ("Attack", "attack"), ("AttackMirror", "attackMirror"));
}
