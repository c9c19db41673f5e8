using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>How a moving part of a building moves.</summary>
public enum PartMotion
{
    /// <summary>Turns on and on about its axis at <see cref="MovingPart.Degrees"/> per second: sails, blades, wheels.</summary>
    Turn,

    /// <summary>Swings to and fro about its axis by up to <see cref="MovingPart.Degrees"/>: flags in the wind.</summary>
    Sway,
}

/// <summary>
/// A piece of a building drawn apart so that it can move. Its mesh is drawn round its pivot, so it is
/// placed at <see cref="Pivot"/> in the building's own space and turned there about <see cref="Axis"/>.
/// </summary>
public sealed record MovingPart(string Name, Mesh Mesh, Vector3 Pivot, Vector3 Axis, PartMotion Motion, float Degrees);
