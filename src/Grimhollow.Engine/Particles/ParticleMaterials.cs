namespace Grimhollow.Engine;

/// <summary>The three ways particles are drawn.</summary>
public static class ParticleMaterials
{
    /// <summary>Adds light to what lies behind and ignores the lights: sparks, embers, magic.</summary>
    public static Material Glowing(string name) =>
        new(name, Blend.Additive) { Unlit = true, CastsShadows = false, DoubleSided = true };

    /// <summary>See-through and lit by the sun: smoke and dust.</summary>
    public static Material Smoke(string name) =>
        new(name, Blend.Transparent) { CastsShadows = false, DoubleSided = true };

    /// <summary>Solid and lit: debris, chips of stone and wood.</summary>
    public static Material Solid(string name) => new(name) { CastsShadows = false };
}
