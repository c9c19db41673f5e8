using System.Diagnostics;
using Grimhollow.Desktop.Tests.Storage;

namespace Grimhollow.Desktop.Tests;

/// <summary>
/// The game started where there is no display, in a process of its own: the video system reads the environment once
/// per process, so taking the display away inside this one would take it from the window tests too.
/// </summary>
public sealed class MissingDisplayTests
{
    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_sentence_and_ends()
    {
        using var home = new ScratchFolder();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Grimhollow.dll"));
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["GRIMHOLLOW_HOME"] = home.Path;

        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            await game.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill(entireProcessTree: true);
            throw;
        }

        Assert.Equal(1, game.ExitCode);
        Assert.Equal("Grimhollow needs a graphical display, and none was found.", (await error).Trim());
        Assert.Equal("", await output);
    }
}
