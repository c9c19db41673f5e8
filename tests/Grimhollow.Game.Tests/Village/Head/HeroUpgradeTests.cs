/*
 * Buys hero levels with gold through the head building's panel and follows the effects: the hero's
 * level, the hub's gold, the texts and the request meant for the server. HeadVillage catches
 * requests in Sent, so their fields and their written JSON can both be checked. The last test is
 * about layout: it holds the level-up mark against the hero's figure, which Figure projects vertex
 * by vertex through the preview's camera into the picture on the panel.
 */
using System.Numerics;
using Grimhollow.Engine;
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
        // The price goes by the level held before the purchase: a hero at 4 costs 4000, and with
        // exactly that much gold the purchase leaves 0.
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
        // The wire carries numbers, and hero types count from 1 while positions count from 0: hero
        // 2 is sent as 3.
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
        // One coin short: 3999 is cut to 3,9K rather than rounded to 4,0K, so the two figures
        // differ on screen.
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

    // Each hero raised in turn, the narrow layout's arrows choosing: the mark reads beside the figure, never on it.
    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1920, 1080), InlineData(2560, 1080)]
    public void The_level_up_mark_covers_no_part_of_the_raised_hero_in_its_preview(int width, int height)
    {
        var village = HeadVillage.Restore(change: s => s.gold = 1_000_000);
        // Resized before the panel opens, so that it opens at the size under test.
        village.Village.Scene.Game.Screen.Resize(width, height);
        village.Open();
        var heroes = village.Panel.Heroes;
        for (var hero = 0; hero < 6; hero++)
        {
            // With equal levels hero 0 is chosen at first, and the arrow at the end of each round
            // moves on by one, which keeps the preview in step with the loop.
            Assert.Equal(hero, village.Panel.Preview.Hero);
            village.Tap(heroes.HeroUpgradeButton);
            Assert.True(heroes.LevelUpText.IsShown, $"hero {hero} in {width}x{height}");
            var (mark, figure) = (heroes.LevelUpText.Bounds, Figure(village));
            // Edges may touch, as only shared area counts.
            Assert.True(mark.SharedArea(figure) == 0, $"hero {hero} in {width}x{height}: the mark {mark} covers the figure {figure}");
            var picture = village.Panel.Preview.View.Bounds;
            Assert.True(mark.X >= picture.X && mark.Right <= picture.Right && mark.Y >= picture.Y && mark.Top <= picture.Top, $"{mark} leaves the picture {picture}");
            village.Tap(heroes.NextButton);
        }
    }

    // Where the shown hero's figure stands on the screen: every vertex of it through the preview's camera, placed
    // in the picture as the picture stands in the panel.
    static Rect Figure(HeadVillage village)
    {
        var stage = village.Head.Object.Children.First(c => c.Name == "Hero Preview");
        var camera = stage.Find("Preview Camera")!.Require<Camera>();
        var picture = village.Panel.Preview.View.Bounds;
        var screen = village.Village.Scene.Game.Screen;
        var renderers = new List<MeshRenderer>();
        stage.Find("Hero " + village.Panel.Preview.Hero)!.GetAllInChildren(renderers);
        // The corners start inverted, so the first vertex sets both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in renderers)
            for (var v = 0; v < renderer.Mesh.VertexCount; v++)
            {
                // In a mesh with joints each vertex is placed by the one joint it names; otherwise
                // the renderer's own object places it.
                var carrier = renderer.Mesh.Joints is { } joints ? renderer.Joints![joints[v]] : renderer.Object;
                var seen = camera.WorldToScreenPoint(carrier.TransformPoint(renderer.Mesh.Positions[v]));
                // A point's share of the screen becomes the same share of the picture: half the
                // screen's width lands halfway across the picture.
                var at = new Vector2(picture.X + (seen.X / screen.Width * picture.Width), picture.Y + (seen.Y / Screen.Height * picture.Height));
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
