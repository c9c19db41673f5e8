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
        var dry = new float[frames * 2];
        var send = new float[frames * 2];
        foreach (var part in parts) Play(part, dry, send, frames, random);
        AddRoom(send, dry, frames);
        RemoveRumble(dry, frames);
        Sound.Loudness.Normalise(dry, 2, Loudness, Ceiling);
        return dry;
    }

    void Play(Part part, float[] dry, float[] send, int frames, Rng random)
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
                    var samples = sound.Mix();
                    var at = SoundBuilder.Frames(start);
                    for (var i = 0; i < samples.Length; i++)
                    {
                        var f = (at + i) % frames * 2;
                        dry[f] += samples[i] * left;
                        dry[f + 1] += samples[i] * right;
                        send[f] += samples[i] * left * part.Reverb;
                        send[f + 1] += samples[i] * right * part.Reverb;
                    }
                }
            }
        }
    }

    static void AddRoom(float[] send, float[] output, int frames)
    {
        var rooms = new[] { new Reverb(0, 0.86f, 0.3f), new Reverb(23, 0.86f, 0.3f) };
        // Once round the loop to fill the room, once more to keep: so the tail crosses the seam.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var f = 0; f < frames; f++)
            {
                var l = rooms[0].Process(send[f * 2]);
                var r = rooms[1].Process(send[(f * 2) + 1]);
                if (pass == 1)
                {
                    output[f * 2] += l;
                    output[(f * 2) + 1] += r;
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
