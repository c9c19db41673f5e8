using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using static Grimhollow.Art.Models.WarriorClips;

namespace Grimhollow.Heroes.Warrior;

/// <summary>Puts the first warrior together: its figure and clips with their events, its body, hitboxes, effects and bar.</summary>
public static class WarriorTemplate
{
    /// <summary>
    /// A warrior under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when
    /// given; <paramref name="figure"/> dresses another hero of the same rig in the warrior's moves.
    /// </summary>
    public static Warrior Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls, FigureModel? figure = null)
    {
        var hero = parent.AddChild("Warrior", position);
        hero.Layer = CombatLayers.Hero;
        (figure ?? HeroModels.Warrior()).Attach(hero, material);
        HeroParts.Body(hero);
        var warrior = new Warrior();
        hero.Add(Puppeteer(warrior));
        hero.Add(warrior);

        var dash = hero.AddChild("Dash Hitbox", new Vector3(0, 1.6f, 0.8f));
        dash.Layer = CombatLayers.Bolt;
        dash.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        var dashCollider = dash.Add(new KnightDashCollider(warrior));
        dash.ActiveSelf = false;

        // The cuts at the blade's height: right to left, left to right rising, and the chop from high behind to the floor ahead.
        var fx1 = Trail(hero, "Sword FX 1", new Vector3(0, 2.1f, 0.2f), Rotations.Euler(0, 0, 6), 110, -100);
        var fx2 = Trail(hero, "Sword FX 2", new Vector3(0, 2.2f, 0.2f), Rotations.Euler(0, 0, -14), -100, 100);
        var fx3 = Trail(hero, "Sword FX 3", new Vector3(0.3f, 2.2f, 0.4f), Rotations.Euler(0, 0, 90), 160, -25);
        var slam = SlamEffect(hero, warrior);
        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));

        warrior.WireWarrior(dashCollider, fx1, fx2, fx3, slam);
        warrior.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
        return warrior;
    }

    static SceneObject SlamEffect(SceneObject hero, Warrior warrior)
    {
        var slam = hero.AddChild("Ulti FX", new Vector3(0, 0, 3.2f));
        slam.Layer = CombatLayers.Bolt;
        var box = slam.Add(new BoxCollider { Size = new Vector3(7, 3, 7), Center = new Vector3(0, 1.5f, 0), IsTrigger = true, Enabled = false });
        // The shock is what the slam lives by: it rolls out when the blade lands and ends the slam when it has died away.
        var shock = MoveEffects.Shockwave(slam, 3.5f, Palette.Gold);
        shock.Object.ActiveSelf = false;
        // Put away before the slam comes alive, or it would stay behind where the warrior was made.
        slam.ActiveSelf = false;
        slam.Add(new Warrior1Ulti(warrior, box, hero, shock));
        return slam;
    }

    static SwordTrail Trail(SceneObject hero, string name, Vector3 at, Quaternion lean, float from, float to)
    {
        var trail = hero.AddChild(name, at);
        trail.LocalRotation = lean;
        return trail.Add(new SwordTrail(Palette.Plaster) { From = from, To = to, PlayOnEnable = false, Outer = 3.8f, Inner = 1.2f });
    }

    static Puppeteer Puppeteer(Warrior w) => new()
    {
        PuppetParameter.Bool("running"), PuppetParameter.Bool("attack"), PuppetParameter.Bool("ulti"), PuppetParameter.Bool("dash"),
        PuppetParameter.Bool("die"), PuppetParameter.Bool("Fall"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Run", Run.At(FootfallRight, w.PlayWalkSound).At(FootfallLeft, w.PlayWalkSound)),
        new Act("Attack", Combo
            .At(Swing1Lunge, w.GoForward).At(Swing1Trail, w.PlaySwordFX1).At(Swing1Hit, w.Attack1Finished).At(Swing1Check, w.CheckAttackFinish)
            .At(Swing2Lunge, w.GoForward).At(Swing2Trail, w.PlaySwordFX2).At(Swing2Hit, w.Attack2Finished).At(Swing2Check, w.CheckAttackFinish)
            .At(Swing3Slow, w.SlowAnim).At(Swing3Speed, w.SpeedAnim).At(Swing3Lunge, w.GoForward).At(Swing3Trail, w.PlaySwordFX3)
            .At(Swing3Hit, w.Attack3Finished).At(ComboEnd, w.FinishAttack)) { SpeedBy = "AttackSpeed" },
        new Act("Dash", Dash.AtEnd(w.FinishDash)),
        new Act("Ulti", WarriorClips.Slam.At(SlamImpact, w.PlayUlti).AtEnd(w.FinishUlti)),
        new Act("Fall", Fall.AtEnd(w.FinishFall)),
        new Act("Die", Die),
        Cue.FromAny().To("Die").When("die"),
        Cue.FromAny().To("Fall").When("Fall").Fade(0.06f),
        Cue.From("Idle").To("Dash").When("dash").Fade(0.05f),
        Cue.From("Run").To("Dash").When("dash").Fade(0.05f),
        Cue.From("Attack").To("Dash").When("dash").Fade(0.05f),
        Cue.From("Idle").To("Ulti").When("ulti"),
        Cue.From("Run").To("Ulti").When("ulti"),
        Cue.From("Attack").To("Ulti").When("ulti"),
        Cue.From("Idle").To("Attack").When("attack").Fade(0.06f),
        Cue.From("Run").To("Attack").When("attack").Fade(0.06f),
        Cue.From("Idle").To("Run").When("running"),
        Cue.From("Run").To("Idle").WhenNot("running"),
        Cue.From("Attack").To("Idle").WhenNot("attack").Fade(0.2f),
        Cue.From("Dash").To("Idle").WhenNot("dash"),
        Cue.From("Ulti").To("Idle").WhenNot("ulti").Fade(0.2f),
        Cue.From("Fall").To("Idle").WhenNot("Fall"),
    };
}
