using Grimhollow.Engine;
using NAudio.Dsp;

namespace Grimhollow.Art.Sound;

/// <summary>
/// A piece of music: a tempo, a length in bars and parts that play their patterns, repeated to
/// fill the song. It renders as a loop, so notes and echoes that run past the end sound again at
/// the start and the end meets the start without a seam.
/// </summary>
public sealed class Song(float beatsPerMinute, int bars, int beatsPerBar = 4)
{
    const float Loudness = -19;
    const float Ceiling = 0.8f;

    readonly List<Part> parts = [];

    public float BeatSeconds => 60 / beatsPerMinute;

    public float Seconds => bars * beatsPerBar * BeatSeconds;

    /// <summary>Adds a part whose steps each last 1/<paramref name="stepsPerBeat"/> of a beat; <paramref name="pan"/> from -1 (left) to 1.</summary>
    public Song Add(Instrument instrument, int stepsPerBeat, string pattern, float gain = 1, float pan = 0, float reverb = 0.25f)
    {
        parts.Add(new Part(instrument, stepsPerBeat, new NotePattern(pattern), gain, pan, reverb));
        return this;
    }

    /// <summary>Interleaved stereo, exactly <see cref="Seconds"/> long.</summary>
    public float[] Render(Rng random)
    {
        var frames = (int)MathF.Round(Seconds * SoundBuilder.Rate);
        // One buffer the length of the song serves twice: the notes' sends go in first and are turned into the
        // room's answer in place, then the notes play again, with the same randomness, over that. A song is tens of
        // megabytes a buffer, and a second one beside it would be made and dropped again while the game plays.
        var output = new float[frames * 2];
        var again = random.Copy();
        float[] mix = [];
        foreach (var part in parts) Play(part, part.Reverb, output, frames, random, ref mix);
        Room(output, frames);
        foreach (var part in parts) Play(part, 1, output, frames, again, ref mix);
        RemoveRumble(output, frames);
        Sound.Loudness.Normalise(output, 2, Loudness, Ceiling);
        return output;
    }

    // Adds the part into the output at a level of its own; every note is mixed into the one buffer, grown to the longest so far.
    void Play(Part part, float level, float[] output, int frames, Rng random, ref float[] mix)
    {
        var stepSeconds = BeatSeconds / part.StepsPerBeat;
        var songSteps = bars * beatsPerBar * part.StepsPerBeat;
        var angle = (part.Pan + 1) * MathF.PI / 4;
        float left = MathF.Cos(angle) * part.Gain, right = MathF.Sin(angle) * part.Gain;
        for (var first = 0; first < songSteps; first += part.Pattern.Steps)
        {
            foreach (var note in part.Pattern.Events)
            {
                if (first + note.Step >= songSteps) break;
                // A few milliseconds of looseness and a little difference in force, as a player would.
                var start = ((first + note.Step) * stepSeconds) + random.Range(0f, 0.008f);
                var velocity = note.Velocity * random.Range(0.9f, 1.05f);
                foreach (var hz in note.Frequencies)
                {
                    var sound = new SoundBuilder(random);
                    part.Instrument(sound, hz, note.Steps * stepSeconds, velocity);
                    var length = sound.Length;
                    if (mix.Length < length) mix = new float[length];
                    var samples = mix.AsSpan(0, length);
                    sound.MixInto(samples);
                    var at = SoundBuilder.Frames(start);
                    for (var i = 0; i < samples.Length; i++)
                    {
                        var f = (at + i) % frames * 2;
                        output[f] += samples[i] * left * level;
                        output[f + 1] += samples[i] * right * level;
                    }
                }
            }
        }
    }

    // Replaces the sends by what the room gives back for them.
    static void Room(float[] sends, int frames)
    {
        var rooms = new[] { new Reverb(0, 0.86f, 0.3f), new Reverb(23, 0.86f, 0.3f) };
        // Once round the loop to fill the room, once more to keep: so the tail crosses the seam.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var f = 0; f < frames; f++)
            {
                var l = rooms[0].Process(sends[f * 2]);
                var r = rooms[1].Process(sends[(f * 2) + 1]);
                if (pass == 1)
                {
                    sends[f * 2] = l;
                    sends[(f * 2) + 1] = r;
                }
            }
        }
    }

    static void RemoveRumble(float[] samples, int frames)
    {
        for (var c = 0; c < 2; c++)
        {
            var filter = BiQuadFilter.HighPassFilter(SoundBuilder.Rate, 30, 0.707f);
            for (var pass = 0; pass < 2; pass++)
            {
                for (var f = 0; f < frames; f++)
                {
                    var y = filter.Transform(samples[(f * 2) + c]);
                    if (pass == 1) samples[(f * 2) + c] = y;
                }
            }
        }
    }

    sealed record Part(Instrument Instrument, int StepsPerBeat, NotePattern Pattern, float Gain, float Pan, float Reverb);
}
