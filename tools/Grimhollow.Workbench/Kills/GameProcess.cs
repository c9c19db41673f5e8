using System.Diagnostics;
using System.Text.Json;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// The game as a player runs it, its back-end bundled in its own process, on one data folder and without a screen
/// (SDL's offscreen driver draws into memory). Every start must be clean: the game reaches its village as the account
/// it had, logs no warning or error, keeps its preferences whole and its folder free of leftovers, and after a kill
/// nothing it started lives on. Now and then a start is itself killed at a random moment and begun again.
/// </summary>
sealed class GameProcess(string game, string home, Random random, Action<string> fault) : IKilled
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // A start killed mid-way is killed within this long of its launch: before its back-end listens, while it signs in
    // or while it reads the state.
    const int StartMilliseconds = 6000;

    // What the data folder holds when all is well; the database's two side files come and go.
    static readonly string[] Kept =
    [
        "body.key", "cache", "device.id", "game.lock", "grimhollow.db", "grimhollow.db-shm", "grimhollow.db-wal", "grimhollow.log",
        "preferences", "server.crt", "server.key", "server.lock", "server.secret",
    ];

    const string Listening = "back-end on ";

    Process? process;
    TaskCompletionSource<string> listening = new();
    TaskCompletionSource ready = new();

    public string Host { get; private set; } = "";

    public string Key { get; private set; } = "";

    public string Device { get; private set; } = "";

    public Guid? Player { get; private set; }

    public int KilledStarting { get; private set; }

    public void Start()
    {
        // The first start too: the account is the one a start that was not killed signs in as.
        while (random.Next(3) == 0)
        {
            Launch();
            Thread.Sleep(random.Next(StartMilliseconds));
            Kill();
            KilledStarting++;
        }
        Launch();
        var running = process!;
        if (Task.WaitAny([ready.Task, running.WaitForExitAsync()], Patience) != 0 || !ready.Task.IsCompleted)
            throw new InvalidOperationException(running.HasExited ? $"The game ended with {running.ExitCode} before its village showed." : "The game did not reach its village.");
        Host = listening.Task.Result;
        // As a player's game keeps them: the back-end's own key, the game's own device.
        var key = File.ReadAllText(Path.Combine(home, "body.key"));
        if (Key.Length > 0 && key != Key) fault("the back-end's body key changed");
        Key = key;
        Device = File.ReadAllText(Path.Combine(home, "device.id")).Trim();
        var player = Guid.Parse(Preferences()[Connection.ConnectionManager.PlayerIdKey]);
        if (Player is { } known && known != player) fault($"the game signed in as {player}, no longer as {known}");
        Player ??= player;
        foreach (var left in Directory.EnumerateFileSystemEntries(home).Select(Path.GetFileName).Except(Kept)) fault($"the data folder holds {left}");
        foreach (var left in Directory.EnumerateFileSystemEntries(Path.Combine(home, "preferences")).Select(Path.GetFileName).Except(["solo.json"]))
            fault($"the preferences hold {left}");
    }

    Dictionary<string, string> Preferences()
    {
        var path = Path.Combine(home, "preferences", "solo.json");
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException e)
        {
            fault($"the preferences are damaged: {e.Message}");
            return [];
        }
    }

    void Launch()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(game);
        start.Environment["GRIMHOLLOW_HOME"] = home;
        start.Environment.Remove("GRIMHOLLOW_BODY_KEY");
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("GRIMHOLLOW_HOST");
        start.Environment.Remove("GRIMHOLLOW_DEVELOPER");
        (listening, ready) = (new(), new());
        var (heard, shown) = (listening, ready);
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        DataReceivedEventHandler read = (_, line) =>
        {
            if (line.Data is not { } text) return;
            if (text.StartsWith(Listening, StringComparison.Ordinal)) heard.TrySetResult(text[Listening.Length..]);
            if (text.StartsWith(Desktop.Hosting.StartupMilestones.VillageReady, StringComparison.Ordinal)) shown.TrySetResult();
            if (text.StartsWith("warning: ", StringComparison.Ordinal) || text.StartsWith("error: ", StringComparison.Ordinal) || text.StartsWith("Unhandled", StringComparison.Ordinal)
                || text.StartsWith("Grimhollow ", StringComparison.Ordinal))
                fault($"game: {text}");
        };
        process.OutputDataReceived += read;
        process.ErrorDataReceived += read;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public void Kill()
    {
        if (process is null) return;
        var offspring = Offspring(process.Id);
        // The game alone, by its id, as the system kills it: whatever it started must end with it by itself.
        process.Kill(entireProcessTree: false);
        process.WaitForExit();
        process.Dispose();
        process = null;
        foreach (var child in offspring)
        {
            if (!child.HasExited)
            {
                fault($"{child.ProcessName} ({child.Id}) outlived the game");
                child.Kill(entireProcessTree: true);
            }
            child.Dispose();
        }
    }

    // Every process below the game, found through each one's parent.
    static List<Process> Offspring(int parent)
    {
        var parents = new Dictionary<int, int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id)) continue;
            try
            {
                // The parent is the second field after the name, which ends at the last parenthesis.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                parents[id] = int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]);
            }
            catch (IOException)
            {
                // Gone meanwhile.
            }
        }
        var found = new List<Process>();
        var below = new HashSet<int> { parent };
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (id, of) in parents)
                if (below.Contains(of) && below.Add(id))
                {
                    grew = true;
                    try
                    {
                        found.Add(Process.GetProcessById(id));
                    }
                    catch (ArgumentException)
                    {
                        // Ended meanwhile.
                    }
                }
        }
        return found;
    }

    public void Dispose() => Kill();
}
