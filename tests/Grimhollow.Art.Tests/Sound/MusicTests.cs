/*
 * Checks that music loops without a click, by comparing the jump from the last sample back to the
 * first with the steepest step found nearby in the same channel. One test uses a tiny song with a
 * plain sine, the other the finished tracks.
 */
using Grimhollow.Art.Sound;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Sound;

public class MusicTests
{
    static void Sine(SoundBuilder s, float hz, float seconds, float velocity) =>
        s.Tone(Wave.Sine, hz, Envelope.Adsr(0.01f, 0, 1, seconds, 0.3f), gain: velocity);

    [Fact]
    public void A_note_held_over_the_end_of_a_song_goes_on_at_its_start()
    {
        // Two bars; the second holds a note well past the end, into a room that echoes a little.
        // The seam may be as steep as the last 50 ms are, and no steeper.
        var song = new Song(beatsPerMinute: 120, bars: 2).Add(Sine, 1, ". . . . | A3 - - - - -", reverb: 0.2f);
        var samples = song.Render(new Rng(3));
        Assert.Equal(song.Seconds * SoundBuilder.Rate * 2, samples.Length, 2);
        for (var c = 0; c < 2; c++)
        {
            // Samples alternate between two channels: for c 0 this pairs the first value with the
            // second last, for c 1 the second with the last.
            var seam = Math.Abs(samples[c] - samples[^(2 - c)]);
            var steepest = 0f;
            for (var i = samples.Length - 4800 + c; i < samples.Length - 2; i += 2) steepest = Math.Max(steepest, Math.Abs(samples[i + 2] - samples[i]));
            // Without this, a silent ending would pass the seam check with nothing tested.
            Assert.True(steepest > 0.001f, "the held note sounds at the end");
            Assert.InRange(seam, 0, steepest * 1.5f);
        }
    }

    [Theory]
    [InlineData("village-music")]
    [InlineData("dungeon-music")]
    public void A_track_lasts_over_a_minute_and_its_end_meets_its_start(string name)
    {
        SoundRecipe track = name == "village-music" ? Sounds.VillageMusic : Sounds.DungeonMusic;
        var samples = track.Render(0);
        Assert.True(samples.Length / 2 / (float)SoundBuilder.Rate >= 60);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        for (var c = 0; c < 2; c++)
        {
            var seam = Math.Abs(samples[c] - samples[^(2 - c)]);
            var steepest = 0f;
            // Steps of 2 stay within one channel; 9600 values are the first 4800 samples of each.
            for (var i = c; i < 9600; i += 2) steepest = Math.Max(steepest, Math.Abs(samples[i + 2] - samples[i]));
            Assert.InRange(seam, 0, steepest);
        }
    }
}
