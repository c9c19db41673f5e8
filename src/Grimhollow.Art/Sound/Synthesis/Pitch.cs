namespace Grimhollow.Art.Sound;

/// <summary>A frequency, steady or gliding exponentially from one value to another.</summary>
public readonly record struct Pitch(float From, float To, float Glide)
{
    public static implicit operator Pitch(float hz) => new(hz, hz, 0);

    public static Pitch Sweep(float from, float to, float seconds) => new(from, to, seconds);

    public float At(float t) => Glide <= 0 || t >= Glide ? To : From * MathF.Pow(To / From, t / Glide);

    /// <summary>The frequency of a note, counting semitones from the A at 440 Hz.</summary>
    public static float OfSemitone(float semitonesFromA4) => 440 * MathF.Pow(2, semitonesFromA4 / 12);
}
