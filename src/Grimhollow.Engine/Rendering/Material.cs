using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>How a surface is blended with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is drawn. Colour lives in the vertices; a material tints, blends and glows it.</summary>
public sealed class Material
{
    public Material(string name, Blend blend = Blend.Opaque)
    {
        Name = name;
        Blend = blend;
    }

    public string Name { get; }

    public Blend Blend { get; init; }

    /// <summary>Multiplies the vertex colour; its alpha is the opacity of transparent and additive surfaces.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    /// <summary>Glow added to every vertex, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Ignores the lights: the colour is shown as it is.</summary>
    public bool Unlit { get; init; }

    public bool CastsShadows { get; init; } = true;

    public bool DoubleSided { get; init; }

    /// <summary>
    /// A transparent surface of which only the layer nearest the eye blends: a see-through wall of many stones then
    /// shows what stands behind it through one pane, not through the stack of every face it is made of.
    /// </summary>
    public bool NearestLayerOnly { get; init; }

    public override string ToString() => Name;
}
