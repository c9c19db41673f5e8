/*
 * Turns one channel of dry sound into its echo, one sample at a time. Eight combs each hear the
 * same input and feed a dulled copy of their own past back into themselves; four all-passes then
 * smear their average. The delay lines carry over from one Process call to the next, so Song keeps
 * one instance per side and feeds it the frames in order.
 */
namespace Grimhollow.Art.Sound;

/// <summary>A room for one side of the music: damped feedback combs in parallel, then all-passes in series.</summary>
sealed class Reverb
{
    static readonly int[] CombLengths = [1215, 1293, 1390, 1476, 1548, 1623, 1695, 1760];
    static readonly int[] PassLengths = [605, 480, 371, 245];

    readonly float[][] combs;
    readonly float[] combLow;
    readonly int[] combAt;
    readonly float[][] passes;
    readonly int[] passAt;
    readonly float feedback;
    readonly float damping;

    /// <summary>A room whose delays are offset by <paramref name="spread"/> samples, so that two sides differ.</summary>
    public Reverb(int spread, float size, float damping)
    {
        combs = new float[CombLengths.Length][];
        for (var i = 0; i < combs.Length; i++) combs[i] = new float[CombLengths[i] + spread];
        combLow = new float[combs.Length];
        combAt = new int[combs.Length];
        passes = new float[PassLengths.Length][];
        for (var i = 0; i < passes.Length; i++) passes[i] = new float[PassLengths[i] + spread];
        passAt = new int[passes.Length];
        feedback = size;
        this.damping = damping;
    }

    public float Process(float input)
    {
        var output = 0f;
        for (var i = 0; i < combs.Length; i++)
        {
            var line = combs[i];
            var delayed = line[combAt[i]];
            // A one-pole low-pass in the feedback path, so that highs fade sooner than lows:
            // damping 0.3 keeps 70% of the new sample and 30% of the last result.
            combLow[i] = (delayed * (1 - damping)) + (combLow[i] * damping);
            line[combAt[i]] = input + (combLow[i] * feedback);
            if (++combAt[i] == line.Length) combAt[i] = 0;
            output += delayed;
        }
        // One over the number of combs, so it must change if CombLengths gains or loses an entry.
        output *= 0.125f;
        for (var i = 0; i < passes.Length; i++)
        {
            var line = passes[i];
            var delayed = line[passAt[i]];
            line[passAt[i]] = output + (delayed * 0.5f);
            output = delayed - output;
            if (++passAt[i] == line.Length) passAt[i] = 0;
        }
        return output;
    }
}
