/*
 * Checks what the hub does with a server state and with the stocks it then keeps. Tests start a
 * HubScene, shape a state in a lambda and pass it to SetInitialValues, then read the result from
 * the hub, the header or the offline panel. The state has to go in first, because storage
 * capacities, production and rewards are applied on top of the stocks it sets. A state is taken
 * whole or refused whole, and SetInitialValues returns which.
 */
using Grimhollow.Protocol;
using Grimhollow.Village;

namespace Grimhollow.Game.Tests.Village.State;

public class StateHubTests
{
    [Fact]
    public void The_state_fills_the_stocks_the_header_and_the_server_clock()
    {
        var scene = HubScene.Start();
        var applied = 0;
        // Counts the change events, so that a state filling many stocks at once is shown to raise
        // just one.
        scene.Hub.OnAmountChanged += () => applied++;
        Assert.True(scene.Hub.SetInitialValues(HubScene.State(s =>
        {
            s.userName = "Mira [b]Ash[/b]";
            s.gold = 5000;
            s.diamond = 50;
            s.power = 1234;
            s.soldierCount = 12;
            s.wood = 1500;
            s.serverTime = HubScene.DeviceNow.UtcDateTime.AddHours(1);
            s.buildingModels![7].level = 3;
        })));
        // Amounts pass through the short text form, which cuts the rest: 5000 reads "5,0K" and
        // 1234 reads "1,2K". The tags in the name stay in the text as they came.
        Assert.Equal(("Mira [b]Ash[/b]", "5,0K", "50", "1,2K", "12"),
            (scene.Header.PlayerNameText.Text, scene.Header.GoldText.Text, scene.Header.DiamondText.Text, scene.Header.PowerText.Text, scene.Header.SoldierText.Text));
        // The name holds tags, so the label has to be in plain text mode for them to show as typed
        // characters.
        Assert.True(scene.Header.PlayerNameText.PlainText);
        Assert.Equal(1500, scene.Hub.WoodAmount);
        Assert.Equal(3, scene.Hub.GetBuildingLevel(7));
        Assert.Equal(1, applied);
        // The hub's time is the server's time plus what the wall clock has run since. The server
        // is an hour ahead of the device here, so five minutes later it reads one hour and five
        // minutes past the device's start.
        scene.Wall.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(HubScene.DeviceNow.UtcDateTime.AddHours(1).AddMinutes(5), scene.Hub.GetUtcNow());
    }

    /// <summary>
    /// Each entry spoils one otherwise fitting state. The second drops the last of the seventeen
    /// places, the third has the right model class with the wrong building type, and the fourth has
    /// a base class model where the head building needs its own. Level 9 on the head record would
    /// show up in the head building's level if it were applied.
    /// </summary>
    public static TheoryData<string, Action<InitialData>> UnfitLists => new()
    {
        { "no list", s => s.buildingModels = null },
        { "one short", s => s.buildingModels!.RemoveAt(16) },
        { "a catapult where an arbalet stands", s => s.buildingModels![10] = new DefenceBuildingModel { buildingType = Enums.BuildingType.Catapult, level = 9 } },
        { "a plain record for the head building", s => s.buildingModels![0] = new BuildingModel { level = 9 } },
    };

    [Theory]
    [MemberData(nameof(UnfitLists))]
    public void A_building_list_that_does_not_fit_the_village_applies_nothing(string why, Action<InitialData> spoil)
    {
        var scene = HubScene.Start();
        // Gold and name are good values, set before the list is spoiled, so a hub that applied
        // fields before checking the list would be caught below.
        Assert.False(scene.Hub.SetInitialValues(HubScene.State(s =>
        {
            s.gold = 5000;
            s.userName = "Mira";
            spoil(s);
        })), why);
        Assert.Equal(0, scene.Hub.GoldAmount);
        Assert.Equal(("", "0"), (scene.Header.PlayerNameText.Text, scene.Header.GoldText.Text));
        Assert.Equal(0, scene.Hub.GetHeadBuildingLevel());
        Assert.Null(scene.Hub.InitialData);
    }

    /// <summary>
    /// The bar is the absence divided by 21600 seconds, which is six hours, and stops at 1: 60
    /// seconds give about 0.003, and 43200 give 1 rather than 2. At 59 seconds the panel stays
    /// hidden with its label and bar at zero.
    /// </summary>
    [Theory]
    [InlineData(59, false, "00:00:00", 0)]
    [InlineData(60, true, "00:01:00", 60 / 21600f)]
    [InlineData(43200, true, "12:00:00", 1)]
    public void The_offline_panel_shows_an_absence_of_a_minute_or_more(int seconds, bool shown, string time, float bar)
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => s.offlineTime = seconds));
        var panel = Panel(scene);
        Assert.Equal((shown, time, bar), (panel.Visible, panel.OffLineTimeText.Text, panel.OffLineSlider.Value));
    }

    [Fact]
    public void Only_the_resources_the_server_names_change_their_offline_label()
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s =>
        {
            // Ten minutes away is past the one minute limit, so the panel is filled.
            s.offlineTime = 600;
            s.offlineRewards[Enums.ResourceType.Wood] = 1500;
        }));
        var panel = Panel(scene);
        Assert.Equal("1,5K", panel.RewardText(Enums.ResourceType.Wood).Text);
        Assert.Equal("0", panel.RewardText(Enums.ResourceType.Meat).Text);
    }

    [Fact]
    public void The_diner_uses_up_wheat_and_meat_even_past_a_full_food_store()
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => (s.wheat, s.meat, s.food) = (30, 80, 995)));
        scene.Hub.SetStorageCapacity(Enums.BuildingType.Food, 1000);
        // Wheat and meat both fall by 30, to 0 and 50, while food has room for only 5 more and
        // stops at 1000. What is used up does not shrink to the room left in the store.
        scene.Hub.ProduceResource(Enums.BuildingType.Food, 50);
        Assert.Equal((0, 50, 1000), (scene.Hub.WheatAmount, scene.Hub.MeatAmount, scene.Hub.FoodAmount));
    }

    /// <summary>
    /// Both stocks start at 9800 and are given 500. Wood would reach 10300 and is cut to its
    /// capacity of 10000, while gold keeps the full 10300.
    /// </summary>
    [Theory]
    [InlineData(QuestRewardType.Wood, 500, 10_000)]
    [InlineData(QuestRewardType.Gold, 500, 10_300)]
    public void A_quest_reward_fills_a_stock_up_to_its_capacity_and_gold_without_limit(QuestRewardType type, int amount, int expected)
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => (s.wood, s.gold) = (9_800, 9_800)));
        scene.Hub.SetStorageCapacity(Enums.BuildingType.Wood, 10_000);
        scene.Hub.GiveQuestReward(new QuestRewards { rewardType = type, amount = amount });
        Assert.Equal(expected, type == QuestRewardType.Gold ? scene.Hub.GoldAmount : scene.Hub.WoodAmount);
    }

    /// <summary>
    /// With the troop building at position 8 on level 0, hero 0 may lead and hero 4 may not. The
    /// numbers 6 and -1 are answered with false, not with an exception.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    [InlineData(-1, false)]
    public void A_hero_leads_from_its_troop_building_once_built(int hero, bool open)
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => s.buildingModels![8].level = 0));
        Assert.Equal(open, scene.Hub.GetSoldierHouseOpen(hero));
    }

    /// <summary>
    /// Searches only the roots of the interface, so the panel must be added there. Throwing gives a
    /// clear failure instead of a null further on.
    /// </summary>
    static OfflineRewardPanel Panel(HubScene scene)
    {
        foreach (var root in scene.Game.Interface.Roots)
            if (root is OfflineRewardPanel panel) return panel;
        throw new InvalidOperationException("No offline panel.");
    }
}
