using Grimhollow.Services;
using Grimhollow.Village.Entrance;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Workbench.Abuse;

/// <summary>What a storm of random input did: acts played, errors the game logged or threw, ways home that failed, and a line for each.</summary>
sealed record AbuseResult(int Presses, int Errors, int Trapped, IReadOnlyList<string> Findings);

/// <summary>
/// Random input over every scene of the real game on the fast clock with the bundled back-end: an account past the
/// village tutorial is brought in turn into the village, a building's panel, the settings, the map, the entrance, a
/// dungeon run, the test bed and the dungeon tutorial, and a new account into the tutorial's first bubbles; there a
/// storm of presses, drags and keys plays, and then the way home must reach the village. An error relaunches the
/// game on its data folder; a failed way home is counted and the game relaunched too.
/// </summary>
sealed class AbuseRun : IDisposable
{
    // Acts in one stay, between two ways home.
    const int Stay = 100;

    readonly int seed;
    readonly Random random;
    readonly List<string> findings = [];
    readonly List<(DirectoryInfo Folder, ClockedPlay Play)> accounts = [];
    int errors;
    int trapped;

    AbuseRun(int seed) => (this.seed, random) = (seed, new Random(seed));

    public static AbuseResult Play(int presses, int seed = 1)
    {
        using var run = new AbuseRun(seed);
        var veteran = run.Open();
        new TutorialHands(veteran).PlayThrough();
        var newcomer = run.Open();
        var places = Places(run);
        var played = 0;
        for (var stay = 0; played < presses; stay++)
        {
            var (name, enter) = places[stay % places.Length];
            var play = enter is null ? newcomer : veteran;
            if (enter is null && !run.InTutorial(play))
            {
                // The last newcomer has come through the tutorial: the bubbles need another.
                newcomer = run.Open();
                play = newcomer;
            }
            var acts = Math.Min(Stay, presses - played);
            played += acts;
            run.StayIn(play, name, enter, acts, stay);
        }
        return new AbuseResult(played, run.errors, run.trapped, run.findings);
    }

    // Each place and how the player gets there from the village; none for the newcomer's first bubbles.
    static (string Name, Action<ClockedPlay, VillageHands, WayHome>? Enter)[] Places(AbuseRun run) =>
    [
        ("the village", (_, _, _) => { }),
        ("a building's panel", (play, hands, _) => hands.TapBuilding(run.random.Next(play.Hub!.Buildings.Count))),
        ("the settings", (_, hands, home) => hands.Press(home.Shown("Settings")!)),
        ("the map", (_, hands, home) => hands.Press(home.Shown("World")!)),
        ("the entrance", (play, hands, home) => OpenEntrance(play, hands, home)),
        ("a dungeon run", (play, hands, home) =>
        {
            hands.EnterDungeon(OpenEntrance(play, hands, home), 1, run.random.Next(2));
            hands.RunUntil(() => play.Game.Scene.Index == 1 && play.Game.Scene.IsLoaded && !Loading(play), "the run");
        }),
        ("the test bed", (play, hands, home) =>
        {
            hands.Press(home.Shown("Test bed")!);
            hands.RunUntil(() => play.Game.Scene.Index == 3 && !Loading(play), "the test bed");
        }),
        ("the dungeon tutorial", (play, hands, home) =>
        {
            hands.Press(home.Shown("Settings")!);
            hands.RunFor(4);
            hands.Press(home.Shown("Dungeon tutorial")!);
            hands.RunUntil(() => play.Game.Scene.Index == 4 && !Loading(play), "the dungeon tutorial");
        }),
        ("the tutorial's bubbles", null),
    ];

    static DungeonEntrance OpenEntrance(ClockedPlay play, VillageHands hands, WayHome home)
    {
        hands.Press(home.Shown("Dungeon")!);
        var entrance = play.Game.Scene.Find("Dungeon Lobby")!.Require<DungeonEntrance>();
        hands.RunUntil(() => entrance.IsOpen && !Loading(play), "the entrance");
        return entrance;
    }

    static bool Loading(ClockedPlay play) => SingleInstance<LoadingScreen>.In(play.Game) is { IsShowing: true };

    bool InTutorial(ClockedPlay play) => play.Game.Scene.Find("Tutorial")?.Get<Tutorials.Tutorial>() is { Running: true };

    ClockedPlay Open()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-abuse-");
        var play = ClockedPlay.Start(folder.FullName, TimeSpan.Zero, rethrowErrors: false, (ulong)seed, developer: true);
        accounts.Add((folder, play));
        play.Launch(folder.FullName);
        play.AwaitsJudgement = false;
        return play;
    }

    void StayIn(ClockedPlay play, string place, Action<ClockedPlay, VillageHands, WayHome>? enter, int acts, int stay)
    {
        var frame = () => play.Frame();
        var home = new WayHome(play.Game, frame);
        var errorsBefore = play.Game.ErrorCount;
        try
        {
            if (!home.Take())
            {
                Trapped(play, $"before {place}: {home.Where}");
                return;
            }
            try
            {
                enter?.Invoke(play, new VillageHands(play.Game, frame, ClockedPlay.FrameSeconds), home);
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException or NullReferenceException)
            {
                // A way in that the village does not offer now is a place not reached, not a fault: the storm plays where it stands.
                findings.Add($"did not reach {place}: {error}");
            }
            var storm = new Storm(play.Game, frame, seed * 7919 + stay);
            for (var i = 0; i < acts; i++) storm.Act();
            if (!home.Take()) Trapped(play, $"after {place}: {home.Where}");
        }
        catch (Exception error)
        {
            errors++;
            findings.Add($"thrown in {place}: {error}");
            Relaunch(play);
        }
        finally
        {
            Logged(play, place, errorsBefore);
        }
    }

    void Logged(ClockedPlay play, string place, int before)
    {
        var logged = play.Game is null ? 0 : play.Game.ErrorCount - before;
        if (logged <= 0) return;
        errors += logged;
        findings.Add($"{logged} errors logged in {place}");
    }

    void Trapped(ClockedPlay play, string where)
    {
        trapped++;
        findings.Add($"trapped {where}");
        Relaunch(play);
    }

    void Relaunch(ClockedPlay play)
    {
        var folder = accounts.Single(account => account.Play == play).Folder;
        try
        {
            play.Quit();
        }
        catch (Exception error) when (error is AggregateException or InvalidOperationException)
        {
            // A game that broke may not close its socket cleanly; the next one signs in afresh all the same.
        }
        play.Launch(folder.FullName);
        play.AwaitsJudgement = false;
    }

    public void Dispose()
    {
        foreach (var (folder, play) in accounts)
        {
            play.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
