namespace Grimhollow.Desktop.Rendering;

/// <summary>Which renderers a gathering of draws takes.</summary>
enum DrawPass
{
    /// <summary>Everything a camera sees.</summary>
    View,

    /// <summary>Still shadow casters, drawn into the kept part of the shadow map.</summary>
    StillShadows,

    /// <summary>Moving shadow casters, drawn over a copy of the kept part every frame.</summary>
    MovingShadows,
}
