using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>The one directional light of a scene; it shines along its object's forward axis and casts the shadows.</summary>
public sealed class Sun : Component
{
    public Vector3 Color { get; set; } = new(1.0f, 0.92f, 0.78f);

    public float Intensity { get; set; } = 1.15f;

    /// <summary>Half the side of the square, centred on the camera's view, that shadows cover.</summary>
    public float ShadowExtent { get; set; } = 60;

    public float ShadowSoftness { get; set; } = 1.5f;

    protected internal override void OnEnable() => Game.Renderables.Add(this);

    protected internal override void OnDisable() => Game.Renderables.Remove(this);
}

/// <summary>A light that falls off with distance: torches, braziers, glowing bolts.</summary>
public sealed class PointLight : Component
{
    public Vector3 Color { get; set; } = new(1.0f, 0.6f, 0.25f);

    public float Intensity { get; set; } = 1.5f;

    public float Range { get; set; } = 10;

    /// <summary>Its place in the game's list of lights.</summary>
    internal int RenderSlot { get; set; } = -1;

    protected internal override void OnEnable() => Game.Renderables.Add(this);

    protected internal override void OnDisable() => Game.Renderables.Remove(this);
}
