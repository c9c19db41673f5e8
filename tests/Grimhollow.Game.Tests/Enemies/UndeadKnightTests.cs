/*
 * Tests the undead knight's leap, its thrown sword and its rages in a simulated fight. Knight lays
 * wide ground, adds the knight and lets it loose; a test then puts lastUlti far in the past to
 * make the leap due, or lastUlti2 for the throw, and follows the attack through Leaping or Flying.
 * Several tests cut an attack short or aim it off the ground, to check that knight, marker and
 * sword still end up where they belong.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class UndeadKnightTests
{
    /// <summary>
    /// Leaves both cool-downs alone, so the caller sets the one it needs after this returns.
    /// </summary>
    static UndeadKnight Knight(Fight fight, Vector3 at, float hp = 1000)
    {
        fight.Ground(80);
        var knight = fight.Add(KnightTemplate.Create, at, hp: hp);
        fight.Frames(1);
        knight.StopWaiting();
        return knight;
    }

    [Fact]
    public void The_leap_marks_the_heros_spot_as_it_rises_and_spares_a_hero_who_leaves_it()
    {
        var fight = new Fight(heroHp: 1000);
        var knight = Knight(fight, new Vector3(0, 0, 20));
        knight.lastUlti = -100;
        var marker = fight.Arena.Root.Find("UndeadKnight/Jump Area")!;
        Assert.True(fight.RunUntil(() => knight.Leaping, 3));
        Assert.True(marker.ActiveSelf);
        Assert.Equal(fight.Warrior.Position.X, marker.Position.X, 2);
        Assert.Equal(fight.Warrior.Position.Z, marker.Position.Z, 2);
        // The mark was fixed as the knight rose, so a second's walk sideways takes the hero off it
        // before the landing.
        fight.Press(Key.D);
        fight.Run(1);
        fight.Release(Key.D);
        Assert.True(fight.RunUntil(() => !knight.Leaping, 5));
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.Equal(0, knight.Position.Y, 2);
    }

    [Fact]
    public void A_hero_who_stays_on_the_mark_is_crushed_by_the_landing()
    {
        var fight = new Fight(heroHp: 5000);
        var knight = Knight(fight, new Vector3(0, 0, 20));
        // The landing's damage comes from ultiAttack2, the thrown sword's from ultiAttack. Losing
        // exactly 70 shows that the landing struck once.
        knight.ultiAttack2 = 70;
        knight.lastUlti = -100;
        Assert.True(fight.RunUntil(() => knight.Leaping, 3));
        Assert.True(fight.RunUntil(() => !knight.Leaping, 5));
        Assert.Equal(5000 - 70, fight.Warrior.hp);
    }

    [Fact]
    public void A_leap_at_a_hero_beyond_the_walkable_ground_comes_down_on_it()
    {
        var fight = new Fight(heroHp: 5000);
        var knight = Knight(fight, new Vector3(0, 0, 0));
        // Laid again after the helper's 80: ground 30 across ends at z = 15, and the hero at z =
        // 24 stands 9 beyond it. The landing may therefore lie no further out than 15, with 0.1 to
        // spare.
        fight.Ground(30);
        fight.Warrior.Position = new Vector3(0, 0, 24);
        fight.Frames(1);
        knight.lastUlti = -100;
        Assert.True(fight.RunUntil(() => knight.Leaping, 3));
        Assert.True(fight.RunUntil(() => !knight.Leaping, 5));
        Assert.True(fight.Game.Navigation.Surface.TryNearest(knight.Position, 0.05f, out _));
        Assert.InRange(knight.Position.Z, 12, 15.1f);
    }

    [Fact]
    public void Killed_in_the_air_the_knight_comes_down_on_its_mark_and_leaves_no_marker_behind()
    {
        var fight = new Fight();
        var knight = Knight(fight, new Vector3(0, 0, 20), hp: 50);
        knight.lastUlti = -100;
        Assert.True(fight.RunUntil(() => knight.Leaping, 3));
        fight.Run(0.3f);
        // Makes sure the knight is well off the floor when it dies; otherwise the height check
        // below would prove nothing.
        Assert.True(knight.Position.Y > 5);
        knight.GetDamage(100);
        fight.Frames(1);
        Assert.False(knight.Leaping);
        Assert.Equal(0, knight.Position.Y, 2);
        // A leap cut short by death must still leave the animator switched on.
        Assert.True(knight.animator!.Enabled);
        Assert.Null(fight.Arena.Root.Find("Jump Area"));
    }

    [Fact]
    public void Killed_with_its_sword_in_the_air_the_knight_has_it_back_in_hand()
    {
        var fight = new Fight();
        var knight = Knight(fight, new Vector3(0, 0, 20), hp: 50);
        knight.lastUlti2 = -100;
        // Fetched before the throw, while the sword is sure to be found under the knight.
        var sword = knight.Object.Find("Sword")!.Require<UndeadWeapon>();
        Assert.True(fight.RunUntil(() => sword.Flying, 4));
        fight.Run(0.3f);
        knight.GetDamage(100);
        fight.Frames(2);
        Assert.False(sword.Flying);
        // Not flying is not enough: the sword must also hang from the hand again, or it would stay
        // behind as the body moves.
        Assert.Equal(knight.Object.Find("WeaponR"), sword.Object.Parent);
    }

    [Fact]
    public void A_thrown_sword_cuts_a_hero_in_its_path_once_going_and_once_coming_back()
    {
        var fight = new Fight(heroHp: 5000);
        var knight = Knight(fight, new Vector3(0, 0, 16));
        knight.ultiAttack = 40;
        knight.lastUlti2 = -100;
        var sword = knight.Object.Find("Sword")!.Require<UndeadWeapon>();
        var lane = fight.Arena.Root.Find("UndeadKnight")!.Find("Throw Lane")!;
        // The wind-up marks the sword's way on the floor until it leaves the hand.
        Assert.True(fight.RunUntil(() => lane.ActiveSelf, 1));
        Assert.False(sword.Flying);
        Assert.True(fight.RunUntil(() => sword.Flying, 4));
        Assert.False(lane.ActiveSelf);
        Assert.True(fight.RunUntil(() => !sword.Flying, 4));
        // Two cuts of 40, one each way. A sword that struck on every frame of contact would take
        // far more.
        Assert.Equal(5000 - 80, fight.Warrior.hp);
    }

    /// <summary>
    /// The hero stands near or far, and the last case runs on coarser frames, since a jump may show
    /// at one distance or frame rate only.
    /// </summary>
    [Theory]
    [InlineData(16, 30), InlineData(40, 30), InlineData(40, 20)]
    public void A_thrown_sword_flies_all_the_way_back_into_the_hand_with_no_jump(float heroAway, float fps)
    {
        var fight = new Fight(heroHp: 5000);
        var knight = Knight(fight, new Vector3(0, 0, heroAway));
        knight.lastUlti2 = -100;
        var sword = knight.Object.Find("Sword")!.Require<UndeadWeapon>();
        // Follows the middle of the blade in world space rather than the object's origin, so a
        // sudden turn of the sword shows up as well as a shift.
        var blade = sword.Object.Require<MeshRenderer>().Mesh.Bounds.Center;
        Vector3 Blade() => sword.Object.TransformPoint(blade);
        Assert.True(fight.RunUntil(() => sword.Flying, 4));
        var (last, widest, flown) = (Blade(), 0f, 0f);
        // The 4 s cap ends the loop if the sword never comes home; the range check on the flight
        // time then fails.
        while (sword.Flying && flown < 4)
        {
            fight.Frames(1, 1 / fps);
            flown += 1 / fps;
            // Keeps the longest step of the whole flight. At 30 frames a second a speed of 30
            // makes 1 a frame and the limit is 1.5; at 20 frames it is 1.5 against 2.25.
            widest = MathF.Max(widest, Vector3.Distance(last, Blade()));
            last = Blade();
        }
        // One range serves all the cases, so the flight must take about as long whether the hero
        // is 16 or 40 away.
        Assert.InRange(flown, 1.75f, 1.95f);
        // Out at 30 a second, back at about as fast: no step of a frame is much longer than the flight's own.
        Assert.True(widest < 45 / fps, $"the blade leapt {widest} in a frame");
        Assert.Equal(knight.Object.Find("WeaponR"), sword.Object.Parent);
    }

    [Fact]
    public void One_hit_across_two_thresholds_starts_one_rage_and_the_next_hit_below_starts_another()
    {
        var fight = new Fight();
        var knight = Knight(fight, new Vector3(0, 0, 30), hp: 100);
        knight.GetDamage(20);
        Assert.Equal(0.75f, knight.RageIndex);
        // Health goes from 80 to 40, below both 75 and 50 per cent, yet RageIndex moves down only
        // one step, from 0.75 to 0.5.
        knight.GetDamage(40);
        Assert.Equal(0.5f, knight.RageIndex);
        Assert.Equal(7 * 1.2f, knight.agent!.Speed, 3);
        // At 39 health the 0.5 threshold, already passed, sets off the second rage. The first has
        // not run out, so the speeds multiply: 7 to 8.4 to 10.08.
        knight.GetDamage(1);
        Assert.Equal(0.25f, knight.RageIndex);
        Assert.Equal(7 * 1.2f * 1.2f, knight.agent.Speed, 3);
        // Both rages began with no time between them, so 6.1 s outlasts the two and the speed has
        // to return to exactly 7.
        fight.Run(6.1f);
        Assert.Equal(7, knight.agent.Speed, 3);
    }
}
