/*
 * Checks the sound bank's cache on disk, its handing out of clips before they are filled, and the
 * quality of what it keeps. Small recipes stand in for real sounds: Counted tells how often it was
 * rendered and can be held back, and OneTake narrows an effect to its first take. Each test starts
 * one or more banks on its own temporary folder and waits until they are ready before it ends, so
 * that Dispose does not delete files still being written.
 */
using Grimhollow.Art.Sound;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Sound;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets an empty cache of its own.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "grimhollow-bank-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With a gate, Render blocks until the test sets it; with null it runs at once. It has two
    /// takes, so one full rendering adds 2 to Renders.
    /// </summary>
    sealed class Counted(ManualResetEventSlim? gate = null) : SoundRecipe("counted", 1, 2)
    {
        public int Renders;

        public override float[] Render(int take)
        {
            gate?.Wait();
            // Counted atomically, since takes may be rendered on other threads.
            Interlocked.Increment(ref Renders);
            return [0, 0.5f, -0.25f, 0];
        }
    }

    // One take of a game's effect, so that the mixer has no take to pick.
    sealed class OneTake(Effect effect) : SoundRecipe(effect.Name, 1, 1)
    {
        public override float[] Render(int take) => effect.Render(0);
    }

    sealed class Quiet : ILog
    {
        public List<string> Errors { get; } = [];

        public void Info(string line) { }

        /// <summary>
        /// Warnings are gathered with the errors, so an empty list means that the bank complained
        /// of nothing.
        /// </summary>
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
        // Still 2: the clips came from the folder and not from Render.
        Assert.Equal(2, recipe.Renders);
        Assert.True(second[recipe].IsReady);
        Assert.Equal(first[recipe].Seconds, second[recipe].Seconds);

        var renewed = SoundBank.Start(folder, 2, [recipe], log);
        Assert.True(renewed.WaitUntilReady(TimeSpan.FromSeconds(10)));
        // Two takes for each of two versions. The folder must then hold a single directory, so a
        // new version may not pile up beside the old one.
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
        // Cannot be a race: the gate is still shut, so no take can have finished.
        Assert.False(clip.IsReady);
        gate.Set();
        Assert.True(bank.WaitUntilReady(TimeSpan.FromSeconds(10)));
        Assert.True(clip.IsReady);
    }

    [Theory]
    [InlineData("coin-pickup"), InlineData("building-click"), InlineData("footsteps"), InlineData("lich-curse")]
    public void A_sound_kept_in_16_bits_mixes_as_loud_and_as_shaped_as_it_was_made(string name)
    {
        var recipe = new OneTake((Effect)Sounds.All.Single(r => r.Name == name));
        var made = recipe.Render(0);
        var stereo = new float[made.Length * 2];
        // The expected mix: the mono sound in both channels, at the same half volume that Play is
        // given below.
        for (var i = 0; i < made.Length; i++) stereo[i * 2] = stereo[(i * 2) + 1] = made[i] * 0.5f;
        // The first start renders it; the second reads what the first kept.
        for (var start = 0; start < 2; start++)
        {
            var bank = SoundBank.Start(folder, 1, [recipe], new Quiet());
            Assert.True(bank.WaitUntilReady(TimeSpan.FromSeconds(30)));
            var mixer = new AudioMixer();
            // At half volume, below where the mixer's limiter begins to round the peaks.
            mixer.AddChannel().Play(bank[recipe], volume: 0.5f);
            var mixed = new float[stereo.Length];
            // Mixed in blocks of 960 values, 480 for each channel; the last block is cut to what
            // remains.
            for (var i = 0; i < mixed.Length; i += 960) mixer.Mix(mixed.AsSpan(i, Math.Min(960, mixed.Length - i)));
            Assert.Equal(Loudness.Of(stereo, 2), Loudness.Of(mixed, 2), 0.05f);
            for (var i = 0; i < mixed.Length; i++) Assert.Equal(stereo[i], mixed[i], AudioClip.Step);
        }
    }
}
