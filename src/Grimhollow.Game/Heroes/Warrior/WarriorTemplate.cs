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
        var warrior = new Warrior();
        var hero = Body(parent, "Warrior", position, material, figure ?? HeroModels.Warrior(), warrior, Puppeteer(warrior, Moves));
        // The cuts at the blade's height: right to left, left to right rising, and the chop from high behind to the floor ahead.
        var fx1 = Trail(hero, "Sword FX 1", new Vector3(0, 2.1f, 0.2f), Rotations.Euler(0, 0, 6), 110, -100, Palette.Plaster);
        var fx2 = Trail(hero, "Sword FX 2", new Vector3(0, 2.2f, 0.2f), Rotations.Euler(0, 0, -14), -100, 100, Palette.Plaster);
        var fx3 = Trail(hero, "Sword FX 3", new Vector3(0.3f, 2.2f, 0.4f), Rotations.Euler(0, 0, 90), 160, -25, Palette.Plaster);
        Gear(hero, warrior, controls, fx1, fx2, fx3, SlamEffect(hero, warrior));
        return warrior;
    }

    /// <summary>A warrior's object under <paramref name="parent"/>: dressed in <paramref name="figure"/>, with its body and its clips.</summary>
    internal static SceneObject Body(SceneObject parent, string name, Vector3 position, Material material, FigureModel figure, Warrior warrior, Puppeteer clips)
    {
        var hero = parent.AddChild(name, position);
        hero.Layer = CombatLayers.Hero;
        figure.Attach(hero, material);
        HeroParts.Body(hero);
        hero.Add(clips);
        hero.Add(warrior);
        return hero;
    }

    /// <summary>What every warrior carries besides its swings' trails and its ultimate: the dash hitbox, dust, stun stars and bar.</summary>
    internal static void Gear(SceneObject hero, Warrior warrior, HeroControls? controls, SwordTrail fx1, SwordTrail fx2, SwordTrail fx3, SceneObject ultiFX)
    {
        var dash = hero.AddChild("Dash Hitbox", new Vector3(0, 1.6f, 0.8f));
        dash.Layer = CombatLayers.Bolt;
        dash.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        var dashCollider = dash.Add(new KnightDashCollider(warrior));
        dash.ActiveSelf = false;

        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));

        warrior.WireWarrior(dashCollider, fx1, fx2, fx3, ultiFX);
        warrior.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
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

    /// <summary>A swing's trail, leant by <paramref name="lean"/>, sweeping from <paramref name="from"/> to <paramref name="to"/> degrees.</summary>
    internal static SwordTrail Trail(SceneObject hero, string name, Vector3 at, Quaternion lean, float from, float to, Paint paint, float outer = 3.8f, float inner = 1.2f)
    {
        var trail = hero.AddChild(name, at);
        trail.LocalRotation = lean;
        return trail.Add(new SwordTrail(paint) { From = from, To = to, PlayOnEnable = false, Outer = outer, Inner = inner });
    }

    static readonly WarriorMoves Moves = new(Idle, Run, (FootfallRight, FootfallLeft), Combo,
        new ComboMoments(Swing1Lunge, Swing1Trail, Swing1Hit, Swing1Check, Swing2Lunge, Swing2Trail, Swing2Hit, Swing2Check,
            Swing3Slow, Swing3Speed, Swing3Lunge, Swing3Trail, Swing3Hit, ComboEnd),
        Dash, WarriorClips.Slam, SlamImpact, Fall, Die);

    /// <summary>The clips of <paramref name="moves"/> with <paramref name="w"/>'s events on them, and the cues between them.</summary>
    internal static Puppeteer Puppeteer(Warrior w, WarriorMoves moves)
    {
        var m = moves.Moments;
        return new()
        {
            PuppetParameter.Bool("running"), PuppetParameter.Bool("attack"), PuppetParameter.Bool("ulti"), PuppetParameter.Bool("dash"),
            PuppetParameter.Bool("die"), PuppetParameter.Bool("Fall"), PuppetParameter.Float("AttackSpeed", 1),
            new Act("Idle", moves.Idle) { Tag = "Idle" },
            new Act("Run", moves.Run.At(moves.Footfalls.Right, w.PlayWalkSound).At(moves.Footfalls.Left, w.PlayWalkSound)),
            new Act("Attack", moves.Combo
                .At(m.Lunge1, w.GoForward).At(m.Trail1, w.PlaySwordFX1).At(m.Hit1, w.Attack1Finished).At(m.Check1, w.CheckAttackFinish)
                .At(m.Lunge2, w.GoForward).At(m.Trail2, w.PlaySwordFX2).At(m.Hit2, w.Attack2Finished).At(m.Check2, w.CheckAttackFinish)
                .At(m.Slow3, w.SlowAnim).At(m.Speed3, w.SpeedAnim).At(m.Lunge3, w.GoForward).At(m.Trail3, w.PlaySwordFX3)
                .At(m.Hit3, w.Attack3Finished).At(m.End, w.FinishAttack)) { SpeedBy = "AttackSpeed" },
            new Act("Dash", moves.Dash.AtEnd(w.FinishDash)),
            new Act("Ulti", moves.Ulti.At(moves.UltiAt, w.PlayUlti).AtEnd(w.FinishUlti)),
            new Act("Fall", moves.Fall.AtEnd(w.FinishFall)),
            new Act("Die", moves.Die),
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
}
