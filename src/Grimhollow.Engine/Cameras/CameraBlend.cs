namespace Grimhollow.Engine;

/// <summary>How a rig moves from one view to the next.</summary>
public enum CameraBlendStyle
{
    Cut,
    EaseInOut,
    Linear,

    /// <summary>Leaves the outgoing view at full speed and eases hard into the incoming one.</summary>
    EaseOut,
}

/// <summary>A blend's style and length in seconds.</summary>
public readonly record struct CameraBlend(CameraBlendStyle Style, float Seconds)
{
    public static CameraBlend Cut => new(CameraBlendStyle.Cut, 0);

    /// <summary>Progress 0..1 eased as the style says; a cut is always done.</summary>
    internal float Weight(float elapsed) => Style switch
    {
        CameraBlendStyle.Cut => 1,
        _ when Seconds <= 0 || elapsed >= Seconds => 1,
        CameraBlendStyle.Linear => elapsed / Seconds,
        CameraBlendStyle.EaseOut => Ease.Out.Apply(elapsed / Seconds),
        _ => Ease.InOut.Apply(elapsed / Seconds),
    };
}
