/*
 * Runs the subcommand named in the arguments and returns its result as the exit code.
 */
using System.CommandLine;
using Grimhollow.Desktop;

namespace Grimhollow.Workbench;

/// <summary>The developers' bench: screenshots and frame figures through the real window.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Grimhollow's workbench.") { ShotsCommand.Create(), BenchCommand.Create(), FightCommand.Create(), TableCommand.Create(), JourneyCommand.Create(), Abuse.AbuseCommand.Create(), Kills.KillsCommand.Create() };
        try
        {
            // With the default handler on, the library would catch the exception itself and the
            // catch below would never run.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (GraphicsUnavailableException error)
        {
            Console.Error.WriteLine(error.Message);
            // Differs from the 1 that kills returns for faults.
            return 2;
        }
    }
}
