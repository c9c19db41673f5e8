using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.LichClips;

namespace Grimhollow.Enemies;

/// <summary>Puts the Lich together: its figure, its clips with their events, the bolt point, the curse's circles and bursts, and the templates of its graves and skeletons.</summary>
public static class LichTemplate
{
    // Over the staff it lifts as it wakes, its tallest pose.
    const float BarHeight = 13.8f;

    const float Range = 16;

    /// <summary>Each curse circle's radius, and how far from the Lich its middle stands.</summary>
    public const float ZoneRadius = 4.5f, ZoneOffset = 7.5f;

    /// <summary>How long the circles take to fill: from the curse's start to its burst.</summary>
    const float CurseCharge = 1.9f;

    static readonly Mesh TombstoneMesh = BossModels.Tombstone();

    public static Lich Create(SceneObject parent, Vector3 position, Material material)
    {
        var parts = EnemyBody.Boss(parent, "Lich", position, 4, material, 1.7f, 8.8f, BarHeight);
        var figure = parts.Figure;
        var area = figure.AddChild("Curse Area");
        var zone1 = Zone(area, ZoneOffset);
        var zone2 = Zone(area, -ZoneOffset);
        area.ActiveSelf = false;
        var skill = figure.AddChild("Curse Burst");
        ReadOnlySpan<(SceneObject Burst, SceneObject Mark)> bursts = [Burst(skill, ZoneOffset), Burst(skill, -ZoneOffset)];
        skill.ActiveSelf = false;
        var lich = new Lich(parts.Socket(EnemySockets.Muzzle), holder => Tombstone(holder, material), holder => Art.Models.SpawnEffect.Create(holder, Palette.Poison),
            holder => Skeleton(holder, material), new(skill, area, zone1, zone2))
        {
            speed = 5,
            range = Range,
        };
        foreach (var (burst, mark) in bursts) burst.Add(new LichSkill(lich, mark));
        return parts.Join(lich, Puppeteer(lich));
    }

    /// <summary>The Lich's bolt for the run's pool: a green trigger on the bolt layer, flying 25 units a second for up to 5 s.</summary>
    public static LichProjectile Bolt(SceneObject holder)
    {
        var bolt = holder.AddChild("Lich Bolt");
        bolt.ActiveSelf = false;
        bolt.Layer = CombatLayers.Bolt;
        bolt.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        BoltEffects.Bolt(bolt, Palette.Poison).Object.LocalScale = new Vector3(1.4f);
        return bolt.Add(new LichProjectile { speed = 25, returnToPoolTime = 5 });
    }

    /// <summary>One circle of the curse, on the turning area <paramref name="offset"/> to the Lich's side.</summary>
    static AttackArea Zone(SceneObject area, float offset)
    {
        var zone = CombatTemplates.Marker(area.AddChild("Curse Zone", new Vector3(offset, 0, 0)), ZoneRadius, seconds: CurseCharge);
        zone.Object.ActiveSelf = true;
        return zone;
    }

    /// <summary>
    /// Where one circle bursts: its fire, the trigger through which the fire burns a hero who walks in, and the red
    /// mark that shows the fire's reach while it burns.
    /// </summary>
    static (SceneObject Burst, SceneObject Mark) Burst(SceneObject skill, float offset)
    {
        var burst = skill.AddChild("Burst", new Vector3(offset, 0, 0));
        burst.Layer = CombatLayers.Bolt;
        LichEffects.CurseBurst(burst, ZoneRadius);
        burst.Add(new CapsuleCollider { Radius = ZoneRadius, Height = (2 * ZoneRadius) + 4, IsTrigger = true });
        var mark = burst.AddChild("Fire Mark");
        AttackRing.Create(mark, ZoneRadius, seconds: 0.05f);
        mark.ActiveSelf = false;
        return (burst, mark);
    }

    /// <summary>A grave: its stone, which rises out of the floor, the green sign round it, the body blows find and its bar.</summary>
    static LichTombstone Tombstone(SceneObject holder, Material material)
    {
        var grave = holder.AddChild("Tombstone");
        grave.Layer = CombatLayers.Enemy;
        var stone = grave.AddChild("Stone");
        // Its carved face toward the camera, which looks along +z.
        stone.LocalRotation = Rotations.Yaw(180);
        stone.Add(new MeshRenderer(TombstoneMesh, material));
        LichEffects.GraveGlow(grave, 2.2f);
        grave.Add(new CapsuleCollider { Radius = 1.1f, Height = 3.4f, Center = new Vector3(0, 1.7f, 0) });
        var bar = grave.Add(new Bars(4.2f));
        bar.Shown = true;
        var tombstone = grave.Add(new LichTombstone(stone));
        tombstone.Wire(bar, null, null);
        return tombstone;
    }

    /// <summary>A skeleton for the Lich's pool: the skeleton warrior's figure and blows, with its own rise and fall.</summary>
    static BasicSkeleton Skeleton(SceneObject holder, Material material)
    {
        var parts = EnemyBody.Create(holder, "Skeleton", Vector3.Zero, f => EnemyModels.Bones().Attach(f, material), 0.8f, 3.6f);
        parts.Figure.ActiveSelf = false;
        var skeleton = new BasicSkeleton { speed = 6.5f, range = 3.8f, hp = 1, maxHp = 1 };
        parts.MarkBlows(skeleton, skeleton.range);
        // "Ulti" it never plays, but a freeze clears it on every enemy held.
        return parts.Join(skeleton, new Puppeteer
        {
            PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Die"),
            new Act("Rise", RisenClips.Rise.AtEnd(skeleton.StartSkeleton)),
            new Act("Idle", BonesClips.Idle) { Tag = "Idle" },
            new Act("Walk", BonesClips.Run),
            new Act("Attack", BonesClips.Attack.At(BonesClips.AttackHit, skeleton.AttackPlayer).AtEnd(skeleton.AttackFinished)),
            new Act("Die", RisenClips.Collapse.At(RisenClips.DeathFall, skeleton.PlayDeadFX).AtEnd(skeleton.DieFinished)),
            Cue.FromAny().To("Die").When("Die"),
            Cue.From("Idle").To("Attack").When("Attack"),
            Cue.From("Walk").To("Attack").When("Attack"),
            Cue.From("Idle").To("Walk").When("Walk"),
            Cue.From("Walk").To("Idle").WhenNot("Walk"),
            Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.15f),
        });
    }

    static Puppeteer Puppeteer(Lich l) => new()
    {
        PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Ulti2"),
        PuppetParameter.Bool("Die"), PuppetParameter.Trigger("Wake"), PuppetParameter.Float("AttackSpeed", 1),
        new Act("Idle", Idle) { Tag = "Idle" },
        new Act("Walk", Run),
        new Act("Wake", Wake.At(WakeCall, l.Greet).At(WakeStrike, l.Flare)),
        new Act("Attack", LichClips.Bolt.At(BoltRelease, l.AttackPlayer).AtEnd(l.AttackFinished)) { SpeedBy = "AttackSpeed" },
        new Act("Raise", Raise.At(RaiseStrike, l.PlayUlti).AtEnd(l.UltiFinished)),
        new Act("Curse", Curse.At(CurseStrike, l.PlayUlti2).AtEnd(l.Ulti2Finished)),
        new Act("Die", LichClips.Death.At(DeathFall, l.PlayDeadFX)),
        Cue.FromAny().To("Die").When("Die"),
        Cue.From("Idle").To("Wake").When("Wake").Fade(0.1f),
        Cue.From("Wake").To("Idle").ExitAt(1).Fade(0.25f),
        Cue.From("Idle").To("Raise").When("Ulti"),
        Cue.From("Walk").To("Raise").When("Ulti"),
        Cue.From("Idle").To("Curse").When("Ulti2"),
        Cue.From("Walk").To("Curse").When("Ulti2"),
        Cue.From("Idle").To("Attack").When("Attack"),
        Cue.From("Walk").To("Attack").When("Attack"),
        Cue.From("Idle").To("Walk").When("Walk"),
        Cue.From("Walk").To("Idle").WhenNot("Walk"),
        Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.2f),
        Cue.From("Raise").To("Idle").WhenNot("Ulti").Fade(0.25f),
        Cue.From("Curse").To("Idle").WhenNot("Ulti2").Fade(0.25f),
    };
}
