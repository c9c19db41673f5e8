namespace Grimhollow.Engine;

/// <summary>The keys of one value of one joint (its turn, shift or scale), sorted by normalised time.</summary>
sealed class Channel<T>
    where T : struct
{
    readonly float[] times;
    readonly T[] values;
    readonly Ease[] eases;

    public Channel(List<(float At, T Value, Ease Ease)> keys)
    {
        times = new float[keys.Count];
        values = new T[keys.Count];
        eases = new Ease[keys.Count];
        for (var i = 0; i < keys.Count; i++) (times[i], values[i], eases[i]) = keys[i];
    }

    public bool IsEmpty => times.Length == 0;

    /// <summary>Finds the keys around <paramref name="t"/> and the eased fraction of the way between them.</summary>
    public (T From, T To, float U) Locate(float t, bool loops)
    {
        var n = times.Length;
        if (n == 1) return (values[0], values[0], 0);
        var next = 0;
        while (next < n && times[next] <= t) next++;
        if (next > 0 && next < n)
        {
            var u = (t - times[next - 1]) / (times[next] - times[next - 1]);
            return (values[next - 1], values[next], eases[next].Apply(u));
        }
        if (!loops)
        {
            var end = next == 0 ? 0 : n - 1;
            return (values[end], values[end], 0);
        }
        // A loop runs on from its last key round to its first.
        var span = times[0] + 1 - times[n - 1];
        if (span <= 1e-6f) return (values[n - 1], values[n - 1], 0);
        var since = next == 0 ? t + 1 - times[n - 1] : t - times[n - 1];
        return (values[n - 1], values[0], eases[0].Apply(since / span));
    }
}
