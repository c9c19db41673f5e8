using Grimhollow.Village.Entrance;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Workbench.Abuse;

/// <summary>
/// What a storm of random input did: acts played, stays and those that began in their place, errors the game logged or
/// threw, ways home that failed, and a line for each.
/// </summary>
sealed record AbuseResult(int Presses, int Stays, int Reached, int Errors, int Trapped, IReadOnlyList<string> Findings);

/// <summary>
/// Random input over every scene of the real game on the fast clock with the bundled back-end: an account past the
/// village tutorial, with the barracks that open the map, is brought in turn into the village, a building's panel, the settings, the map, the entrance, a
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
    int stays;
    int reached;
    int errors;
    int trapped;

    AbuseRun(int seed) => (this.seed, random) = (seed, new Random(seed));

    public static AbuseResult Play(int presses, int seed = 1)
    {
        using var run = new AbuseRun(seed);
        var veteran = run.Open();
        new TutorialHands(veteran).PlayThrough();
        // The barracks open the map.
        new Builder(veteran, new VillageHands(veteran.Game, () => veteran.Frame(), ClockedPlay.FrameSeconds)).Raise(veteran.Hub!.Buildings[7], 1);
        var newcomer = run.Open();
        var places = Places(run);
        var played = 0;
        for (var stay = 0; played < presses; stay++)
        {
            var place = places[stay % places.Length];
            var play = place.Enter is null ? newcomer : veteran;
            if (place.Enter is null && !InTutorial(play))
            {
                // The last newcomer has come through the tutorial: the bubbles need another.
                newcomer = run.Open();
                play = newcomer;
            }
            var acts = Math.Min(Stay, presses - played);
            played += acts;
            run.StayIn(play, place, acts, stay);
        }
        return new AbuseResult(played, run.stays, run.reached, run.errors, run.trapped, run.findings);
    }

    /// <summary>A place, how the player gets there from the village (none for the newcomer's first bubbles), and whether the game stands there.</summary>
    sealed record Place(string Name, Action<ClockedPlay, VillageHands, WayHome>? Enter, Func<ClockedPlay, WayHome, bool> Reached);

    static Place[] Places(AbuseRun run) =>
    [
        new("the village", (_, _, _) => { }, (_, home) => home.AtHome),
        new("a building's panel", (play, hands, _) => hands.TapBuilding(run.random.Next(play.Hub!.Buildings.Count)), (_, home) => home.Shown(name: null) is not null),
        new("the settings", (_, hands, home) => hands.Press(home.Shown("Settings")!), (_, home) => home.Shown("Dungeon tutorial") is not null),
        new("the map", (_, hands, home) => hands.Press(home.Shown("World")!), (play, _) => play.Game.Scene.Find("World Map") is { ActiveSelf: true }),
        new("the entrance", (play, hands, home) => OpenEntrance(play, hands, home), (play, _) => Entrance(play).IsOpen),
        new("a dungeon run", (play, hands, home) =>
        {
            hands.EnterDungeon(OpenEntrance(play, hands, home), 1, run.random.Next(2));
            hands.RunUntil(() => play.Game.Scene.Index == 1 && play.Game.Scene.IsLoaded && !play.Loading, "the run");
        }, (play, _) => play.Game.Scene.Index == 1),
        new("the test bed", (play, hands, home) =>
        {
            hands.Press(home.Shown("Test bed")!);
            hands.RunUntil(() => play.Game.Scene.Index == 3 && !play.Loading, "the test bed");
        }, (play, _) => play.Game.Scene.Index == 3),
        new("the dungeon tutorial", (play, hands, home) =>
        {
            hands.Press(home.Shown("Settings")!);
            hands.RunFor(4);
            hands.Press(home.Shown("Dungeon tutorial")!);
            hands.RunUntil(() => play.Game.Scene.Index == 4 && !play.Loading, "the dungeon tutorial");
        }, (play, _) => play.Game.Scene.Index == 4),
        new("the tutorial's bubbles", null, (play, _) => InTutorial(play)),
    ];

    static DungeonEntrance Entrance(ClockedPlay play) => play.Game.Scene.Find("Dungeon Lobby")!.Require<DungeonEntrance>();

    static DungeonEntrance OpenEntrance(ClockedPlay play, VillageHands hands, WayHome home)
    {
        hands.Press(home.Shown("Dungeon")!);
        var entrance = Entrance(play);
        hands.RunUntil(() => entrance.IsOpen && !play.Loading, "the entrance");
        return entrance;
    }

    static bool InTutorial(ClockedPlay play) => play.Game.Scene.Find("Tutorial")?.Get<Tutorials.Tutorial>() is { Running: true };

    ClockedPlay Open()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-abuse-");
        var play = ClockedPlay.Start(folder.FullName, TimeSpan.Zero, rethrowErrors: false, (ulong)seed, developer: true);
        accounts.Add((folder, play));
        play.Launch(folder.FullName);
        return play;
    }

    void StayIn(ClockedPlay play, Place place, int acts, int stay)
    {
        play.AwaitsJudgement = false;
        var frame = () => play.Frame();
        var home = new WayHome(play.Game, frame);
        var errorsBefore = play.Game.ErrorCount;
        Storm? storm = null;
        stays++;
        try
        {
            if (!home.Take())
            {
                Trapped(play, $"before {place.Name} in stay {stay}{Replay(stay)}: {home.Where}");
                return;
            }
            try
            {
                place.Enter?.Invoke(play, new VillageHands(play.Game, frame, ClockedPlay.FrameSeconds), home);
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException or NullReferenceException)
            {
                // A way in that the village does not offer now leaves the place unreached: the storm plays where it stands.
                findings.Add($"on the way to {place.Name}: {error.Message}");
            }
            if (place.Reached(play, home)) reached++;
            else findings.Add($"did not reach {place.Name}: {home.Where}");
            storm = new Storm(play.Game, frame, seed * 7919 + stay);
            for (var i = 0; i < acts; i++) storm.Act();
            if (!home.Take()) Trapped(play, $"after {place.Name} in stay {stay}{Replay(stay)}: {home.Where}; its last acts: {storm.Recent}");
        }
        catch (Exception error)
        {
            errors++;
            findings.Add($"thrown in {place.Name} in stay {stay}{Replay(stay)}: {error}; the storm's last acts: {storm?.Recent}");
            Relaunch(play);
        }
        finally
        {
            Logged(play, place.Name, errorsBefore);
        }
    }

    // A seed plays the same stays again, so the run up to the end of this one shows it once more.
    string Replay(int stay) => $" (again with --seed {seed} --presses {(stay + 1) * Stay})";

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
