namespace Grimhollow.Engine;

/// <summary>The ways particles are drawn.</summary>
public static class ParticleMaterials
{
    /// <summary>Shines by itself and keeps its colour over bright ground as over dark: sparks, embers, magic.</summary>
    public static Material Glowing(string name) =>
        new(name, Blend.Transparent) { Unlit = true, Glow = 0.3f, CastsShadows = false, DoubleSided = true };

    /// <summary>Adds light to what lies behind: flashes and glows in the dark.</summary>
    public static Material Light(string name) =>
        new(name, Blend.Additive) { Unlit = true, CastsShadows = false, DoubleSided = true };

    /// <summary>See-through and lit by the sun: smoke and dust.</summary>
    public static Material Smoke(string name) =>
        new(name, Blend.Transparent) { CastsShadows = false, DoubleSided = true };
}
