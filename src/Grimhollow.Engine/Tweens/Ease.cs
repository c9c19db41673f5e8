namespace Grimhollow.Engine;

/// <summary>The shape of a tween's progress from start to end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutBack,
    OutElastic,
}

/// <summary>Maps linear progress 0..1 to eased progress; 0 and 1 are kept.</summary>
public static class Eases
{
    public static float Apply(Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Cube(1 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - (4 * Cube(1 - t)),
            Ease.OutBack => OutBack(t),
            Ease.OutElastic => OutElastic(t),
            _ => t,
        };
    }

    static float Cube(float x) => x * x * x;

    static float OutBack(float t)
    {
        // The usual overshoot of about ten per cent.
        const float s = 1.70158f;
        var u = t - 1;
        return 1 + (u * u * (((s + 1) * u) + s));
    }

    static float OutElastic(float t)
    {
        const float period = 0.3f;
        return (MathF.Pow(2, -10 * t) * MathF.Sin((t - (period / 4)) * (2 * MathF.PI) / period)) + 1;
    }
}
