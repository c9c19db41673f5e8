namespace Grimhollow.World;

/// <summary>
/// How far a target panel keeps from the ground point of the object it shows, in interface units: its near edge
/// <see cref="Above"/> over it, past the level badge and a city's name, or <see cref="Below"/> under it, past the
/// front of its tile, or <see cref="Side"/> from either side of it with its middle <see cref="Middle"/> over that point;
/// <see cref="BelowFirst"/> when the tap was high on the screen.
/// </summary>
public readonly record struct PanelClearance(float Above, float Below, float Side, float Middle, bool BelowFirst);
