namespace Grimhollow.Engine;

/// <summary>A number drawn evenly between two bounds for each new particle; one number when both are equal.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Sample(Rng random) => Min == Max ? Min : random.Range(Min, Max);
}
