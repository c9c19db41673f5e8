using Grimhollow.Protocol;

namespace Grimhollow.Game.Tests.Village.Head;

public class HeroUpgradeTests
{
    [Theory]
    [InlineData(0, 4, 4000, Enums.HeroType.Knight)]
    [InlineData(2, 9, 13000, Enums.HeroType.Wizard)]
    [InlineData(5, 15, 40000, Enums.HeroType.Wizard2)]
    public void Exactly_the_price_in_gold_raises_the_chosen_hero_and_tells_the_server(int hero, int level, int price, Enums.HeroType sent)
    {
        var levels = new[] { 1, 1, 1, 1, 1, 1 };
        levels[hero] = level;
        var village = HeadVillage.Restore(heroes: levels, change: s => s.gold = price).Open();
        village.Tap(village.Panel.Heroes.Cards[hero]);
        village.Tap(village.Panel.Heroes.HeroUpgradeButton);
        Assert.Equal((level + 1, 0, "0"), (village.Head.GetHeroLevel(hero), village.Village.Hub.GoldAmount, village.Village.Scene.Header.GoldText.Text));
        var request = Assert.Single(village.Sent);
        Assert.Equal((Enums.WSSMessageType.UpgradeHero, sent), (request.type, request.data!.heroType));
        Assert.NotEqual(Guid.Empty, request.requestId);
        var wire = WireJson.Write(request);
        Assert.Contains("\"type\": 17", wire);
        Assert.Contains($"\"heroType\": {hero + 1}", wire);
        Assert.Equal("Level " + (level + 1), village.Panel.Heroes.HeroLevelText.Text);
    }

    [Fact]
    public void Short_gold_shows_red_and_buys_nothing()
    {
        var village = HeadVillage.Restore(heroes: [4, 1, 1, 1, 1, 1], change: s => s.gold = 3999).Open();
        var upgrade = village.Panel.Heroes.HeroUpgradeButton;
        Assert.False(upgrade.Interactable);
        Assert.Equal(Art.ThemeColors.Short, village.Panel.Heroes.NeededGoldText.Color);
        Assert.Equal("4,0K / 3,9K", village.Panel.Heroes.NeededGoldText.Text);
        village.Tap(upgrade);
        Assert.Equal((4, 3999), (village.Head.GetHeroLevel(0), village.Village.Hub.GoldAmount));
        Assert.Empty(village.Sent);
    }

    [Fact]
    public void A_hero_at_the_top_level_offers_no_upgrade()
    {
        var village = HeadVillage.Restore(heroes: [30, 1, 1, 1, 1, 1], change: s => s.gold = 1_000_000).Open();
        Assert.False(village.Panel.Heroes.HeroUpgradeButton.IsShown);
    }
}
