using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using Grimhollow.Heroes.Wizard;
using static Grimhollow.Art.Models.WizardClips;

namespace Grimhollow.Heroes.Wizard2;

/// <summary>Puts the second wizard together: its figure and clips with their events, its body, the hand its embers leave, its beam and bar.</summary>
public static class Wizard2Template
{
    /// <summary>A second wizard under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Wizard2 Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls)
    {
        var hero = CasterParts.Body(parent, "Wizard2", position, HeroModels.AshWizard(), material);
        var wizard = new Wizard2 { range = 11 };
        hero.Add(Puppeteer(wizard));
        hero.Add(wizard);

        var spawn = hero.AddChild("Spawn Pos", new Vector3(-0.3f, 2.4f, 1.3f));
        var cast = WizardEffects.CastFlash(spawn, Palette.Fire);
        // From the staff's claw at chest height, straight ahead.
        var beam = hero.AddChild("Ulti Beam", new Vector3(0, 2.2f, 1.2f));
        beam.Layer = CombatLayers.Bolt;
        var shaft = WizardEffects.Beam(beam);
        beam.ActiveSelf = false;
        var ulti = beam.Add(new Wizard2Ulti(shaft, wizard));
        wizard.WireWizard2(spawn, cast, ulti);
        CasterParts.Finish(wizard, hero, controls);
        return wizard;
    }

    /// <summary>A pooled ember: its glow and trail, and the burst it ends in.</summary>
    public static ProjectileWizard2 Bolt(SceneObject holder)
    {
        var bolt = holder.AddChild("Wizard2 Bolt");
        bolt.ActiveSelf = false;
        var look = BoltEffects.Bolt(bolt, Palette.Fire).Object;
        var hit = HitEffects.Burst(bolt, Palette.Fire);
        hit.Object.ActiveSelf = false;
        return bolt.Add(new ProjectileWizard2(look, hit));
    }

    static Puppeteer Puppeteer(Wizard2 w) => CasterParts.Cued(new()
    {
        PuppetParameter.Bool("running"), PuppetParameter.Bool("attack"), PuppetParameter.Bool("ulti"), PuppetParameter.Bool("dash"),
        PuppetParameter.Bool("die"), PuppetParameter.Bool("Fall"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", AshIdle) { Tag = "Idle" },
        new Act("Run", AshRun.At(FootfallRight, w.PlayWalkSound).At(FootfallLeft, w.PlayWalkSound)),
        new Act("Attack", AshThrow.At(AshShoot, w.Shoot).At(AshCheck, w.CheckAttackFinish).AtEnd(w.FinishAttack)) { SpeedBy = "AttackSpeed" },
        new Act("Dash", AshDash.AtEnd(w.FinishDash)),
        new Act("Ulti", Channel.At(BeamStart, w.PlayUlti).AtEnd(w.FinishUlti)) { SpeedBy = "AttackSpeed" },
        new Act("Fall", AshFall.AtEnd(w.FinishFall)),
        new Act("Die", AshDie),
    }, ("Attack", "attack"));
}
