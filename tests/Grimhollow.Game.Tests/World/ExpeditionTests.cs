/*
 * Checks how an expedition is put together on the world map and sent: the split of soldiers over
 * three class cards, the choice of heroes, food, travel time, the hint at the odds, and the
 * refusals. AtCamp starts a village, opens the map, feeds it a reply with one camp or city and
 * sets that as the target; a test then drives village.World and reads back its counts, its Panel
 * and the toast. The reply has to come before the target, because the target is looked up among
 * the active tiles. The barracks test goes without AtCamp, since there the map must stay shut.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Services;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

public class ExpeditionTests
{
    /// <summary>
    /// The change callback edits the initial state the village starts from, for food, marches or
    /// buildings. The target callback gets the level and returns another record; without it a gold
    /// camp stands at (65, 40).
    /// </summary>
    static MapVillage AtCamp(int soldiers, int[] heroes, int level = 1, Action<InitialData>? change = null, Func<int, WorldData>? target = null)
    {
        var village = MapVillage.Start(soldiers, heroes, change);
        village.OpenMap();
        var record = target?.Invoke(level) ?? MapVillage.Gold(1, 65, 40, level);
        village.Reply([record]);
        // The tile is keyed by the record's x and y, and the indexer throws if the reply made no
        // tile there, so a broken setup fails here and not in a later assertion.
        switch (village.Streamer.ActiveTiles[(record.x, record.y)])
        {
            case WorldGoldResource gold: village.World.SetTarget(gold); break;
            case WorldCity city: village.World.SetTarget(city); break;
        }
        return village;
    }

    /// <summary>
    /// Classes run 0 melee, 1 archer, 2 wizard. Class 0 takes its hero from entries 0 and 3 of the
    /// heroes array, which holds hero levels with 0 for a locked one.
    /// </summary>
    static (int, int, int) Counts(MapVillage village) => (village.World.Count(0), village.World.Count(1), village.World.Count(2));

    /// <summary>
    /// Read through the static instance at the moment of the call, so it has to be asked after the
    /// action that raises the message.
    /// </summary>
    static string Toast => MessageShower.Instance!.Shown;

    /// <summary>
    /// A level 1 hero leads 150 soldiers, so 1000 fill three cards with 150 and leave 550 at home.
    /// What does not divide evenly goes to the first classes: 301 gives 101, 100, 100 and 2 gives
    /// 1, 1, 0. With the second hero alone, 151 puts 150 on the archers and the one left over on
    /// the melee count.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 1, 1, 1, 0, 0, 0 }, 100, 100, 100)]
    [InlineData(301, new[] { 1, 1, 1, 0, 0, 0 }, 101, 100, 100)]
    [InlineData(151, new[] { 0, 1, 0, 0, 0, 0 }, 1, 150, 0)]
    [InlineData(4, new[] { 1, 1, 1, 0, 0, 0 }, 2, 1, 1)]
    [InlineData(2, new[] { 1, 1, 1, 0, 0, 0 }, 1, 1, 0)]
    [InlineData(1, new[] { 1, 1, 1, 0, 0, 0 }, 1, 0, 0)]
    [InlineData(0, new[] { 1, 1, 1, 0, 0, 0 }, 0, 0, 0)]
    [InlineData(1000, new[] { 1, 1, 1, 0, 0, 0 }, 150, 150, 150)]
    public void The_first_split_shares_the_soldiers_up_to_each_heros_capacity_and_never_past_what_there_is(int soldiers, int[] heroes, int melee, int archer, int wizard)
    {
        var village = AtCamp(soldiers, heroes);
        Assert.Equal((melee, archer, wizard), Counts(village));
        Assert.Equal($"Soldiers: {melee + archer + wizard}/{soldiers}", village.World.Panel.TroopText.Text);
        Assert.True(village.World.Panel.IsOpen);
    }

    /// <summary>
    /// Entries 0 and 3 compete for the card, level 5 against 7, so 3 wins. Once Knight2 is out on a
    /// march, entry 3 is taken and 0 steps in; with both locked the selection is -1 and the card
    /// asks for a hero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0, 0, 7, 0, 0 }, false, 3)]
    [InlineData(new[] { 5, 0, 0, 7, 0, 0 }, true, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, false, -1)]
    public void The_warrior_card_takes_the_higher_free_hero(int[] heroes, bool secondBusy, int shown)
    {
        var village = AtCamp(300, heroes, change: state =>
        {
            if (secondBusy) state.soldiersOnMissions.Add(new SoldiersOnMission { teamId = 9, heroes = [Enums.HeroType.Knight2], startTime = state.serverTime, arrivalTime = state.serverTime.AddHours(1) });
        });
        Assert.Equal(shown, village.World.Selected(0));
        Assert.Equal(shown < 0 ? "Choose a Hero" : Grimhollow.Village.GameManager.GetHeroName(shown), village.World.Panel.Cards[0].NameText.Text);
    }

    [Fact]
    public void The_rosters_captions_share_one_size_that_of_the_longest_and_a_locked_hero_shows_level_0()
    {
        var village = AtCamp(300, [12, 9, 7, 14, 0, 0]);
        // A frame has to run before the caption sizes are compared.
        village.Step();
        var roster = village.World.Panel.HeroButtons;
        Assert.Equal("Sylva Lv. 0", roster[4].Text);
        Assert.False(roster[4].Interactable);
        // The longest caption shrinks to fit its button, and the others take its size.
        Assert.InRange(roster[0].CaptionScale, 0.5f, 0.99f);
        Assert.All(roster, button => Assert.Equal(roster[0].CaptionScale, button.CaptionScale, 3));
    }

    /// <summary>
    /// The camp at (65, 40) lies 25 units from the city at (40, 40), and 25 times 2 makes 50
    /// seconds.
    /// </summary>
    [Fact]
    public void Travel_time_is_two_seconds_a_unit()
    {
        var village = AtCamp(300, [1, 1, 1, 0, 0, 0]);
        Assert.Equal(50, village.World.NeededTime);
        Assert.Equal("00:00:50", village.World.Panel.NeededTimeText.Text);
    }

    [Fact]
    public void Moving_the_sliders_keeps_the_classes_within_what_is_left_and_counts_the_food()
    {
        // Twelve soldiers at 40 food each need 480, so 479 falls short by exactly one.
        var village = AtCamp(12, [1, 1, 0, 0, 0, 0], change: state => state.food = 479);
        Assert.Equal((6, 6, 0), Counts(village));
        for (var i = 0; i < 4; i++) village.World.DecreaseTroopSlider(0);
        // Four steps down leave 2 melee, and 12 - 2 = 10 is the archers' new ceiling. Six steps up
        // from 6 would reach 12 but stop at 10.
        Assert.Equal(10, village.World.Maximum(1));
        for (var i = 0; i < 6; i++) village.World.IncreaseTroopSlider(1);
        Assert.Equal((2, 10, 0), Counts(village));
        Assert.Equal(480, village.World.NeededFood);
        Assert.Equal(Art.Theme.Short, village.World.Panel.NeededFoodText.Color);
        village.World.AttackTarget();
        Assert.Equal(WorldManager.NoFood, Toast);
        // A refused march must cost nothing, so both stocks are compared with what they were
        // before the attempt.
        Assert.Equal(479, village.Hub.FoodAmount);
        Assert.Equal(12, village.Hub.SoldierAmount);
        // Food that comes in while the panel stays open takes the red away.
        village.Hub.GiveQuestReward(new QuestRewards { rewardType = QuestRewardType.Food, amount = 1 });
        Assert.Equal(("480/480", null), (village.World.Panel.NeededFoodText.Text, village.World.Panel.NeededFoodText.Color));
    }

    [Fact]
    public void A_sent_expedition_pays_food_and_soldiers_and_an_empty_one_is_refused()
    {
        var village = AtCamp(300, [1, 1, 1, 0, 0, 0]);
        village.World.AttackTarget();
        // Sending takes the price at once: 300 soldiers leave the hub at 0 and their food comes
        // off the 100,000 the village starts with.
        Assert.Equal((100_000 - (300 * Expeditions.FoodPerSoldier), 0), (village.Hub.FoodAmount, village.Hub.SoldierAmount));
        Assert.False(village.World.Panel.IsOpen);
        // The counts are worked out again from the now empty hub, so the second attempt has no
        // soldiers and is refused for that reason.
        village.World.SetTroopUI();
        village.World.AttackTarget();
        Assert.Equal(WorldManager.NoSoldier, Toast);
    }

    [Fact]
    public void Two_marches_under_way_refuse_a_third()
    {
        var village = AtCamp(300, [1, 1, 1, 0, 0, 0], change: state =>
        {
            // Both marches last an hour from the server's time, so they are still under way when
            // the third is tried.
            for (var i = 1; i <= 2; i++)
                state.soldiersOnMissions.Add(new SoldiersOnMission { teamId = i, destinationX = 50, destinationZ = 40, startTime = state.serverTime, arrivalTime = state.serverTime.AddHours(1) });
        });
        village.World.AttackTarget();
        Assert.Equal(WorldManager.TwoBattles, Toast);
    }

    [Theory]
    [InlineData(20, 1, "Low")]
    [InlineData(300, 1, "High")]
    [InlineData(300, 3, "Medium")]
    [InlineData(300, 4, "Low")]
    public void The_hint_weighs_the_soldiers_attack_against_the_camps_defence(int soldiers, int level, string word)
    {
        var village = AtCamp(soldiers, [1, 1, 1, 0, 0, 0], level);
        Assert.Contains(word + "</color> probability of winning", village.World.Panel.ProbabilityText.Text);
        // Defence grows by 1.8 a level from 12700 and is cut to a whole number: level 3 is 3.24
        // times as strong, about 41148. That is why the same 300 soldiers drop from High to Medium
        // at level 3 and to Low at level 4.
        Assert.Equal((int)(MathF.Pow(1.8f, level - 1) * 12700), village.World.TargetDefence);
    }

    [Fact]
    public void A_city_target_has_no_hint()
    {
        var village = AtCamp(300, [1, 1, 1, 0, 0, 0], target: level => MapVillage.City(8, 60, 40, "South", level));
        Assert.Equal(WorldManager.UnknownChance, village.World.Panel.ProbabilityText.Text);
    }

    /// <summary>
    /// The order is 0, 3, none, then 0 again. Choosing none also empties the class, since its
    /// soldiers have no hero to lead them.
    /// </summary>
    [Fact]
    public void The_class_card_cycles_through_its_two_heroes_and_none()
    {
        var village = AtCamp(300, [3, 1, 1, 2, 0, 0]);
        Assert.Equal(0, village.World.Selected(0));
        village.World.ChangeHeroSelection(0);
        Assert.Equal(3, village.World.Selected(0));
        village.World.ChangeHeroSelection(0);
        Assert.Equal(-1, village.World.Selected(0));
        Assert.Equal(0, village.World.Count(0));
        village.World.ChangeHeroSelection(0);
        Assert.Equal(0, village.World.Selected(0));
    }

    [Fact]
    public void Each_card_shows_its_heros_portrait_filmed_only_while_the_panel_is_open()
    {
        var village = AtCamp(300, [1, 1, 0, 2, 0, 0]);
        var cards = village.World.Panel.Cards;
        // The hero a card's portrait stage shows, or -1 when its camera is off.
        int Filmed(HeroSlot card) => village.Game.Cameras.All.FirstOrDefault(c => c.Target == card.Portrait.Texture) is { } camera
            ? camera.Object.Parent!.Children.Where(h => h.Name.StartsWith("Hero ", StringComparison.Ordinal)).ToList().FindIndex(h => h.ActiveSelf)
            : -1;
        // Hero 3 at level 2 beats hero 0 at level 1, and the third class has both heroes locked.
        // The index found equals the hero number as long as the stage's hero objects stand in that
        // order.
        Assert.Equal([3, 1, -1], cards.Select(Filmed));
        Assert.Equal([true, true, false], cards.Select(c => c.Portrait.Visible));
        village.World.ChangeHeroSelection(0);
        Assert.Equal(-1, Filmed(cards[0]));
        Assert.False(cards[0].Portrait.Visible);
        village.World.ChangeHeroSelection(0);
        Assert.Equal(0, Filmed(cards[0]));
        // Hiding the panel must switch the cameras off too, or the portraits would go on being
        // filmed unseen.
        village.World.Panel.Hide();
        Assert.Equal([-1, -1, -1], cards.Select(Filmed));
    }

    [Fact]
    public void With_the_barracks_unbuilt_the_map_does_not_open()
    {
        // OpenWorld is called directly because the refusal itself is under test; a Swordsman
        // building at level 0 counts as unbuilt.
        var village = MapVillage.Start(change: state => state.buildingModels!.First(b => b.buildingType == Enums.BuildingType.Swordsman).level = 0);
        village.World.OpenWorld();
        Assert.Equal(WorldManager.BuildBarracks, Toast);
        Assert.False(village.World.MapShown);
    }
}
