/*
 * Renders registered shots to PNG files and reports through its exit code whether any were
 * written. Create declares the arguments and hands their parsed values to Run, which checks the
 * size, then opens one window that the matching shots share. Each shot is started, drawn for one
 * frame, captured and saved under its own name.
 */
using System.CommandLine;
using Grimhollow.Desktop;
using SkiaSharp;

namespace Grimhollow.Workbench;

/// <summary>
/// <c>shots DIR [PREFIX] [--size WxH]</c>: a PNG of every registered shot whose name starts with the prefix, in a
/// window of that shape (1280x720 unless said), so that every layout can be looked at from 4:3 to 21:9.
/// </summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("prefix") { Description = "Only shots whose name starts so.", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { Description = "The window's shape in points, as 1024x768.", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("shots", "Writes a PNG of each screen through the real renderer.") { directory, prefix, size };
        command.SetAction(result => Run(result.GetValue(directory)!, result.GetValue(prefix) ?? "", result.GetValue(size)!));
        return command;
    }

    static int Run(DirectoryInfo directory, string prefix, string size)
    {
        // "1024x768" splits into "1024" and "768"; "1024X768" stays in one piece and is refused,
        // as is anything under 320 by 240.
        var sides = size.Split('x');
        if (sides.Length != 2 || !int.TryParse(sides[0], out var width) || !int.TryParse(sides[1], out var height) || width < 320 || height < 240)
        {
            Console.Error.WriteLine($"A size is written as 1024x768, not \"{size}\".");
            return 1;
        }
        // Comes after the size check, so a mistyped size leaves no new folder behind; a folder
        // that already exists is kept with its contents.
        directory.Create();
        using var window = GameWindow.Open(width, height);
        var written = 0;
        foreach (var shot in ShotRegistry.All)
        {
            // The match is case-sensitive, and the default empty prefix lets every shot through.
            if (!shot.Name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var game = ShotGame.Start(window, shot);
            window.Frame(game, ShotGame.FrameTime);
            using var picture = window.Capture();
            window.Present();
            var path = Path.Combine(directory.FullName, shot.Name + ".png");
            // Replaces a picture of the same name from an earlier run.
            using (var file = File.Create(path)) picture.Encode(file, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(path);
            written++;
        }
        if (written == 0) Console.Error.WriteLine($"No shot starts with \"{prefix}\".");
        return written == 0 ? 1 : 0;
    }
}
