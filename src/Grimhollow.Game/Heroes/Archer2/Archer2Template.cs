using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Controls;
using static Grimhollow.Art.Models.ArcherClips2;

namespace Grimhollow.Heroes.Archer2;

/// <summary>Puts the second archer together: its figure and clips with their events, its body, bow, arrows, tornadoes and bar.</summary>
public static class Archer2Template
{
    /// <summary>How far the archer looks for a mark to shoot at.</summary>
    public const float Range = 13;

    /// <summary>How fast the tornadoes roll out, and for how long their wind lives.</summary>
    const float TornadoSpeed = 14, TornadoSeconds = 1.6f;

    /// <summary>An archer under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Archer2 Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls)
    {
        var hero = parent.AddChild("Archer2", position);
        hero.Layer = CombatLayers.Hero;
        HeroModels.StormArcher().Attach(hero, material);
        HeroParts.Body(hero);
        var archer = new Archer2 { range = Range };
        hero.Add(Puppeteer(archer));
        hero.Add(archer);

        var spawn = hero.Find("WeaponL")!.AddChild("Spawn Pos", new Vector3(0, 0, 0.2f));
        var cast = ArcherEffects.Muzzle(spawn, ArcherEffects.Gale);
        var storm = hero.AddChild("Ulti Particle", new Vector3(0, 0.4f, 1.5f));
        storm.Layer = CombatLayers.Bolt;
        var tornadoes = new List<Archer2Tornado>();
        foreach (var yaw in (ReadOnlySpan<float>)[-22, 0, 22])
        {
            var tornado = ArcherEffects.Tornado(storm, "Tornado", TornadoSpeed, TornadoSeconds);
            tornado.Effect.Object.LocalRotation = Rotations.Yaw(yaw);
            tornadoes.Add(tornado.Effect.Object.Add(new Archer2Tornado(archer, tornado.Gusts)));
        }
        // Put away before it comes alive, or it would play where the archer was made.
        storm.ActiveSelf = false;
        var ultiCast = ArcherEffects.Cast(hero);
        ultiCast.Object.ActiveSelf = false;
        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));
        archer.attackRangeShower = RangeShower.Under(hero, Range);

        // The arrows live beside the archer, not under it, so that they fly on whatever it does.
        archer.WireArcher2(owner => BowHero.MakeShot(parent, "Archer2 Arrow", ArcherEffects.Arrow, ArcherEffects.Gale, owner.ReturnBaseProjectile), spawn, cast, storm, tornadoes, ultiCast);
        archer.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
        return archer;
    }

    static Puppeteer Puppeteer(Archer2 a) => BowActs.Puppeteer(
        Idle,
        Run.At(FootfallRight, a.PlayWalkSound).At(FootfallLeft, a.PlayWalkSound),
        Shot.At(Loose, a.ShootRight).At(ShotCheck, a.CheckAttackFinish).At(ShotEnd, a.FinishAttack),
        Dash.AtEnd(a.FinishDash),
        Storm.At(StormLoosed, a.PlayUlti).AtEnd(a.FinishUlti),
        Fall.AtEnd(a.FinishFall),
        Die);
}
