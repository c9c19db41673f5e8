using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>What a <see cref="GestureReader"/> steers: a view that looks down on flat ground from a camera.</summary>
public interface IGestureView
{
    /// <summary>The camera that draws the view: taps are cast through it, and a change of its size ends a tap.</summary>
    Camera Camera { get; }

    /// <summary>The ground point the view looks at, in the ground's own space.</summary>
    Vector3 Focus { get; set; }

    /// <summary>The size the player zooms: half the visible height.</summary>
    float Size { get; set; }

    /// <summary>Where a point of the screen meets the ground, in the ground's own space.</summary>
    Vector3 Ground(Vector2 point);
}
