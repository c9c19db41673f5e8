using Grimhollow.Dungeon.TestBed;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Workbench;

/// <summary>The developer's test bed: the arena waiting for a test, a test under way, and the first archer's range ring at the dummy.</summary>
static class TestBedShots
{
    public static IEnumerable<Shot> All =>
    [
        new("testbed-arena", () => new TestBedScene(null)) { WarmFrames = 40 },
        new("testbed-fight", () => new TestBedScene(null)) { Setup = game => Test(game, 0, ["Brawler", "Striker", "Fire Sage"]), WarmFrames = 150 },
        new("hero-range-ring", () => new TestBedScene(null)) { Setup = game => Test(game, 1, []), WarmFrames = 40 },
    ];

    // Picks the kinds, chooses the hero and holds the attack, all through the test bed's own controls.
    static void Test(Game game, int hero, string[] kinds)
    {
        var panel = (TestBedPanel)Find(game.Interface.Roots, "Test bed")!;
        foreach (var kind in kinds) ((Button)Find([panel], kind)!).Click();
        panel.HeroButtons[hero].Click();
        game.Input.KeyDown(Key.Space);
    }

    static Widget? Find(IEnumerable<Widget> widgets, string name)
    {
        foreach (var widget in widgets)
        {
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name) is { } found) return found;
        }
        return null;
    }
}
