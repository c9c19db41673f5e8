namespace Grimhollow.Engine;

/// <summary>The shape of a change from start to end, for tweens and animation keys alike.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slow and arrives fast: a strike that lands.</summary>
    In,

    /// <summary>Leaves fast and settles: a wind-up that holds before the blow.</summary>
    Out,

    /// <summary>Slow at both ends: breathing, swaying, a weight shifting.</summary>
    InOut,

    InQuad,

    OutQuad,

    InOutQuad,

    /// <summary>Overshoots by about a tenth and settles back: a number or a button that pops in.</summary>
    OutBack,

    /// <summary>Overshoots and wobbles to rest.</summary>
    OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>Maps a fraction of the way, 0 to 1, to the eased fraction; 0 and 1 are kept.</summary>
    public static float Apply(this Ease ease, float u)
    {
        if (u <= 0) return 0;
        if (u >= 1) return 1;
        return ease switch
        {
            Ease.In => u * u * u,
            Ease.Out => 1 - Cube(1 - u),
            Ease.InOut => u * u * (3 - (2 * u)),
            Ease.InQuad => u * u,
            Ease.OutQuad => 1 - ((1 - u) * (1 - u)),
            Ease.InOutQuad => u < 0.5f ? 2 * u * u : 1 - (2 * (1 - u) * (1 - u)),
            Ease.OutBack => OutBack(u),
            Ease.OutElastic => OutElastic(u),
            _ => u,
        };
    }

    static float Cube(float x) => x * x * x;

    static float OutBack(float u)
    {
        const float s = 1.70158f;
        var v = u - 1;
        return 1 + (v * v * (((s + 1) * v) + s));
    }

    static float OutElastic(float u)
    {
        const float period = 0.3f;
        return (MathF.Pow(2, -10 * u) * MathF.Sin((u - (period / 4)) * (2 * MathF.PI) / period)) + 1;
    }
}
