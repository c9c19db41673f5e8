/*
 * Lists the shots of the launch screens, each a village scene with one screen or panel put over it
 * by its Setup. Start adds the title screen with fixed texts and returns it, so that a shot can go
 * on to open a panel there. Village fills the header, gives the settings their delegates and
 * returns the interface through which the settings and rename shots open their panels.
 */
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Workbench;

/// <summary>The way from launch to the village: the title, the loading overlay, the version and network-error panels, the settings and the rename.</summary>
static class StartShots
{
    public static readonly Shot[] All =
    [
        new("start-screen", () => new VillageScene()) { Setup = game => Start(game) },
        new("start-overlay", () => new VillageScene()) { Setup = game => LoadingScreen.Instance!.ShowLoadImage(2, false), WarmFrames = 50 },
        new("start-version", () => new VillageScene()) { Setup = game => Start(game).ShowVersionPanel("https://example.org/store") },
        new("start-error", () => new VillageScene()) { Setup = Error },
        new("start-settings", () => new VillageScene()) { Setup = game => Village(game).Settings.Open() },
        new("start-rename", () => new VillageScene()) { Setup = Rename },
    ];

    static StartScreen Start(Game game)
    {
        var screen = game.Interface.Add(new StartScreen(LoadingPictures.VillageAtDusk), InterfaceLayers.Start);
        screen.VersionText.Text = "Version 0.1.0";
        screen.LogText.Text = "Check Your Internet Connection and Try Again";
        return screen;
    }

    static void Error(Game game)
    {
        LoadingScreen.Instance!.ShowLoadImage(2, false);
        var screen = Start(game);
        screen.TitleShown = false;
        screen.ShowNetworkError();
    }

    static void Rename(Game game)
    {
        var village = Village(game);
        village.Settings.Open();
        village.Settings.OpenNamePanel();
    }

    // The header as a player sees it once the village's state has arrived.
    static VillageInterface Village(Game game)
    {
        // A root of another type turns to null in this cast, and the next line then throws.
        var header = game.Find("Services")!.Require<Engine.Interface.WidgetHost>().Root as VillageHeader;
        header!.PlayerNameText.Text = "Lord Çağrı";
        header.PowerText.Text = "2,4K";
        header.SoldierText.Text = "340";
        header.GoldText.Text = "12,4K";
        header.DiamondText.Text = "85";
        var settings = game.Find("Services")!.Require<Settings>();
        // The settings read the name through a delegate, here a constant. Rename below drops what
        // it is given, so a new name changes neither this nor the header's text.
        settings.PlayerName = () => "Lord Çağrı";
        settings.Rename = _ => { };
        return new VillageInterface(header, settings);
    }
}
