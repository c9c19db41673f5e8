/*
 * Builds the table command, whose options span a grid of heroes, levels, frame rates and seeds.
 * Run lists the whole grid as setups, plays them in parallel, and prints only when the last is
 * done. Setups and results are paired by index, so the order in which runs finish does not change
 * the output.
 */
using System.CommandLine;
using System.Globalization;

namespace Grimhollow.Workbench;

/// <summary>
/// <c>table</c>: the scripted player's runs for each hero on each level, at 60 and at 30 frames a second, as one table
/// of wins, stuck runs, errors, median win time and median life left, followed by every run that was not won.
/// </summary>
static class TableCommand
{
    public static Command Create()
    {
        var heroes = new Option<int[]>("--heroes") { Description = "The heroes, 0 to 5.", DefaultValueFactory = _ => [0, 1, 2, 3, 4, 5], AllowMultipleArgumentsPerToken = true };
        var first = Number("--first-level", "The first dungeon level.", 1);
        var last = Number("--last-level", "The last dungeon level.", 30);
        var below = Number("--below", "How many levels the hero stands below each dungeon level.", 0);
        var seeds = Number("--seeds", "Runs for each hero, level and frame rate.", 10);
        var firstSeed = Number("--first-seed", "The first run's seed; the others follow it.", 1);
        var rates = new Option<int[]>("--fps") { Description = "The frame rates.", DefaultValueFactory = _ => [60, 30], AllowMultipleArgumentsPerToken = true };
        // Leaves four processors free but keeps at least one job: 16 processors give 12, and 4 or
        // fewer give 1.
        var jobs = Number("--jobs", "Runs played side by side.", Math.Max(1, Environment.ProcessorCount - 4));
        var command = new Command("table", "Plays every hero on every level with a scripted player and prints the outcomes.")
        {
            heroes, first, last, below, seeds, firstSeed, rates, jobs,
        };
        command.SetAction(result => Run(
            result.GetValue(heroes)!, result.GetValue(first), result.GetValue(last), result.GetValue(below),
            result.GetValue(seeds), result.GetValue(firstSeed), result.GetValue(rates)!, result.GetValue(jobs)));
        return command;
    }

    static Option<int> Number(string name, string description, int fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    static int Run(int[] heroes, int first, int last, int below, int seeds, int firstSeed, int[] rates, int jobs)
    {
        var setups = new List<FightSetup>();
        // The hero's level is held at 1 or above: with 3 below, dungeon levels 1 to 4 all get hero
        // level 1, and level 5 gets 2. The defaults make 6 x 30 x 2 x 10 = 3600 runs.
        foreach (var hero in heroes)
            for (var level = first; level <= last; level++)
                foreach (var fps in rates)
                    for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
                        setups.Add(new FightSetup(hero, Math.Max(1, level - below), level, seed, fps));
        // Each run writes only the slot of its own index, so the threads need no lock.
        var results = new FightResult[setups.Count];
        // Each game runs on a thread of its own and finds itself through it, so the runs share nothing but the tables.
        Parallel.For(0, setups.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i => results[i] = FightRun.Play(setups[i]));
        // Each heading is a space and six characters, the width Wins is given in the rows; change
        // both together.
        var rateHeads = string.Concat(rates.Select(fps => $" {$"won@{fps}",6}"));
        Console.WriteLine($"hero level {rateHeads}  stuck errors  win-time  life-left   (hero level {(below == 0 ? "= level" : $"= level - {below}")}, {seeds} seeds)");
        // Groups come in the order they first appear, so rows follow the setups. A cell pools its
        // frame rates: only the win counts are split by rate. A hero named twice doubles the runs
        // in its cells.
        foreach (var cell in Enumerable.Range(0, setups.Count).GroupBy(i => (setups[i].Hero, setups[i].Level)))
        {
            var runs = cell.Select(i => (Setup: setups[i], Result: results[i])).ToList();
            var won = runs.Where(r => r.Result.Outcome == "won").ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{cell.Key.Hero,4} {cell.Key.Level,5} {string.Concat(rates.Select(fps => $" {Wins(runs, fps),6}"))}  {runs.Count(r => r.Result.Outcome == "stuck"),5} {runs.Sum(r => r.Result.Errors),6}  {Median(won.Select(r => r.Result.Seconds)),8:0}  {Median(won.Select(r => r.Result.HealthLeft)),9:0.00}"));
        }
        foreach (var (setup, result) in setups.Zip(results))
        {
            // A won run is listed too if it had errors.
            if (result.Outcome == "won" && result.Errors == 0) continue;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{result.Outcome}: --hero {setup.Hero} --hero-level {setup.HeroLevel} --level {setup.Level} --seed {setup.Seed} --fps {setup.Fps} after {result.Seconds:0} s, {result.Errors} errors"));
        }
        // Lost or stuck runs do not change the exit code.
        return 0;
    }

    static string Wins(List<(FightSetup Setup, FightResult Result)> runs, int fps) =>
        $"{runs.Count(r => r.Setup.Fps == fps && r.Result.Outcome == "won")}/{runs.Count(r => r.Setup.Fps == fps)}";

    /// <summary>
    /// An even count gives the upper of the two middle values, so 10, 20, 30, 40 gives 30. With no
    /// wins the result is NaN, and the row prints that.
    /// </summary>
    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? float.NaN : sorted[sorted.Length / 2];
    }
}
