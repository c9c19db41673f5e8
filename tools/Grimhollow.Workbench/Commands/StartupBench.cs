using System.Diagnostics;
using Grimhollow.Desktop.Hosting;

namespace Grimhollow.Workbench;

/// <summary>
/// The start as a stranger meets it: the built game in a process of its own on a fresh data folder, with its
/// bundled back-end, timed by the lines it logs from its process start to the first frame and to the village.
/// </summary>
static class StartupBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The game as ./run builds it, beside the workbench's own folder.
    static readonly string Game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "game", "Grimhollow.dll"));

    public static void Run()
    {
        if (!File.Exists(Game)) throw new FileNotFoundException($"The built game is missing at {Game}: run ./workbench bench, which builds it.");
        var home = Directory.CreateTempSubdirectory("grimhollow-bench-");
        try
        {
            var (first, ready) = Measure(home.FullName);
            Console.WriteLine($"first_frame_ms: {first}");
            Console.WriteLine($"village_ready_ms: {ready}");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static (string First, string Ready) Measure(string home)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Game);
        start.Environment["GRIMHOLLOW_HOME"] = home;
        start.Environment.Remove("GRIMHOLLOW_HOST");
        var first = "none";
        var ready = new TaskCompletionSource<string>();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            if (After(text, StartupMilestones.FirstFrame) is { } ms) first = ms;
            if (After(text, StartupMilestones.VillageReady) is { } village) ready.TrySetResult(village);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var done = ready.Task.Wait(Patience);
        // Our own child, by its id: the figures are in, so it need not play on.
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return (first, done ? ready.Task.Result : "none");
    }

    // "first frame shown after 1234 ms" gives "1234".
    static string? After(string line, string marker)
    {
        var at = line.IndexOf(marker, StringComparison.Ordinal);
        return at < 0 ? null : line[(at + marker.Length)..].Replace(" ms", "", StringComparison.Ordinal).Trim();
    }
}
