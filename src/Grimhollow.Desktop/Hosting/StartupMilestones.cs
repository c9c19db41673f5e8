using Grimhollow.Engine;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Desktop.Hosting;

/// <summary>Logs how long the start took: to the first frame shown, and to the village shown with the player's state in.</summary>
sealed class StartupMilestones(ILog log, DateTime processStart)
{
    public const string FirstFrame = "first frame shown after ";
    public const string VillageReady = "village ready after ";

    bool firstShown;
    bool villageShown;

    /// <summary>Called after each frame is on screen, until both have been logged.</summary>
    public void Presented(Game game)
    {
        if (villageShown) return;
        if (!firstShown)
        {
            firstShown = true;
            log.Info(FirstFrame + Elapsed());
        }
        if (game.Scene.Find("GameManager")?.Get<GameManager>() is not { InitialData: not null } || LoadingScreen.Instance is { IsShowing: true }) return;
        villageShown = true;
        log.Info(VillageReady + Elapsed());
    }

    string Elapsed() => $"{(DateTime.Now - processStart).TotalMilliseconds:0} ms";
}
