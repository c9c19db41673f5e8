/*
 * Checks the header's stock display and the reward icons that fly to its food counter. Start
 * builds a hub scene and adds a ResourcePanel and a VillageAnimations to the hub's object. The
 * tests then apply states or launch icons, step the game frame by frame, and read the texts, the
 * icons' positions and the size of the icon pool.
 */
using System.Numerics;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Protocol;
using Grimhollow.Village.Resources;

namespace Grimhollow.Game.Tests.Village.Resources;

public class ResourcePanelTests
{
    [Fact]
    public void With_the_details_closed_a_change_rewrites_only_the_food_counter()
    {
        var (scene, panel) = Start();
        // 1999 is cut, not rounded, to "1,9K". The wood row keeps its "0/0" although the wood is
        // now 40, because closed details are not rewritten.
        scene.Hub.SetInitialValues(HubScene.State(s => (s.food, s.wood) = (1999, 40)));
        Assert.Equal(("1,9K", "0/0"), (panel.NavigationFoodText.Text, panel.Details.Amount(0).Text));
    }

    [Fact]
    public void The_details_show_each_stock_against_its_capacity()
    {
        var (scene, panel) = Start();
        scene.Hub.SetInitialValues(HubScene.State(s => (s.wood, s.stone, s.iron, s.food, s.wheat, s.meat) = (40, 30, 20, 10, 1500, 5)));
        var at = panel.OpenButton.Bounds.Center;
        scene.Game.Input.PointerDown(at);
        scene.Game.Input.PointerUp(at);
        scene.Game.Frame(0.02f);
        scene.Game.Frame(0.02f);
        Assert.True(panel.Details.Visible);
        string[] shown = [.. Enumerable.Range(0, 6).Select(row => panel.Details.Amount(row).Text)];
        // Listed in the order of the detail rows: wood, stone, iron, food, wheat, meat.
        var caps = new[] { scene.Hub.WoodCapacity, scene.Hub.StoneCapacity, scene.Hub.IronCapacity, scene.Hub.FoodCapacity, scene.Hub.WheatCapacity, scene.Hub.MeatCapacity };
        Assert.Equal([$"40/{Amount(caps[0])}", $"30/{Amount(caps[1])}", $"20/{Amount(caps[2])}", $"10/{Amount(caps[3])}", $"1,5K/{Amount(caps[4])}", $"5/{Amount(caps[5])}"], shown);
        // With the details open, a single spend rewrites the row at once, without another frame:
        // 10 - 4 = 6.
        scene.Hub.SpentFood(4);
        Assert.Equal($"6/{Amount(caps[3])}", panel.Details.Amount(3).Text);
    }

    [Fact]
    public void Ten_icons_a_reward_fly_to_the_food_counter_and_the_last_lands_about_1_5_seconds_on()
    {
        var (scene, _) = Start();
        var animations = VillageAnimations.Instance!;
        var end = new Vector2(300, 900);
        var start = new Vector2(960, 400);
        // Each icon starts one Spacing after the one before, so the last to leave is also the last
        // to land.
        for (var i = 0; i < VillageAnimations.IconsPerReward; i++) animations.AnimateResource(i * VillageAnimations.Spacing, start, end, QuestRewardType.Wood);
        var landed = 0.0;
        // Stops at 3 seconds if an icon never lands. Otherwise landed holds the end of the frame
        // in which the last one arrived.
        for (var t = 0.0; t < 3 && animations.IconsInFlight > 0; t += 0.01)
        {
            scene.Game.Frame(0.01f);
            landed = t + 0.01;
        }
        Assert.InRange(landed, 1.45, 1.52);
        // Ten icons flew, but IconCount gives the whole pool, idle icons included.
        Assert.Equal(15, animations.IconCount);
    }

    [Fact]
    public void With_the_header_hidden_a_rewards_icons_fade_where_they_rose_rather_than_fly_to_the_hidden_counter()
    {
        var (scene, panel) = Start();
        panel.Bar.Visible = false;
        var animations = VillageAnimations.Instance!;
        var start = new Vector2(960, 400);
        animations.ResourceClaimAnim(start, QuestRewardType.Gold);
        var icons = scene.Game.Interface.Roots.Single(root => root.Name == "Reward Icons").Children;
        for (var i = 0; i < 200 && animations.IconsInFlight > 0; i++)
        {
            scene.Game.Frame(0.01f);
            // Checked on every frame, since an icon that flew off and then vanished would leave no
            // trace at the end.
            foreach (var icon in icons.Where(icon => icon.IsShown))
                Assert.True(Vector2.Distance(icon.Bounds.Center, start) < 260, $"an icon flew off to {icon.Bounds.Center}");
        }
        Assert.Equal(0, animations.IconsInFlight);
    }

    [Fact]
    public void Three_rewards_at_once_grow_the_pool_to_thirty_icons_and_keep_them()
    {
        var (scene, _) = Start();
        var animations = VillageAnimations.Instance!;
        // The second round must reuse the thirty icons of the first. The 200 frames make 4
        // seconds, enough for all of them to land in between.
        for (var round = 0; round < 2; round++)
        {
            foreach (var type in (QuestRewardType[])[QuestRewardType.Gold, QuestRewardType.Food, QuestRewardType.Diamond])
                animations.ResourceClaimAnim(new Vector2(900, 500), type);
            for (var i = 0; i < 200; i++) scene.Game.Frame(0.02f);
            Assert.Equal(30, animations.IconCount);
        }
    }

    static string Amount(int amount) => global::Grimhollow.Village.GameManager.AmountToTextConverter(amount);

    /// <summary>
    /// The panel comes first because VillageAnimations takes its target point from it. One frame
    /// then runs before any test reads the scene.
    /// </summary>
    static (HubScene, ResourcePanel) Start()
    {
        var scene = HubScene.Start();
        var panel = scene.Hub.Object.Add(new ResourcePanel(scene.Hub));
        scene.Hub.Object.Add(new VillageAnimations(panel.FoodCounterPoint));
        scene.Game.Frame(0.02f);
        return (scene, panel);
    }
}
