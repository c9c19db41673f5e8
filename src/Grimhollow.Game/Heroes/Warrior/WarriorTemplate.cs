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
    static readonly Vector4 Steel = new(0.85f, 0.92f, 1, 1);

    /// <summary>A warrior under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Warrior Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls)
    {
        var hero = parent.AddChild("Warrior", position);
        hero.Layer = CombatLayers.Hero;
        HeroModels.Warrior().Attach(hero, material);
        HeroParts.Body(hero);
        var warrior = new Warrior();
        hero.Add(Puppeteer(warrior));
        hero.Add(warrior);

        var dash = hero.AddChild("Dash Hitbox", new Vector3(0, 1.6f, 0.8f));
        dash.Layer = CombatLayers.Bolt;
        dash.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        var dashCollider = dash.Add(new KnightDashCollider(warrior));
        dash.ActiveSelf = false;

        var fx1 = CombatEffects.SwingTrail(hero, "Sword FX 1", new Vector3(0, 2, 0.8f), 70, Steel);
        fx1.Object.LocalRotation = Rotations.Euler(80, -20, 0);
        var fx2 = CombatEffects.SwingTrail(hero, "Sword FX 2", new Vector3(0, 2.3f, 0.8f), 70, Steel);
        fx2.Object.LocalRotation = Rotations.Euler(70, 20, 0);
        var fx3 = CombatEffects.SwingTrail(hero, "Sword FX 3", new Vector3(0, 1.2f, 1.6f), 40, new Vector4(1, 0.85f, 0.55f, 1));
        fx3.Object.LocalRotation = Rotations.Euler(20, 0, 0);

        var slam = SlamEffect(hero, warrior);
        var dashTrail = CombatEffects.Trail(hero, "Dash Particle", new Vector3(0, 1.6f, 0), new Vector4(0.75f, 0.85f, 1, 0.8f)).Object;
        dashTrail.ActiveSelf = false;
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
        // The dust is what the slam lives by: it rolls out when the blade lands and ends the slam when it settles.
        slam.Add(new ParticleSystem(CombatEffects.Facet, CombatEffects.Dust)
        {
            Duration = 1.1f,
            Bursts = [new Burst(0.6f, 60), new Burst(0.7f, 30)],
            MaxParticles = 96,
            Shape = ParticleShape.Cone(86, 0.8f),
            Lifetime = new FloatRange(0.5f, 0.9f),
            Speed = new FloatRange(6, 11),
            Drag = 3,
            Size = new FloatRange(0.8f, 1.5f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.6f),
            Color = new ColorRange(new Vector4(0.6f, 0.54f, 0.48f, 0.85f), new Vector4(0.85f, 0.78f, 0.66f, 0.75f)),
            ColorOverLife = LifeColors.FadeInOut,
            Spin = new FloatRange(-120, 120),
        });
        slam.Add(new Warrior1Ulti(warrior, box, hero));
        slam.ActiveSelf = false;
        return slam;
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
