using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Dungeon.Props;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

// What the player sees: the red markers it stands in, lit barrels, a whirling sword, the props in its way, the enemies
// and the shrines.
sealed partial class ScriptedPlayer
{
    // How far past a marker's rim the hero still steps out.
    const float Margin = 1;

    readonly List<MeshRenderer> shown = [];
    readonly List<MeshRenderer> markers = [];
    readonly List<Interactives> props = [];
    readonly List<BuffGiver> givers = [];
    readonly List<UndeadWeapon> swords = [];
    // What a boss called up besides the room's enemies: a Lich's graves and skeletons box a hero in as well.
    readonly List<Enemy> minions = [];
    readonly List<BasicSkeleton> skeletons = [];
    readonly List<LichTombstone> graves = [];
    // Where each sword was seen at the last look, and how fast it went since.
    readonly Dictionary<UndeadWeapon, (Vector3 At, Vector3 Velocity)> swordsSeen = [];
    float lastLook;

    /// <summary>Gathers what shows now; a few times a second, as an eye would.</summary>
    void LookAround()
    {
        markers.Clear();
        props.Clear();
        givers.Clear();
        swords.Clear();
        skeletons.Clear();
        graves.Clear();
        foreach (var root in game.Scene.Roots)
        {
            root.GetAllInChildren(shown);
            root.GetAllInChildren(props);
            root.GetAllInChildren(givers);
            root.GetAllInChildren(swords);
            root.GetAllInChildren(skeletons);
            root.GetAllInChildren(graves);
        }
        minions.Clear();
        foreach (var skeleton in skeletons) if (skeleton.Object.ActiveInHierarchy) minions.Add(skeleton);
        foreach (var grave in graves) if (grave.Object.ActiveInHierarchy) minions.Add(grave);
        var now = game.Clock.Now;
        foreach (var sword in swords)
        {
            var velocity = swordsSeen.TryGetValue(sword, out var seen) && now > lastLook ? (sword.Position - seen.At) / (now - lastLook) : Vector3.Zero;
            swordsSeen[sword] = (sword.Position, velocity);
        }
        lastLook = now;
        foreach (var renderer in shown)
            if (renderer.Material == AttackRing.Outside || renderer.Material == AttackRing.Inside) markers.Add(renderer);
        shown.Clear();
    }

    /// <summary>Whether the hero stands in a marked blow or by a lit barrel, and which way is out.</summary>
    bool Danger(Player hero, out Vector3 away, out bool dodge)
    {
        dodge = true;
        foreach (var marker in markers)
        {
            if (!marker.Object.ActiveInHierarchy || !Inside(marker, hero.Position)) continue;
            away = hero.Position - marker.Object.Position;
            // A long, narrow mark is a throw still winding up, aimed again as it leaves the hand: backing off buys time
            // to sidestep what comes, and the dash is kept for that.
            dodge = !IsLane(marker);
            return true;
        }
        foreach (var sword in swords)
        {
            if (!sword.Flying || !InSwordsWay(hero, sword, out away)) continue;
            return true;
        }
        foreach (var prop in props)
        {
            if (prop is not Barrel { hitCount: <= 0, finished: false } barrel) continue;
            away = hero.Position - barrel.Position;
            if (away.Flat().Length() < Barrel.BlastRadius + 1) return true;
        }
        away = default;
        return false;
    }

    /// <summary>
    /// Whether a whirling sword will pass through the hero: one coming its way is sidestepped, one that hangs in the
    /// air is backed away from.
    /// </summary>
    bool InSwordsWay(Player hero, UndeadWeapon sword, out Vector3 away)
    {
        const float Wide = 3.5f, Near = 14;
        var to = (hero.Position - sword.Position).Flat();
        var motion = swordsSeen[sword].Velocity.Flat();
        away = to;
        if (to.Length() > Near) return false;
        if (motion.Length() < 1) return to.Length() < Wide * 2;
        var along = motion.NormalizedOrZero();
        var ahead = Vector3.Dot(to, along);
        if (ahead < -Wide) return false;
        var side = to - (along * ahead);
        if (side.Length() > Wide) return false;
        away = side.Length() > 0.1f ? side : Vector3.Cross(Vector3.UnitY, along);
        return true;
    }

    static bool IsLane(MeshRenderer marker)
    {
        var size = marker.Mesh.Bounds.Size;
        return size.Z > size.X * 2.5f;
    }

    /// <summary>Whether a point stands on a red marker, or within a step of its rim.</summary>
    static bool Inside(MeshRenderer marker, Vector3 point)
    {
        var local = marker.Object.InverseTransformPoint(point);
        var bounds = marker.Mesh.Bounds;
        return local.X > bounds.Min.X - Margin && local.X < bounds.Max.X + Margin && local.Z > bounds.Min.Z - Margin && local.Z < bounds.Max.Z + Margin;
    }

    /// <summary>The enemy to fight: the nearest, but the boss's escort first while any of it is near enough to reach.</summary>
    Enemy? NearestEnemy(Player hero, out float distance)
    {
        const float EscortReach = 20;
        var nearest = Nearest(hero, boss: null, out distance);
        if (nearest is not { IsBoss: true }) return nearest;
        var escort = Nearest(hero, boss: false, out var escortDistance);
        if (escort is null || escortDistance > EscortReach) return nearest;
        distance = escortDistance;
        return escort;
    }

    /// <summary>The room's enemies as they stand, and the minions seen at the last look.</summary>
    IEnumerable<Enemy> Foes()
    {
        foreach (var enemy in run.spawnedEnemies) yield return enemy;
        foreach (var minion in minions) yield return minion;
    }

    Enemy? Nearest(Player hero, bool? boss, out float distance)
    {
        Enemy? best = null;
        distance = float.MaxValue;
        foreach (var enemy in Foes())
        {
            if (!enemy.Object.IsAlive || enemy.dead || enemy.hp <= 0 || (boss is { } b && enemy.IsBoss != b)) continue;
            var d = Vector3.Distance(hero.Position.Flat(), enemy.Position.Flat());
            if (d >= distance) continue;
            best = enemy;
            distance = d;
        }
        return best;
    }

    /// <summary>A prop standing close ahead on the way, that a swing would clear.</summary>
    Interactives? Blocking(Player hero, Vector3 heading)
    {
        foreach (var prop in props)
        {
            if (prop.finished || prop is Barrel { hitCount: <= 0 }) continue;
            var to = (prop.Position - hero.Position).Flat();
            if (to.Length() < Reach && Vector3.Dot(to.NormalizedOrZero(), heading.Flat().NormalizedOrZero()) > 0.3f) return prop;
        }
        return null;
    }

    /// <summary>The start of the room to play, once its door is behind.</summary>
    SceneObject? NextStart => run.roomIndex > 0 && run.roomIndex < run.roomCount ? run.currentDungeonData!.roomData[run.roomIndex].StartPoint : null;

    bool StartReached => NextStart?.Get<BoxCollider>() is { Enabled: false };
}
