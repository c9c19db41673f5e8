using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A closed shape on the ground plane, as points across the ground (x, z): the outline of a room,
/// a corridor, a door's opening or an obstacle's foot.
/// </summary>
public sealed class Outline
{
    public Outline(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("An outline needs at least three points.", nameof(points));
        Points = points;
    }

    /// <summary>Corners in order; x across, y along the world's z.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>A rectangle <paramref name="width"/> along its own x and <paramref name="depth"/> along its own z, turned clockwise by <paramref name="yawDegrees"/>.</summary>
    public static Outline Box(Vector3 center, float width, float depth, float yawDegrees = 0)
    {
        var turn = Rotations.Yaw(yawDegrees);
        var corners = new Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var local = new Vector3((i is 0 or 3 ? -0.5f : 0.5f) * width, 0, (i < 2 ? -0.5f : 0.5f) * depth);
            var world = center + Vector3.Transform(local, turn);
            corners[i] = new Vector2(world.X, world.Z);
        }
        return new Outline(corners);
    }

    /// <summary>A regular polygon round a pillar or a barrel; its sides touch the circle from outside, so none of it is left out.</summary>
    public static Outline Circle(Vector3 center, float radius, int sides = 12)
    {
        var corners = new Vector2[sides];
        radius /= MathF.Cos(MathF.PI / sides);
        for (var i = 0; i < sides; i++)
        {
            var angle = MathF.Tau * i / sides;
            corners[i] = new Vector2(center.X + (radius * MathF.Cos(angle)), center.Z + (radius * MathF.Sin(angle)));
        }
        return new Outline(corners);
    }
}
