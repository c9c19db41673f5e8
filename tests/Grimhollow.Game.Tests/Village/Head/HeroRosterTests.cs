/*
 * Checks which heroes the head building's level opens, which one is chosen and when a new one is
 * announced. Heroes are numbered 0 to 5 in the order of the level array given to
 * HeadVillage.Restore. The restored state sets the starting point; taps then move the choice, and
 * a running upgrade that finishes raises the head level.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Game.Tests.Village.Head;

public class HeroRosterTests
{
    [Theory]
    [InlineData(new[] { 3, 5, 5, 1, 0, 0 }, 1)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 2 }, 5)]
    public void The_restore_chooses_the_first_of_the_highest_heroes(int[] levels, int chosen)
    {
        var village = HeadVillage.Restore(heroes: levels).Open();
        // In the first case heroes 1 and 2 tie at level 5 and the lower index wins; with all at 0
        // the choice falls to hero 0.
        Assert.Equal(chosen, village.Head.GetlastSelectedHero());
        Assert.Equal(Tables.Shipped.Heroes[chosen].HeroName, village.Panel.Heroes.HeroNameText.Text);
        Assert.True(village.Panel.Heroes.Cards[chosen].SelectedFrame.IsShown);
    }

    [Theory]
    [InlineData(1, 1), InlineData(2, 2), InlineData(4, 3), InlineData(5, 4), InlineData(9, 5), InlineData(10, 6)]
    public void Heroes_open_with_the_head_level(int headLevel, int open)
    {
        var village = HeadVillage.Restore(headLevel).Open();
        for (var i = 0; i < 6; i++)
        {
            // The fourth hero waits for head level 5 and the sixth for 10, so 4 still gives three
            // heroes and 9 still gives five.
            Assert.Equal(i < open, village.Head.GetHeroOpen(i));
            Assert.Equal(i >= open, village.Panel.Heroes.Cards[i].Locked);
        }
    }

    [Fact]
    public void A_locked_hero_says_which_head_level_opens_it_and_stays_unchosen()
    {
        var village = HeadVillage.Restore(4).Open();
        village.Tap(village.Panel.Heroes.Cards[3]);
        Assert.Equal("Upgrade Head Building to Lv. 5", village.Toast);
        Assert.Equal(0, village.Head.GetlastSelectedHero());
    }

    [Fact]
    public void The_arrows_cycle_over_the_open_heroes_only()
    {
        var village = HeadVillage.Restore(4).Open();
        village.Tap(village.Panel.Heroes.PreviousButton);
        // Head level 4 leaves heroes 0 to 2 open, so a step back from 0 wraps to 2 and a step on
        // returns to 0.
        Assert.Equal((2, 2), (village.Head.GetlastSelectedHero(), village.Panel.Preview.Hero));
        village.Tap(village.Panel.Heroes.NextButton);
        Assert.Equal(0, village.Head.GetlastSelectedHero());
    }

    [Fact]
    public void Completing_the_upgrade_that_opens_a_hero_opens_and_announces_it()
    {
        var village = HeadVillage.Restore(4, change: s => Upgrading(s.buildingModels![0], 3));
        // The upgrade ends after three seconds, well inside the ten given.
        village.Village.RunUntil(() => village.Head.level == 5, 10);
        Assert.True(village.Head.GetHeroOpen(3));
        Assert.False(village.Panel.Heroes.Cards[3].Locked);
        Assert.Equal((true, 3), (village.Panel.Announcement.Shown, village.Panel.Announcement.Hero));
        Assert.Equal(Tables.Shipped.Heroes[3].HeroName, village.Panel.Announcement.HeroNameText.Text);
    }

    [Fact]
    public void An_upgrade_that_opens_no_hero_announces_none()
    {
        var village = HeadVillage.Restore(3, change: s => Upgrading(s.buildingModels![0], 3));
        village.Village.RunUntil(() => village.Head.level == 4, 10);
        Assert.False(village.Panel.Announcement.Shown);
        Assert.False(village.Head.GetHeroOpen(3));
    }

    /// <summary>
    /// Puts a model in the middle of an upgrade that ends the given seconds after the village's
    /// device time.
    /// </summary>
    static void Upgrading(BuildingModel head, int seconds)
    {
        head.upgrading = true;
        head.upgradeEndTime = Buildings.BuildingVillage.Device.AddSeconds(seconds);
    }
}
