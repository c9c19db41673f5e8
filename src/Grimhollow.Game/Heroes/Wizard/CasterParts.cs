using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Heroes.Wizard;

/// <summary>What both wizards' templates share: the body they stand in, the parts every hero carries, and the cues between their acts.</summary>
public static class CasterParts
{
    /// <summary>The hero's object under <paramref name="parent"/>, dressed in <paramref name="figure"/>, with its body.</summary>
    public static SceneObject Body(SceneObject parent, string name, Vector3 position, FigureModel figure, Material material)
    {
        var hero = parent.AddChild(name, position);
        hero.Layer = CombatLayers.Hero;
        figure.Attach(hero, material);
        HeroParts.Body(hero);
        return hero;
    }

    /// <summary>The dust of its dash and steps, its stars, its bar and the arrows, wired to the caster with the controls.</summary>
    public static void Finish(Caster caster, SceneObject hero, HeroControls? controls)
    {
        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));
        caster.attackRangeShower = RangeShower.Under(hero, caster.range);
        caster.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
    }

    /// <summary>
    /// The cues every caster's acts share, after its own: death and falls from anywhere, dashes and the ultimate
    /// out of standing, running and <paramref name="casts"/>, and back to standing when each ends.
    /// </summary>
    public static Puppeteer Cued(Puppeteer puppeteer, params (string Act, string Flag)[] casts)
    {
        puppeteer.Add(Cue.FromAny().To("Die").When("die"));
        puppeteer.Add(Cue.FromAny().To("Fall").When("Fall").Fade(0.06f));
        foreach (var from in (ReadOnlySpan<string>)["Idle", "Run"])
        {
            puppeteer.Add(Cue.From(from).To("Dash").When("dash").Fade(0.05f));
            puppeteer.Add(Cue.From(from).To("Ulti").When("ulti"));
        }
        foreach (var (act, flag) in casts)
        {
            puppeteer.Add(Cue.From(act).To("Dash").When("dash").Fade(0.05f));
            puppeteer.Add(Cue.From(act).To("Ulti").When("ulti"));
            puppeteer.Add(Cue.From("Idle").To(act).When(flag).Fade(0.06f));
            puppeteer.Add(Cue.From("Run").To(act).When(flag).Fade(0.06f));
        }
        puppeteer.Add(Cue.From("Idle").To("Run").When("running"));
        puppeteer.Add(Cue.From("Run").To("Idle").WhenNot("running"));
        foreach (var (act, flag) in casts) puppeteer.Add(Cue.From(act).To("Idle").WhenNot(flag).Fade(0.2f));
        puppeteer.Add(Cue.From("Dash").To("Idle").WhenNot("dash"));
        puppeteer.Add(Cue.From("Ulti").To("Idle").WhenNot("ulti").Fade(0.2f));
        puppeteer.Add(Cue.From("Fall").To("Idle").WhenNot("Fall"));
        return puppeteer;
    }
}
