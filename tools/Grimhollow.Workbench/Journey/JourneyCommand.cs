/*
 * Turns the command line's options into one call of JourneyRun.Play and its result into printed
 * lines and an exit code, so a script can read both.
 */
using System.CommandLine;

namespace Grimhollow.Workbench;

/// <summary><c>journey</c>: a scripted new player follows the tutorial and the chapters of missions on a fast clock.</summary>
static class JourneyCommand
{
    public static Command Create()
    {
        // Left out, the limit is never what stops the play: it goes on until no quests are left or
        // it gets stuck.
        var chapters = new Option<int>("--chapters") { Description = "How many chapters to play.", DefaultValueFactory = _ => int.MaxValue };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("journey", "Plays a new account through the tutorial and the chapters; prints how far it came.") { chapters, seed };
        command.SetAction(result => Run(result.GetValue(chapters), result.GetValue(seed)));
        return command;
    }

    static int Run(int chapters, int seed)
    {
        // Real time, not the game's fast clock; it takes in the launch and the tutorial too.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var result = JourneyRun.Play(chapters, seed);
        Console.WriteLine($"chapters: {result.Chapters}");
        Console.WriteLine($"head_level: {result.HeadLevel}");
        Console.WriteLine($"dungeon_level: {result.DungeonLevel}");
        Console.WriteLine($"refused: {result.Refused}");
        Console.WriteLine($"errors: {result.Errors}");
        Console.WriteLine($"wall_seconds: {clock.Elapsed.TotalSeconds:F0}");
        if (result.Stuck is { } stuck) Console.WriteLine(stuck);
        // Stopping at the asked number of chapters still gives 0, but a single refused request or
        // logged error gives 1, even with every chapter claimed.
        return result.Stuck is null && result.Refused == 0 && result.Errors == 0 ? 0 : 1;
    }
}
