using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using static Grimhollow.Art.Models.ArcherClips;

namespace Grimhollow.Heroes.Archer;

/// <summary>Puts the first archer together: its figure and clips with their events, its body, crossbow mouths, bolts, storm and bar.</summary>
public static class ArcherTemplate
{
    /// <summary>How far the archer looks for a mark to shoot at.</summary>
    public const float Range = 12;

    /// <summary>An archer under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Archer Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls) =>
        Build(new Archer { range = Range }, Range, parent, position, material, controls,
            owner => BowHero.MakeShot(parent, "Archer Bolt", ArcherEffects.Bolt, ArcherEffects.Crimson, owner.ReturnBaseProjectile));

    /// <summary>
    /// The figure, clips, body, mouths, storm and bar round <paramref name="archer"/>, its ring showing <paramref name="reach"/>
    /// and its quiver filled by <paramref name="bolt"/>; the first archer and its variants are made alike.
    /// </summary>
    public static T Build<T>(T archer, float reach, SceneObject parent, Vector3 position, Material material, HeroControls? controls, Func<Archer, Projectile> bolt)
        where T : Archer
    {
        var hero = parent.AddChild("Archer", position);
        hero.Layer = CombatLayers.Hero;
        HeroModels.Archer().Attach(hero, material);
        HeroParts.Body(hero);
        hero.Add(Puppeteer(archer));
        hero.Add(archer);

        var left = Mouth(hero, "WeaponL", "Left Spawn Pos");
        var right = Mouth(hero, "WeaponR", "Right Spawn Pos");
        var storm = ArcherEffects.BoltStorm(hero, BoltCasterBaseUlti.Reach, StormFalls * Storm.Length);
        storm.Object.ActiveSelf = false;
        var dashTrail = MoveEffects.DashDust(hero);
        var foot = CombatEffects.DustRing(hero, "Foot FX", 0.6f, 5, playOnEnable: false);
        var stars = CombatEffects.StunStars(hero, 4.2f);
        var bar = hero.Add(new Bars(4.8f, friend: true));
        archer.attackRangeShower = RangeShower.Under(hero, reach);

        // The bolts live beside the archer, not under it, so that they fly on whatever it does.
        archer.WireArcher(bolt, left, right, storm);
        archer.Wire(controls, HeroParts.AimArrow(hero), dashTrail, foot, stars, HeroParts.FollowArrow(hero), bar, bar.LevelText);
        return archer;
    }

    /// <summary>A point at the mouth of the crossbow in the hand whose weapon socket is <paramref name="socket"/>.</summary>
    static SceneObject Mouth(SceneObject hero, string socket, string name) => hero.Find(socket)!.AddChild(name, new Vector3(0, 0, 0.6f));

    static Puppeteer Puppeteer(Archer a) => BowActs.Puppeteer(
        Idle,
        Run.At(FootfallRight, a.PlayWalkSound).At(FootfallLeft, a.PlayWalkSound),
        Combo.At(ShootLeftAt, a.ShootLeft).At(LeftCheck, a.CheckAttackFinish).At(ShootRightAt, a.ShootRight).At(RightCheck, a.CheckAttackFinish)
            .At(ShootDoubleAt, a.ShootDouble).At(ComboEnd, a.FinishAttack),
        Dash.AtEnd(a.FinishDash),
        Storm.At(StormFalls, a.PlayUlti).AtEnd(a.FinishUlti),
        Fall.AtEnd(a.FinishFall),
        Die);
}
