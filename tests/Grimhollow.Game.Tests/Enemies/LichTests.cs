using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class LichTests
{
    static Lich Sorcerer(Fight fight, Vector3 at, float hp = 1000, float ground = 80)
    {
        fight.Ground(ground);
        var lich = fight.Add(LichTemplate.Create, at, hp: hp);
        fight.Frames(1);
        lich.StopWaiting();
        return lich;
    }

    /// <summary>Only what the test asks for is due: the other cool-down waits.</summary>
    static void Hold(Fight fight, Lich lich, bool graves = false, bool curse = false)
    {
        lich.lastUlti = graves ? -100 : fight.Now + 1000;
        lich.lastUlti2 = curse ? -100 : fight.Now + 1000;
    }

    static List<T> All<T>(Fight fight) where T : Component
    {
        var found = new List<T>();
        fight.Arena.Root.GetAllInChildren(found, includeInactive: true);
        return found;
    }

    static List<LichTombstone> Graves(Fight fight) => All<LichTombstone>(fight);

    static List<BasicSkeleton> Risen(Fight fight) => All<BasicSkeleton>(fight).Where(s => s.Object.ActiveSelf).ToList();

    /// <summary>The Lich casts its graves once and, its cast over, is left with nothing due; with the graves comes the time they rose.</summary>
    static (List<LichTombstone> Graves, float Risen) RaiseGraves(Fight fight, Lich lich)
    {
        Hold(fight, lich, graves: true);
        Assert.True(fight.RunUntil(() => Graves(fight).Count == 2, 4));
        var risen = fight.Now;
        var graves = Graves(fight);
        Assert.True(fight.RunUntil(() => !lich.animator!.GetBool("Ulti"), 3));
        Hold(fight, lich);
        return (graves, risen);
    }

    [Theory]
    [InlineData(false)]
    // A grave has no walker: a push must not stop it crumbling or calling up its dead.
    [InlineData(true)]
    public void An_untouched_grave_calls_up_a_skeleton_at_three_and_eight_seconds_and_crumbles_in_twelve_and_a_half(bool pushedEveryFrame)
    {
        var fight = new Fight(heroHp: 50000);
        var lich = Sorcerer(fight, new Vector3(0, 0, 30));
        fight.Warrior.Position = new Vector3(0, 0, -30);
        var (graves, born) = RaiseGraves(fight, lich);
        var grave = graves[0];
        var risen = new List<float>();
        var seen = 0;
        for (var t = 0f; t < 14 && grave.Object.IsAlive; t += Fight.FrameTime)
        {
            if (pushedEveryFrame) grave.KnockBack(0.3f);
            fight.Frames(1);
            var count = Risen(fight).Count;
            if (count > seen) risen.Add(fight.Now - born);
            seen = count;
        }
        Assert.False(grave.Object.IsAlive);
        Assert.InRange(fight.Now - born, 12.3f, 12.9f);
        // Two graves each call up one at 3 s and one at 8 s.
        Assert.Equal(2, risen.Count);
        Assert.InRange(risen[0], 2.9f, 3.2f);
        Assert.InRange(risen[1], 7.9f, 8.2f);
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    [Fact]
    public void No_more_than_six_skeletons_stand_at_once_and_a_fallen_one_makes_room_for_the_next()
    {
        var fight = new Fight(heroHp: 500_000);
        var lich = Sorcerer(fight, new Vector3(0, 0, 30));
        lich.range = 0;
        fight.Warrior.Position = new Vector3(0, 0, -30);
        var most = 0;
        // Three casts call up twelve, left alone.
        for (var cast = 0; cast < 3; cast++)
        {
            RaiseGraves(fight, lich);
            for (var t = 0f; t < 9; t += Fight.FrameTime)
            {
                fight.Frames(1);
                most = Math.Max(most, Risen(fight).Count(s => !s.dead));
            }
            // Their calls are over; broken, they leave the floor to the next cast's graves.
            foreach (var grave in Graves(fight)) grave.GetDamage(1000);
            fight.Frames(1);
        }
        Assert.Equal(Lich.MostRisen, most);
        Risen(fight)[0].GetDamage(1);
        RaiseGraves(fight, lich);
        Assert.True(fight.RunUntil(() => Risen(fight).Count(s => !s.dead) == Lich.MostRisen, 9));
    }

    [Fact]
    public void Graves_cast_beside_a_wall_all_rise_on_walkable_floor()
    {
        var fight = new Fight(heroHp: 50000);
        // In a corner of the floor most spots within reach of the Lich lie beyond its walls.
        var lich = Sorcerer(fight, new Vector3(12, 0, 12), ground: 30);
        fight.Warrior.Position = new Vector3(-12, 0, -12);
        var landed = new List<Vector3>();
        for (var cast = 0; cast < 4; cast++)
        {
            foreach (var grave in RaiseGraves(fight, lich).Graves) landed.Add(grave.Position);
            foreach (var grave in Graves(fight)) grave.GetDamage(1000);
            fight.Frames(1);
        }
        Assert.Equal(8, landed.Count);
        Assert.All(landed, at => Assert.True(fight.Game.Navigation.Surface.TryNearest(at, 0.05f, out _), $"{at} is off the floor"));
    }

    [Fact]
    public void Graves_and_skeletons_fall_with_their_lich_without_a_fault()
    {
        var fight = new Fight(heroHp: 50000);
        var lich = Sorcerer(fight, new Vector3(0, 0, 20), hp: 100);
        fight.Warrior.Position = new Vector3(0, 0, -20);
        RaiseGraves(fight, lich);
        Assert.True(fight.RunUntil(() => Risen(fight).Count > 0, 4));
        var skeleton = Risen(fight)[0];
        lich.GetDamage(1000);
        fight.Frames(2);
        Assert.True(skeleton.dead);
        Assert.Empty(Graves(fight));
        // The Lich's body goes 5 s after its fall, and the bones it kept with it.
        fight.Run(6);
        Assert.False(lich.Object.IsAlive);
        Assert.False(skeleton.Object.IsAlive);
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    [Fact]
    public void A_skeleton_called_up_again_rises_fresh_at_the_level_of_its_grave_and_any_blow_breaks_it()
    {
        var fight = new Fight(heroHp: 50000);
        var lich = Sorcerer(fight, new Vector3(0, 0, 12));
        lich.level = 12;
        // It keeps its bolts to itself: only the skeletons strike here.
        lich.range = 0;
        RaiseGraves(fight, lich);
        Assert.True(fight.RunUntil(() => Risen(fight).Count > 0, 4));
        var first = Risen(fight)[0];
        foreach (var grave in Graves(fight)) grave.GetDamage(1000);
        Assert.True(fight.RunUntil(() => first.ready, 3));
        first.GetDamage(0.4f);
        Assert.True(first.dead);
        // Put back after its fall, with part of its time before sinking spent.
        Assert.True(fight.RunUntil(() => !first.Object.ActiveSelf, 3));
        Assert.True(first.moveDownCounter < 3);
        var again = RaiseGraves(fight, lich).Graves;
        Assert.True(fight.RunUntil(() => first.Object.ActiveSelf, 4));
        Assert.Equal(3, first.moveDownCounter);
        Assert.False(first.dead);
        Assert.Equal(0, first.Position.Y, 2);
        Assert.Equal(again[0].level, first.level);
        Assert.True(fight.RunUntil(() => first.ready, 3));
        foreach (var other in Risen(fight).Where(s => s != first)) other.GetDamage(1);
        fight.Warrior.Position = first.Position + new Vector3(0, 0, -2);
        var hp = fight.Warrior.hp;
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < hp, 6));
        Assert.Equal(hp - 12, fight.Warrior.hp);
        first.GetDamage(5000);
        Assert.True(first.dead);
        // Dying again it lies on the floor until its bones are gathered, never sinking first.
        Assert.True(fight.RunUntil(() => !first.Object.ActiveSelf, 3));
        Assert.Equal(0, first.Position.Y, 2);
    }

    [Theory]
    // Let loose once it has woken, and let loose half way through, as when the hero is already at the room's start.
    [InlineData(3.2f), InlineData(0.8f)]
    public void A_lich_shown_at_its_entrance_wakes_with_a_flare_of_grave_light_and_then_fights(float letLooseAfter)
    {
        var fight = new Fight(heroHp: 50000);
        fight.Ground(80);
        var lich = fight.Add(LichTemplate.Create, new Vector3(0, 0, 10));
        fight.Frames(1);
        lich.MakeEntrance();
        // The flare lasts about a second, so it is looked for on every frame.
        var flared = false;
        bool Flared() => flared |= fight.Arena.Root.Find("Spawn Effect") is not null;
        for (var t = 0f; t < letLooseAfter; t += Fight.FrameTime)
        {
            fight.Frames(1);
            Flared();
        }
        lich.StopWaiting();
        Hold(fight, lich);
        Assert.True(fight.RunUntil(() => Flared() && fight.Warrior.hp < 50000, 6));
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    [Theory]
    // Standing in a circle when it bursts: the burst and the fire it leaves both strike.
    [InlineData(true, 53 + 40)]
    // Swept over while the circles turned but clear of both when they burst: nothing.
    [InlineData(false, 0)]
    public void The_curse_strikes_only_a_hero_inside_a_circle_when_it_bursts(bool inside, int taken)
    {
        var fight = new Fight(heroHp: 5000);
        var lich = Sorcerer(fight, new Vector3(0, 0, 0));
        lich.ultiAttack = 53;
        lich.attack = 40;
        lich.range = 0;
        var area = lich.Object.Find("Curse Area")!;
        fight.Warrior.Position = new Vector3(LichTemplate.ZoneOffset, 0, 0);
        fight.Frames(1);
        Hold(fight, lich, curse: true);
        Assert.True(fight.RunUntil(() => area.ActiveSelf, 2));
        Hold(fight, lich);
        // The circle turns away from the hero's spot; keep in it as it goes, or step out of its way.
        fight.Run(0.5f);
        var zone = area.Children[0];
        if (!inside) fight.Warrior.Position = new Vector3(0, 0, 20);
        for (var t = 0f; t < 3 && area.ActiveSelf; t += Fight.FrameTime)
        {
            if (inside) fight.Warrior.Position = zone.Position;
            fight.Frames(1);
        }
        Assert.False(area.ActiveSelf);
        fight.Run(0.5f);
        Assert.Equal(5000 - taken, fight.Warrior.hp);
        // The fire is marked red on the floor for as long as it burns.
        var marks = fight.Arena.Root.Find("Curse Burst")!.Children.Select(burst => burst.Find("Fire Mark")!).ToList();
        Assert.All(marks, mark => Assert.True(mark.ActiveInHierarchy));
        fight.Run(1.4f);
        Assert.All(marks, mark => Assert.False(mark.ActiveSelf));
    }
}
