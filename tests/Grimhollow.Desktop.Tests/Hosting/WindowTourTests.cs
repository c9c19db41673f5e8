using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes;
using Grimhollow.Services;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// The solo game in the real window, through every scene a player can reach: the village and its tutorial, the
/// first dungeon, the world map, the dungeon tutorial and the developer's test bed, each drawn and each left again.
/// </summary>
public class WindowTourTests
{
    [Fact]
    public void Every_scene_draws_in_the_real_window_and_leads_back_to_the_village()
    {
        using var window = GameWindow.Open();
        using var home = new ScratchFolder();
        using var game = new SoloGame(home, environment: new() { ["GRIMHOLLOW_DEVELOPER"] = "true" }, window: window);
        var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
        var drawn = new Dictionary<string, int>();
        // Each scene is looked at in its second frame without the loading picture over it (the first dungeon is left
        // a few frames after it shows).
        var settled = 0;
        var seen = "";
        game.Framed = () =>
        {
            var scene = game.Game.Scene.Name;
            settled = scene == seen && !loading.IsShowing ? settled + 1 : 0;
            seen = scene;
            if (settled == 2 && scene != "Empty" && !drawn.ContainsKey(scene)) drawn[scene] = Colours(window);
        };
        void Press(Widget widget)
        {
            // A panel slides in before it takes a tap.
            for (var i = 0; i < 40; i++) game.Frame();
            game.Press(widget);
        }

        game.RunUntil(() => game.Hub?.InitialData is not null && game.Connection.IsConnected && !loading.IsShowing, "the village in play");
        new TutorialHands(game.Game, game.Frame).PlayThrough();

        // The map opens once the barracks stand: the developer's grant pays for them.
        Press(game.Named<Button>("BanaParaVer"));
        game.RunUntil(() => !game.Hub!.UpgradeInProgress, "the lumberjack built");
        var hands = new VillageHands(game.Game, game.Frame, SoloGame.FrameSeconds);
        hands.TapBuilding(7);
        var barracks = hands.View.MilitaryUI;
        if (!barracks.Requirements.IsShown) Press(barracks.Total.UpgradeBuildingButton);
        Press(barracks.Requirements.UpgradeButton);
        game.RunUntil(() => game.Hub!.GetBuildingLevel(7) == 1, "the barracks");
        Press(game.Named<Button>("World"));
        game.RunUntil(() => game.Named<Button>("World").Text == "VILLAGE", "the map");
        for (var i = 0; i < 60; i++) game.Frame();
        drawn["World map"] = Colours(window);
        Press(game.Named<Button>("World"));
        game.RunUntil(() => game.Named<Button>("World").Text == "WORLD", "the village from the map");

        var village = game.Hub;
        Press(game.Named<Button>("Settings"));
        Press(game.Named<Button>("Dungeon tutorial"));
        game.RunUntil(() => game.Game.Scene.Name == "Dungeon Tutorial" && drawn.ContainsKey("Dungeon Tutorial"), "the dungeon tutorial");
        game.Game.Scene.Find("Scene Holder")!.GetInChildren<Player>()!.GetDamage(100_000, false);
        game.RunUntil(() => game.Shows("Return"), "the tutorial's defeat panel");
        Press(game.Named<Button>("Return"));
        game.RunUntil(() => game.Hub is { InitialData: not null } fresh && fresh != village && !loading.IsShowing, "the village after the tutorial");

        village = game.Hub;
        Press(game.Named<Button>("Test bed"));
        game.RunUntil(() => game.Game.Scene.Name == "Test Bed" && drawn.ContainsKey("Test Bed"), "the test bed");
        Press(game.Named<Button>("Back"));
        game.RunUntil(() => game.Hub is { InitialData: not null } fresh && fresh != village && !loading.IsShowing, "the village after the test bed");

        Assert.Equal(["Dungeon", "Dungeon Tutorial", "Test Bed", "Village", "World map"], drawn.Keys.Order());
        Assert.All(drawn, scene => Assert.True(scene.Value > 400, $"{scene.Key} drew only {scene.Value} colours."));
    }

    static int Colours(GameWindow window)
    {
        using var shot = window.Capture();
        var seen = new HashSet<uint>();
        for (var y = 0; y < shot.Height; y += 3)
            for (var x = 0; x < shot.Width; x += 3) seen.Add((uint)shot.GetPixel(x, y));
        return seen.Count;
    }
}
