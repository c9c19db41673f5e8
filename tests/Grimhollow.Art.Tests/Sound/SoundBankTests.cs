using Grimhollow.Art.Sound;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Sound;

public sealed class SoundBankTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "grimhollow-bank-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    sealed class Counted(ManualResetEventSlim? gate = null) : SoundRecipe("counted", 1, 2)
    {
        public int Renders;

        public override float[] Render(int take)
        {
            gate?.Wait();
            Interlocked.Increment(ref Renders);
            return [0, 0.5f, -0.25f, 0];
        }
    }

    sealed class Quiet : ILog
    {
        public List<string> Errors { get; } = [];

        public void Info(string line) { }

        public void Warn(string line) => Errors.Add(line);

        public void Error(string line) => Errors.Add(line);
    }

    [Fact]
    public void A_second_start_takes_the_cache_and_a_new_version_renders_anew()
    {
        var recipe = new Counted();
        var log = new Quiet();
        var first = SoundBank.Start(folder, 1, [recipe], log);
        Assert.True(first.WaitUntilReady(TimeSpan.FromSeconds(10)));
        Assert.Equal(2, recipe.Renders);

        var second = SoundBank.Start(folder, 1, [recipe], log);
        Assert.True(second.WaitUntilReady(TimeSpan.FromSeconds(10)));
        Assert.Equal(2, recipe.Renders);
        Assert.True(second[recipe].IsReady);
        Assert.Equal(first[recipe].Seconds, second[recipe].Seconds);

        var renewed = SoundBank.Start(folder, 2, [recipe], log);
        Assert.True(renewed.WaitUntilReady(TimeSpan.FromSeconds(10)));
        Assert.Equal(4, recipe.Renders);
        Assert.Single(Directory.GetDirectories(folder));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Clips_are_handed_out_at_once_and_filled_when_made()
    {
        using var gate = new ManualResetEventSlim();
        var recipe = new Counted(gate);
        var bank = SoundBank.Start(folder, 1, [recipe], new Quiet());
        var clip = bank[recipe];
        Assert.False(clip.IsReady);
        gate.Set();
        Assert.True(bank.WaitUntilReady(TimeSpan.FromSeconds(10)));
        Assert.True(clip.IsReady);
    }
}
