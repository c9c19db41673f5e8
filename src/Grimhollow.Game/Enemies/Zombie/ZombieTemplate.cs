using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.ZombieClips;

namespace Grimhollow.Enemies;

/// <summary>Puts the Giant zombie together: its figure, its clips with their events, the crack, the spit ball, the charge's dust and the markers.</summary>
public static class ZombieTemplate
{
    // Over the fists it raises to smash, its tallest pose.
    const float BarHeight = 9.5f;

    const float Range = 6, SpitRadius = 3;

    static readonly Mesh CrackMesh = CombatEffects.Disc("Zombie crack", Range * 0.8f, Paint.Hex("1C2018"));
    static readonly Material Crack = new("Zombie crack", Blend.Transparent) { CastsShadows = false, Tint = new Vector4(1, 1, 1, 0.85f) };

    public static GiantZombie Create(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Boss(parent, "GiantZombie", position, 2, material, 1.9f, 8.6f, BarHeight);
        var figure = parts.Figure;
        // It halts short of the hero rather than walking its great body into it, as it does after each charge.
        figure.Require<NavAgent>().StoppingDistance = 3;
        // The blow's reach is measured from where the fists land, so its ring and crack lie there.
        var slam = parts.Socket(EnemySockets.Slam).Position - figure.Position;
        var circle = CombatTemplates.Marker(figure.AddChild("Smash Area", slam), Range);
        var crack = figure.AddChild("Ground Crack", slam);
        crack.Add(new MeshRenderer(CrackMesh, Crack) { CastsShadows = false });
        MoveEffects.Shockwave(crack, Range, Palette.Poison);
        crack.ActiveSelf = false;
        var ball = parts.Socket(EnemySockets.Muzzle).AddChild("Spit");
        BoltEffects.Bolt(ball, Palette.Poison).Object.LocalScale = new Vector3(1.8f);
        ball.ActiveSelf = false;
        var spit = ball.Add(new GiantSpit());
        var spitArea = CombatTemplates.Marker(figure.AddChild("Spit Area"), SpitRadius);
        var trail = MoveEffects.DashDust(figure);
        // A long wedge down the charge's way, while it winds up.
        var lane = figure.AddChild("Dash Lane");
        AttackRing.Create(lane, 22, 18, seconds: 1);
        lane.ActiveSelf = false;
        var zombie = new GiantZombie(crack, spit, trail, circle, spitArea, lane) { speed = 6, range = Range };
        return parts.Join(zombie, Puppeteer(zombie));
    }

    static Puppeteer Puppeteer(GiantZombie z) => new()
    {
        PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Ulti2"),
        PuppetParameter.Bool("WindUp"), PuppetParameter.Bool("Die"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Walk", Run),
        new Act("Attack", Smash.At(SmashPrepare, z.PrepareAttack).At(SmashHit, z.AttackPlayer).AtEnd(z.AttackFinished)) { SpeedBy = "AttackSpeed" },
        new Act("Spit", Spit.At(SpitRelease, z.PlayUlti).AtEnd(z.UltiFinished)),
        new Act("WindUp", WindUp),
        new Act("Charge", Charge),
        new Act("Die", ZombieClips.Death.At(DeathFall, z.PlayDeadFX)),
        Cue.FromAny().To("Die").When("Die"),
        Cue.From("Idle").To("Spit").When("Ulti"),
        Cue.From("Walk").To("Spit").When("Ulti"),
        Cue.From("Idle").To("WindUp").When("WindUp"),
        Cue.From("Walk").To("WindUp").When("WindUp"),
        Cue.From("WindUp").To("Charge").When("Ulti2").Fade(0.1f),
        Cue.From("Idle").To("Attack").When("Attack"),
        Cue.From("Walk").To("Attack").When("Attack"),
        Cue.From("Idle").To("Walk").When("Walk"),
        Cue.From("Walk").To("Idle").WhenNot("Walk"),
        Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.25f),
        Cue.From("Spit").To("Idle").WhenNot("Ulti").Fade(0.25f),
        Cue.From("WindUp").To("Idle").WhenNot("WindUp").Fade(0.2f),
        Cue.From("Charge").To("Idle").WhenNot("Ulti2").Fade(0.25f),
    };
}
