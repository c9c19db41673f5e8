/*
 * Turns command-line options into a FightSetup, has FightRun play it to the end, and prints the
 * result as labelled lines. Create defines the options and their defaults; Run checks ranges
 * before any game is built.
 */
using System.CommandLine;
using System.Globalization;

namespace Grimhollow.Workbench;

/// <summary><c>fight</c>: a scripted player plays one dungeon run without a window and tells how it ended.</summary>
static class FightCommand
{
    public static Command Create()
    {
        var hero = Number("--hero", "The hero, 0 to 5.", 0);
        var heroLevel = Number("--hero-level", "The hero's level.", 1);
        var level = Number("--level", "The dungeon level.", 1);
        var seed = Number("--seed", "The game's seed.", 1);
        var fps = Number("--fps", "Frames a second of the game's clock.", 60);
        var passive = new Option<bool>("--passive") { Description = "The player never fights back: it only walks and dodges." };
        var command = new Command("fight", "Plays one run with a scripted player; prints outcome, seconds and errors.")
        {
            hero, heroLevel, level, seed, fps, passive,
        };
        // The first five values are all ints passed by position, so a swapped pair would still
        // compile. The last is negated: --passive given means FightsBack is false.
        command.SetAction(result => Run(new FightSetup(
            result.GetValue(hero), result.GetValue(heroLevel), result.GetValue(level), result.GetValue(seed),
            result.GetValue(fps), !result.GetValue(passive))));
        return command;
    }

    static Option<int> Number(string name, string description, int fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    static int Run(FightSetup setup)
    {
        // The frame rate sets the game's time step, 1 / fps: the floor of 10 keeps it to 0.1 s at
        // most.
        if (setup.Hero is < 0 or > 5 || setup.HeroLevel < 1 || setup.Level < 1 || setup.Fps < 10)
        {
            Console.Error.WriteLine("Choose --hero 0..5, --hero-level and --level from 1, and --fps from 10.");
            return 1;
        }
        var result = FightRun.Play(setup);
        Console.WriteLine($"outcome: {result.Outcome}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seconds: {result.Seconds:0.0}"));
        // A share of full life, not points: 50 of 200 prints 0.25. The invariant culture keeps the
        // decimal point on every machine.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"health left: {result.HealthLeft:0.00}"));
        Console.WriteLine($"errors: {result.Errors}");
        Console.WriteLine($"met: {string.Join(", ", result.Met)}");
        // A lost or stuck run also exits with 0; only refused options give 1, so scripts must read
        // the outcome and errors lines.
        return 0;
    }
}
