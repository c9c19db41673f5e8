using Grimhollow.Engine;

namespace Grimhollow.Heroes.Archer;

/// <summary>The archers' animation controller: the parameters every hero offers, their acts and the cues between them.</summary>
public static class BowActs
{
    /// <summary>A controller with the given acts, each already bound to its events; the attack plays at the attack speed.</summary>
    public static Puppeteer Puppeteer(BoundClip idle, BoundClip run, BoundClip attack, BoundClip dash, BoundClip ulti, BoundClip fall, BoundClip die)
    {
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Bool("running"), PuppetParameter.Bool("attack"), PuppetParameter.Bool("ulti"), PuppetParameter.Bool("dash"),
            PuppetParameter.Bool("die"), PuppetParameter.Bool("Fall"), PuppetParameter.Float("AttackSpeed", 1),
            new Act("Idle", idle) { Tag = "Idle" },
            new Act("Run", run),
            new Act("Attack", attack) { SpeedBy = "AttackSpeed" },
            new Act("Dash", dash),
            new Act("Ulti", ulti),
            new Act("Fall", fall),
            new Act("Die", die),
            Cue.FromAny().To("Die").When("die"),
            Cue.FromAny().To("Fall").When("Fall").Fade(0.06f),
        };
        // Standing, running or shooting, a dash or the ultimate may start; standing or running, a shot.
        foreach (var from in (ReadOnlySpan<string>)["Idle", "Run", "Attack"])
        {
            puppeteer.Add(Cue.From(from).To("Dash").When("dash").Fade(0.05f));
            puppeteer.Add(Cue.From(from).To("Ulti").When("ulti").Fade(0.08f));
            if (from != "Attack") puppeteer.Add(Cue.From(from).To("Attack").When("attack").Fade(0.06f));
        }
        puppeteer.Add(Cue.From("Idle").To("Run").When("running"));
        // Each act goes back to standing as its flag drops.
        foreach (var (act, flag, fade) in (ReadOnlySpan<(string, string, float)>)[("Run", "running", Cue.ShortFade), ("Attack", "attack", 0.15f), ("Dash", "dash", Cue.ShortFade), ("Ulti", "ulti", 0.2f), ("Fall", "Fall", Cue.ShortFade)])
            puppeteer.Add(Cue.From(act).To("Idle").WhenNot(flag).Fade(fade));
        return puppeteer;
    }
}
