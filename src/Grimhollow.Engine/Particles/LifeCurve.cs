using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>A factor over a particle's life: straight from birth to the middle of its life and on to its end.</summary>
public readonly record struct LifeCurve(float Start, float Middle, float End)
{
    public static LifeCurve Constant => new(1, 1, 1);

    /// <summary>From full size at birth to nothing at death.</summary>
    public static LifeCurve Shrink => new(1, 0.5f, 0);

    public float At(float life) => life < 0.5f
        ? Start + ((Middle - Start) * life * 2)
        : Middle + ((End - Middle) * ((life * 2) - 1));
}

/// <summary>A colour factor over a particle's life, in the same three steps as <see cref="LifeCurve"/>.</summary>
public readonly record struct LifeColors(Vector4 Start, Vector4 Middle, Vector4 End)
{
    public static LifeColors Constant => new(Vector4.One, Vector4.One, Vector4.One);

    /// <summary>Fades in quickly and out slowly, the usual life of smoke and dust.</summary>
    public static LifeColors FadeInOut => new(new Vector4(1, 1, 1, 0), Vector4.One, new Vector4(1, 1, 1, 0));

    public Vector4 At(float life) => life < 0.5f
        ? Vector4.Lerp(Start, Middle, life * 2)
        : Vector4.Lerp(Middle, End, (life * 2) - 1);
}
