namespace Grimhollow.Engine;

/// <summary>How a key is approached from the one before it.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slow and arrives fast: a strike that lands.</summary>
    In,

    /// <summary>Leaves fast and settles: a wind-up that holds before the blow.</summary>
    Out,

    /// <summary>Slow at both ends: breathing, swaying, a weight shifting.</summary>
    InOut,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>Maps a fraction of the way, 0 to 1, to the eased fraction.</summary>
    public static float Apply(this Ease ease, float u) => ease switch
    {
        Ease.In => u * u * u,
        Ease.Out => 1 - ((1 - u) * (1 - u) * (1 - u)),
        Ease.InOut => u * u * (3 - (2 * u)),
        _ => u,
    };
}
