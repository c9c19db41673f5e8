using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What a kind's drawing fills in: the still body, the moving parts and the decorations' places.</summary>
sealed class BuildingSketch(BuildingKind kind, int tier)
{
    // Flags of one height and cloth are one mesh, so the village draws all of them at once.
    static readonly Dictionary<(float, Paint), Mesh> Flags = [];
    static readonly Lock FlagGuard = new();

    readonly List<MovingPart> parts = [];

    public MeshBuilder Body { get; } = new((ulong)(((int)kind * 10) + tier + 300));

    public BuildingKind Kind => kind;

    public int Tier => tier;

    public Vector3? Flag { get; set; }

    public Vector3? Smoke { get; set; }

    public Vector3? Figure { get; set; }

    public Mesh? Top { get; set; }

    public Vector3 TopPosition { get; set; }

    /// <summary>Adds a moving part drawn round its own pivot.</summary>
    public void Part(string name, Vector3 pivot, Vector3 axis, PartMotion motion, float degrees, Action<MeshBuilder> draw) =>
        parts.Add(new MovingPart(name, MeshBuilder.Build($"{kind} {name.ToLowerInvariant()}, tier {tier + 1}", draw, (ulong)parts.Count + 7), pivot, axis, motion, degrees));

    /// <summary>A flag on a pole that stands at <paramref name="at"/>; the first one is the building's main flag.</summary>
    public void FlyFlag(Vector3 at, float height, Paint cloth)
    {
        Mesh? mesh;
        lock (FlagGuard)
        {
            if (!Flags.TryGetValue((height, cloth), out mesh))
                Flags[(height, cloth)] = mesh = MeshBuilder.Build($"Flag {height}", b => b.Flag(height, cloth), 9);
        }
        parts.Add(new MovingPart("Flag", mesh, at, Vector3.UnitY, PartMotion.Sway, 14));
        Flag ??= at;
    }

    public BuildingModel Finish(Vector2 footprint) => new()
    {
        Kind = kind,
        Tier = tier,
        Mesh = Body.ToMesh(BuildingModels.Title(kind, tier)),
        Footprint = footprint,
        Parts = parts,
        Flag = Flag,
        Smoke = Smoke,
        Figure = Figure,
        Top = Top,
        TopPosition = TopPosition,
    };
}
