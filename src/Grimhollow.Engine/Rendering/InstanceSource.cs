using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Many copies of one mesh drawn together, each with its own placement and tint: particles,
/// sparks, dust. The renderer asks for the copies once a frame.
/// </summary>
public abstract class InstanceSource : Component
{
    public abstract Mesh Mesh { get; }

    public abstract Material Material { get; }

    /// <summary>Copies to draw this frame.</summary>
    public abstract int Count { get; }

    /// <summary>The placement and tint of copy <paramref name="index"/>; the tint multiplies the material's.</summary>
    public abstract void GetInstance(int index, out Matrix4x4 world, out Vector4 tint);

    /// <summary>Its place in the game's list of what may be drawn.</summary>
    internal int RenderSlot { get; set; } = -1;

    protected internal override void OnEnable() => Game.Renderables.Add(this);

    protected internal override void OnDisable() => Game.Renderables.Remove(this);
}
