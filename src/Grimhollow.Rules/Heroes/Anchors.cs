namespace Grimhollow.Rules.Heroes;

/// <summary>
/// Reads the first eleven entries of a list as the values at levels 1, 5, 10 … 50 and interpolates
/// between them in single precision; below level 5 it steps a quarter of the first span per level.
/// </summary>
public static class Anchors
{
    /// <summary>The highest level the anchors describe.</summary>
    public const int Top = 50;

    public static float Interpolate(IReadOnlyList<float> anchors, int level)
    {
        var (k, m) = Split(level);
        if (level == Top) return anchors[10];
        if (level >= 5) return anchors[k] + (anchors[k + 1] - anchors[k]) / 5f * m;
        return anchors[0] + (anchors[1] - anchors[0]) * 0.25f * (m - 1);
    }

    /// <summary>The same for whole-number anchors, whose differences are taken before they turn to floats.</summary>
    public static float Interpolate(IReadOnlyList<int> anchors, int level)
    {
        var (k, m) = Split(level);
        if (level == Top) return anchors[10];
        if (level >= 5) return anchors[k] + (float)(anchors[k + 1] - anchors[k]) / 5f * m;
        return anchors[0] + (float)(anchors[1] - anchors[0]) * 0.25f * (m - 1);
    }

    // Beyond 50 the spans would read past the eleventh anchor into unrelated entries.
    private static (int K, int M) Split(int level) =>
        level is >= 0 and <= Top
            ? (level / 5, level % 5)
            : throw new ArgumentOutOfRangeException(nameof(level), level, "The anchors describe levels 0 to 50.");
}
