using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Triangulate.Polygon;

namespace Grimhollow.Engine;

/// <summary>
/// What a layout says about its ground: walkable outlines at their heights and the obstacles that
/// stand on them. <see cref="Build"/> turns it into the surface agents walk on, shrunk by the agent
/// radius so that an agent's centre anywhere on it keeps its body clear of walls and obstacles.
/// A door that opens adds its opening with <see cref="Walk"/> and the plan is built again.
/// </summary>
public sealed class GroundPlan
{
    // Square corners on grown obstacles keep the triangle count low; the corner overshoot is harmless.
    static readonly BufferParameters Grow = new() { JoinStyle = NetTopologySuite.Operation.Buffer.JoinStyle.Mitre, MitreLimit = 2, QuadrantSegments = 2 };

    readonly GeometryFactory factory = new();
    readonly List<(Polygon Shape, float Height)> walkable = [];
    readonly List<Geometry> obstacles = [];

    public GroundPlan(float agentRadius = 0.5f) => AgentRadius = agentRadius;

    /// <summary>How far the surface keeps from every wall and obstacle.</summary>
    public float AgentRadius { get; }

    /// <summary>Adds walkable ground; overlapping outlines merge, and where they overlap the first one's height counts.</summary>
    public GroundPlan Walk(Outline outline, float height = 0)
    {
        walkable.Add((ToPolygon(outline), height));
        return this;
    }

    /// <summary>Adds something that stands on the ground and cannot be walked through.</summary>
    public GroundPlan Block(Outline outline)
    {
        obstacles.Add(ToPolygon(outline));
        return this;
    }

    public NavSurface Build()
    {
        if (walkable.Count == 0) return NavSurface.Empty;
        var shapes = new List<Geometry>(walkable.Count);
        foreach (var (shape, _) in walkable) shapes.Add(shape);
        var ground = CascadedPolygonUnion.Union(shapes).Buffer(-AgentRadius, Grow);
        if (obstacles.Count > 0)
        {
            var blocked = CascadedPolygonUnion.Union(obstacles).Buffer(AgentRadius, Grow);
            ground = ground.Difference(blocked);
        }
        var builder = new SurfaceBuilder();
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(ground);
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            var ring = ((Polygon)triangles.GetGeometryN(i)).ExteriorRing.Coordinates;
            var a = ToVector(ring[0]);
            var b = ToVector(ring[1]);
            var c = ToVector(ring[2]);
            builder.AddTriangle(a, b, c, HeightAt((a + b + c) / 3));
        }
        return builder.Build();
    }

    float HeightAt(Vector2 point)
    {
        var probe = factory.CreatePoint(new Coordinate(point.X, point.Y));
        foreach (var (shape, height) in walkable) if (shape.Covers(probe)) return height;
        return walkable[0].Height;
    }

    Polygon ToPolygon(Outline outline)
    {
        var points = outline.Points;
        var ring = new Coordinate[points.Count + 1];
        for (var i = 0; i < points.Count; i++) ring[i] = new Coordinate(points[i].X, points[i].Y);
        ring[^1] = ring[0];
        var polygon = factory.CreatePolygon(ring);
        // A hand-drawn outline may cross itself; a zero buffer mends it into a valid area.
        return polygon.IsValid ? polygon : (Polygon)polygon.Buffer(0).GetGeometryN(0);
    }

    static Vector2 ToVector(Coordinate c) => new((float)c.X, (float)c.Y);
}
