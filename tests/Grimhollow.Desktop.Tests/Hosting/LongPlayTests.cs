using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Village.Buildings;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// An hour and a half of random taps on buildings and presses on whatever their panels offer, on a fast clock, with
/// the device's clock wrong and the back-end hearing each message late. The game decides what is legal, as it does
/// for a player; the back-end must agree with all of it.
/// </summary>
public class LongPlayTests
{
    // The header's settings and the start screen lead out of the village, not into its economy.
    // The world map's bar opens the map, whose area requests change nothing and so are judged by no line; the map
    // is played by its own tests.
    static readonly HashSet<string> OutOfPlay = ["Header", "Settings", "Start screen", "World Bar"];

    [Theory]
    [InlineData(1, -7 * 60)]
    [InlineData(2, 11 * 60)]
    public void Random_play_is_never_refused_and_ends_where_the_back_end_does(int seed, int deviceError)
    {
        using var home = new ScratchFolder();
        using var play = ClockedPlay.Start(home.Path, TimeSpan.FromSeconds(deviceError));
        play.Launch(home.Path);
        new TutorialHands(play).PlayThrough();
        var random = new Random(seed);
        var hands = new VillageHands(play.Game, () => play.Frame(), ClockedPlay.FrameSeconds);
        var view = hands.View;
        var presses = 0;

        for (var frame = 0; frame < 90 * 60 / ClockedPlay.FrameSeconds; frame++)
        {
            // The lag wanders between nothing and two seconds, never faster than the clock runs.
            play.Lag = TimeSpan.FromSeconds(Math.Clamp(play.Lag.TotalSeconds + ((random.NextDouble() - 0.5) * 0.1), 0, 2));
            if (random.NextDouble() < 0.1)
            {
                if (view.lastCamState.Length == 0 && random.NextDouble() < 0.5) hands.TapBuilding(random.Next(play.Hub!.Buildings.Count));
                else if (PressAny(play, hands, random)) presses++;
            }
            else play.Frame();
        }
        play.Lag = TimeSpan.Zero;
        play.RunUntil(() => !play.Hub!.UpgradeInProgress, "the last construction");
        for (var i = 0; i < 20; i++) play.Frame();
        var hub = play.Hub!;
        var levels = hub.Buildings.Select(b => b.level).ToArray();
        var steps = hub.Buildings.Select(Steps).ToArray();
        var heroes = Enumerable.Range(0, 6).Select(hub.HeadBuilding!.GetHeroLevel).ToArray();
        int[] stocks = [hub.WoodAmount, hub.StoneAmount, hub.IronAmount, hub.WheatAmount, hub.MeatAmount, hub.FoodAmount];
        // A unit of production, and for wheat and meat also what the diner takes in one.
        var units = Enumerable.Range(0, 6).Select(r => Rate(hub.Buildings[r + 1]) + (r is 3 or 4 ? Rate(hub.Buildings[6]) : 0)).ToArray();
        var (gold, diamond) = (hub.GoldAmount, hub.DiamondAmount);
        play.Quit();

        // The first refusals whole: the rest follow from the first, and a list would be cut short.
        Assert.False(play.Refusals.Any(), string.Join("\n", play.Refusals.Take(3)));
        Assert.True(presses > 150, $"Only {presses} presses landed.");
        Assert.True(levels.Sum() > 12, "The play built too little to show anything.");

        play.Launch(home.Path);
        var state = play.Hub!.InitialData!;
        Assert.Equal(levels, state.buildingModels!.Select(b => b.level));
        Assert.Equal(steps, state.buildingModels!.Select(Steps));
        var head = (HeadBuildingModel)state.buildingModels![0];
        Assert.Equal(heroes, new[] { head.knightLevel, head.archerLevel, head.wizardLevel, head.knight2Level, head.archer2Level, head.wizard2Level });
        Assert.Equal(gold, state.gold);
        // A finish is priced by the time left at the game's last refresh, and on the back-end when it arrives: each can
        // cost the game one diamond more than the back-end takes, never less.
        Assert.InRange(state.diamond, diamond, diamond + play.Applied(Enums.WSSMessageType.InstantFinishForUpgrade));
        int[] stored = [state.wood, state.stone, state.iron, state.wheat, state.meat, state.food];
        for (var r = 0; r < 6; r++) Assert.InRange(stored[r] - stocks[r], -2 * units[r], 2 * units[r]);
    }

    static int Rate(Building building) => Math.Max(1, ((ResourceBuilding)building).productionRate);

    static (int, int, int) Steps(Building building) => building switch
    {
        ResourceBuilding producer => (producer.toolLevel, producer.storageLevel, 0),
        MilitaryBuilding troops => (troops.weaponLevel, troops.armorLevel, troops.helmetLevel),
        _ => (0, 0, 0),
    };

    static (int, int, int) Steps(BuildingModel building) => building switch
    {
        ResourceBuildingModel producer => (producer.toolLevel, producer.storageLevel, 0),
        MilitaryBuildingModel troops => (troops.weaponLevel, troops.armorLevel, troops.helmetLevel),
        _ => (0, 0, 0),
    };

    // A press on any control of the village's panels that can be pressed now.
    static bool PressAny(ClockedPlay play, VillageHands hands, Random random)
    {
        var buttons = new List<Button>();
        foreach (var root in play.Game.Interface.Roots)
            if (!OutOfPlay.Contains(root.Name)) Collect(root, buttons);
        if (buttons.Count == 0) return false;
        // Mostly the controls that spend, as a player who plays to build does; the rest navigate and close.
        var spending = buttons.FindAll(b => b.Text.Contains("Upgrade", StringComparison.OrdinalIgnoreCase) || b.Text.Contains("Finish", StringComparison.Ordinal));
        var from = spending.Count > 0 && random.NextDouble() < 0.7 ? spending : buttons;
        var button = from[random.Next(from.Count)];
        hands.Tap(button.Bounds.Center);
        hands.RunFor(0.3f);
        return true;
    }

    static void Collect(Widget widget, List<Button> buttons)
    {
        if (!widget.IsShown) return;
        if (widget is Button { Interactable: true } button) buttons.Add(button);
        foreach (var child in widget.Children) Collect(child, buttons);
    }
}
