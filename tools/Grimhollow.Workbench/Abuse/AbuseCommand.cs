/*
 * Builds the command that passes its two options to AbuseRun.Play, then turns the result into
 * printed lines and an exit code.
 */
using System.CommandLine;

namespace Grimhollow.Workbench.Abuse;

/// <summary><c>abuse</c>: random presses, drags and keys across every scene, each stay ended by the way home.</summary>
static class AbuseCommand
{
    public static Command Create()
    {
        // Played in stays of at most 100 acts, so the default gives 1,000 stays and 250 would give
        // 100, 100 and 50.
        var presses = new Option<int>("--presses") { Description = "How many presses, drags and keys to play.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "The seed of the storm and of the game.", DefaultValueFactory = _ => 1 };
        var command = new Command("abuse", "Plays random input over every scene; prints the errors and the screens the way home did not leave.") { presses, seed };
        command.SetAction(result => Run(result.GetValue(presses), result.GetValue(seed)));
        return command;
    }

    static int Run(int presses, int seed)
    {
        var result = AbuseRun.Play(presses, seed);
        // Findings go to standard error, apart from the figures on standard output.
        foreach (var finding in result.Findings) Console.Error.WriteLine(finding);
        Console.WriteLine($"presses: {result.Presses}");
        Console.WriteLine($"stays: {result.Stays}");
        Console.WriteLine($"reached: {result.Reached}");
        Console.WriteLine($"errors: {result.Errors}");
        Console.WriteLine($"trapped: {result.Trapped}");
        // A stay that missed its place lowers the reached figure and leaves a finding, but does
        // not fail the command.
        return result.Errors == 0 && result.Trapped == 0 ? 0 : 1;
    }
}
