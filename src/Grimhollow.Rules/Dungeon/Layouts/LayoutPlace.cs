using System.Numerics;

namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>A spot on a layout's floor, in world units on the ground plane (x, z), and the way it faces.</summary>
/// <param name="Yaw">Degrees about the vertical, clockwise from +z seen from above.</param>
public readonly record struct LayoutPlace(Vector2 Position, float Yaw);

/// <summary>An upright box standing on the floor: its middle and its width (x) and depth (z), in world units.</summary>
public readonly record struct LayoutBox(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2;

    public Vector2 Max => Center + Size / 2;
}
