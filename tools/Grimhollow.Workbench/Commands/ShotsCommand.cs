using System.CommandLine;
using Grimhollow.Desktop;
using SkiaSharp;

namespace Grimhollow.Workbench;

/// <summary><c>shots DIR [PREFIX]</c>: a PNG of every registered shot whose name starts with the prefix.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("prefix") { Description = "Only shots whose name starts so.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Writes a PNG of each screen through the real renderer.") { directory, prefix };
        command.SetAction(result => Run(result.GetValue(directory)!, result.GetValue(prefix) ?? ""));
        return command;
    }

    static int Run(DirectoryInfo directory, string prefix)
    {
        directory.Create();
        using var window = GameWindow.Open();
        var written = 0;
        foreach (var shot in ShotRegistry.All)
        {
            if (!shot.Name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var game = ShotGame.Start(window, shot);
            window.Frame(game, ShotGame.FrameTime);
            using var picture = window.Capture();
            window.Present();
            var path = Path.Combine(directory.FullName, shot.Name + ".png");
            using (var file = File.Create(path)) picture.Encode(file, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(path);
            written++;
        }
        if (written == 0) Console.Error.WriteLine($"No shot starts with \"{prefix}\".");
        return written == 0 ? 1 : 0;
    }
}
