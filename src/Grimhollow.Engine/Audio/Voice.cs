/*
 * Plays one take once at its own rate, resampling as it goes. Start fills the slot, and MixInto
 * carries Position and Gain from block to block. Clearing Samples ends the voice, since Active
 * reads it, and the slot can then be started again.
 */
namespace Grimhollow.Engine;

/// <summary>One effect sounding on the mixing thread.</summary>
struct Voice
{
    public short[]? Samples;
    public int Channels;
    /// <summary>
    /// In source frames, with a fraction; a float near frame 100,000 could only step by 1/128.
    /// </summary>
    public double Position;
    public float Rate;
    public float Volume;
    public float Gain;
    public SoundChannel? Channel;
    public bool Releasing;
    public long Order;

    public readonly bool Active => Samples is not null;

    public void Start(ClipSamples clip, int take, SoundChannel channel, float volume, float rate, long order)
    {
        Samples = clip.Takes[take];
        Channels = clip.Channels;
        Position = 0;
        Rate = rate;
        Volume = volume;
        // Starts at the full target, so the first block does not ramp up from the slot's previous
        // gain.
        Gain = volume * channel.Volume;
        Channel = channel;
        Releasing = false;
        Order = order;
    }

    /// <summary>Adds the voice into interleaved stereo; a releasing voice fades out over the block and ends.</summary>
    public void MixInto(Span<float> output)
    {
        var samples = Samples!;
        var frames = output.Length / 2;
        var length = samples.Length / Channels;
        var target = Releasing ? 0 : Volume * Channel!.Volume;
        var step = (target - Gain) / frames;
        var gain = Gain;
        var position = Position;
        for (var f = 0; f < frames; f++)
        {
            var i = (int)position;
            // The take can end inside a block; the frames after it keep what is already mixed
            // there.
            if (i >= length)
            {
                Samples = null;
                return;
            }
            var t = (float)(position - i);
            float left, right;
            if (Channels == 1)
            {
                left = right = Lerp(samples, i, 1, length, t);
            }
            else
            {
                left = Lerp(samples, i * 2, 2, length * 2, t);
                right = Lerp(samples, (i * 2) + 1, 2, length * 2, t);
            }
            gain += step;
            output[f * 2] += left * gain;
            output[(f * 2) + 1] += right * gain;
            position += Rate;
        }
        Position = position;
        Gain = target;
        if (Releasing) Samples = null;
    }

    static float Lerp(short[] samples, int index, int stride, int end, float t)
    {
        float a = samples[index];
        // The last frame has no successor and blends toward silence. In stereo the stride of 2
        // stays on one side: position 10.25 mixes left samples 20 and 22 as 0.75 to 0.25.
        float b = index + stride < end ? samples[index + stride] : 0;
        return (a + ((b - a) * t)) * AudioClip.Step;
    }
}
