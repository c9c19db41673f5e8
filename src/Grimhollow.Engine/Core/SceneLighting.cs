using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>The light that is not a component: sky and ground ambience, fog and the clear colour.</summary>
public sealed class SceneLighting
{
    /// <summary>Ambient light from above, linear colour.</summary>
    public Vector3 Sky { get; set; } = new(0.42f, 0.48f, 0.58f);

    /// <summary>Ambient light from below, linear colour.</summary>
    public Vector3 Ground { get; set; } = new(0.30f, 0.26f, 0.20f);

    public Vector3 Background { get; set; } = new(0.35f, 0.5f, 0.3f);

    public Vector3 FogColor { get; set; } = new(0.35f, 0.5f, 0.3f);

    /// <summary>Distance from the camera at which fog starts; no fog when not above 0.</summary>
    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 1000;
}
