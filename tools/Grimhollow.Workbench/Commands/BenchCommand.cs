using System.CommandLine;
using System.Diagnostics;
using Grimhollow.Desktop;

namespace Grimhollow.Workbench;

/// <summary><c>bench</c>: the start, the frame figures of every measured scene, the game's memory over many trips, the fights and the back-end under load, as <c>name: value</c> lines.</summary>
static class BenchCommand
{
    const int Frames = 120;

    public static Command Create()
    {
        var command = new Command("bench", "Prints frame time, draw calls and allocation per measured scene.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        // Before the bench's own window, which would share the machine with the game's start.
        StartupBench.Run();
        using var window = GameWindow.Open();
        Console.WriteLine($"driver: {window.Renderer.Driver}");
        Console.WriteLine($"window: {window.PixelSize.Width}x{window.PixelSize.Height}");
        // First in the window, so that the peak is the game's own and not that of the shots' scenes after it.
        MemoryBench.Run(window);
        foreach (var shot in ShotRegistry.All)
        {
            if (shot.Bench is { } name) Measure(window, shot, name);
        }
        FightBench.Run();
        ServerBench.Run();
        return 0;
    }

    static void Measure(GameWindow window, Shot shot, string name)
    {
        var game = ShotGame.Start(window, shot);
        var times = new double[Frames];
        var clock = new Stopwatch();
        var drawCalls = 0;
        var figures = window.Renderer.Figures;
        var (shadows, panels) = (figures.StillShadowRedraws, figures.InterfaceRedraws);
        long bytes = 0;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            window.Frame(game, ShotGame.FrameTime);
            window.Present();
            // The software renderer works behind the calls; wait for it, or the time is only the queueing.
            window.Gl.Finish();
            times[i] = clock.Elapsed.TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            drawCalls = Math.Max(drawCalls, figures.DrawCalls);
        }
        Array.Sort(times);
        Console.WriteLine($"{name}_frame_ms: {times[Frames / 2]:0.0}");
        Console.WriteLine($"{name}_draw_calls: {drawCalls}");
        Console.WriteLine($"{name}_bytes_per_frame: {bytes / Frames}");
        Console.WriteLine($"{name}_triangles: {figures.Triangles}");
        // Both are kept between frames; in steady play neither should be drawn again.
        Console.WriteLine($"{name}_still_shadow_redraws: {figures.StillShadowRedraws - shadows}");
        Console.WriteLine($"{name}_interface_redraws: {figures.InterfaceRedraws - panels}");
    }
}
