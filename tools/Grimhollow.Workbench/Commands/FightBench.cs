using System.Diagnostics;
using System.Globalization;
using Grimhollow.Art;
using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>
/// The windowless figures: how many game seconds a scripted run plays in a real second, and how the cost of a
/// frame's steps grows from a crowd of 20 enemies to one of 200.
/// </summary>
static class FightBench
{
    const int Warm = 60, Measured = 240;

    public static void Run()
    {
        // A first run brings the code up to its steady, compiled pace; the second is the one measured.
        FightRun.Play(new FightSetup(Hero: 0, HeroLevel: 1, Level: 1, Seed: 2));
        var run = FightRun.Play(new FightSetup(Hero: 0, HeroLevel: 3, Level: 3, Seed: 1));
        Print("fight_times_real_time", run.Seconds / run.RealSeconds);
        StepMs(200);
        var few = StepMs(20);
        var many = StepMs(200);
        Print("crowd_20_step_ms", few);
        Print("crowd_200_step_ms", many);
        Print("crowd_growth", many / few);
    }

    static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.00}"));

    /// <summary>The median real time of one headless frame among <paramref name="count"/> enemies.</summary>
    static double StepMs(int count)
    {
        var game = new Game(FightRun.Environment(1), new SceneCatalog().Add(0, () => new CrowdScene(count)));
        Theme.Apply(game);
        game.LoadScene(0);
        game.Frame(0);
        for (var i = 0; i < Warm; i++) game.Frame(ShotGame.FrameTime);
        var times = new double[Measured];
        var clock = new Stopwatch();
        for (var i = 0; i < Measured; i++)
        {
            clock.Restart();
            game.Frame(ShotGame.FrameTime);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[Measured / 2];
    }
}
