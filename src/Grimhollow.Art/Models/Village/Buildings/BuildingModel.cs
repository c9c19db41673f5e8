using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// One tier of one kind of building: the still mesh, the parts that move, and where its decorations
/// stand, all in the building's own space (its front looks along +z, its footprint is centred on the origin).
/// </summary>
public sealed class BuildingModel
{
    public required BuildingKind Kind { get; init; }

    /// <summary>0 for levels 1 to 4, 1 for 5 to 9, 2 for 10 to 14, 3 from 15.</summary>
    public required int Tier { get; init; }

    public required Mesh Mesh { get; init; }

    /// <summary>Width (x) and depth (z) of the ground the building stands on; nothing of it reaches past.</summary>
    public required Vector2 Footprint { get; init; }

    public required IReadOnlyList<MovingPart> Parts { get; init; }

    /// <summary>Where the main flag's pole stands: the head building's flag decoration for this tier.</summary>
    public Vector3? Flag { get; init; }

    /// <summary>The mouth of the chimney the smoke rises from.</summary>
    public Vector3? Smoke { get; init; }

    /// <summary>Where the villager of the trade stands, on the ground before the building.</summary>
    public Vector3? Figure { get; init; }

    /// <summary>The defence tower's engine for this tier, drawn round its turntable.</summary>
    public Mesh? Top { get; init; }

    /// <summary>Where <see cref="Top"/> sits on the tower.</summary>
    public Vector3 TopPosition { get; init; }

    /// <summary>The body with every moving part merged in at rest, for pictures and scenes that do not move them.</summary>
    public Mesh StillMesh()
    {
        if (Parts.Count == 0) return Mesh;
        var b = new MeshBuilder { Variation = 0, GroundShade = 0 };
        b.Add(Mesh, Matrix4x4.Identity);
        foreach (var part in Parts) b.Add(part.Mesh, Matrix4x4.CreateTranslation(part.Pivot));
        return b.ToMesh(Mesh.Name);
    }
}
