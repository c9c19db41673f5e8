/*
 * Passes the parsed options to KillRun.Play and reports what it returns, with faults on standard
 * error and the figures as "name: value" lines on standard output, so a script can read the
 * figures apart from the faults.
 */
using System.CommandLine;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// <c>kills</c>: the back-end, or with <c>--game</c> the game that bundles it, killed at random moments under a player's
/// requests, its store checked after every start.
/// </summary>
static class KillsCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill it under the requests.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "The seed of the requests and the moments.", DefaultValueFactory = _ => 1 };
        var game = new Option<bool>("--game") { Description = "Kill the game, with the back-end it bundles, instead of the stand-alone back-end; its starts too." };
        var command = new Command("kills", "Kills the back-end under real requests and checks that nothing acknowledged is lost and nothing paid twice.") { kills, seed, game };
        // The number Run returns becomes the result of the invocation, which Program.Main returns
        // as the exit code.
        command.SetAction(result => Run(result.GetValue(kills), result.GetValue(seed), result.GetValue(game)));
        return command;
    }

    static int Run(int kills, int seed, bool game)
    {
        var result = KillRun.Play(kills, seed, game);
        foreach (var fault in result.Faults) Console.Error.WriteLine(fault);
        Console.WriteLine($"kills: {result.Kills}");
        Console.WriteLine($"during_start: {result.DuringStart}");
        Console.WriteLine($"mid_stream: {result.MidStream}");
        Console.WriteLine($"sent: {result.Sent}");
        Console.WriteLine($"acknowledged: {result.Acknowledged}");
        Console.WriteLine($"paid: {result.Paid}");
        Console.WriteLine($"faults: {result.Faults.Count}");
        // A single fault fails the command, however many kills went well: 50 kills with 1 fault
        // print "faults: 1" and exit with 1.
        return result.Faults.Count == 0 ? 0 : 1;
    }
}
