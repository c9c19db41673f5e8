using Grimhollow.Engine;

namespace Grimhollow.Heroes.Controls;

/// <summary>
/// Keeps the hero in sight: whatever mesh stands between the dungeon camera and the hero turns
/// see-through, and each gets its own material back once the line is clear.
/// </summary>
public sealed class CameraRPG : Component
{
    /// <summary>Stone seen through: its own colours, faint enough to show the hero behind it.</summary>
    public static readonly Material Faded = new("See-through", Blend.Transparent) { Tint = new(1, 1, 1, 0.3f), CastsShadows = false };

    static readonly System.Numerics.Vector3 Waist = new(0, 1.5f, 0);

    readonly Dictionary<MeshRenderer, Material> changedMeshes = [];

    public SceneObject? player;

    public uint collisionMask;

    public required Material transparentMat { get; init; }

    /// <summary>The renderers that are see-through now.</summary>
    public int ChangedCount => changedMeshes.Count;

    protected override void LateStep()
    {
        if (player is not { IsAlive: true }) return;
        var from = Position;
        // Aimed at the hero's waist and counting all but the last step before it: a gate shut at its back hides the
        // hero as surely as a pillar farther off, and a line to the feet would pass that gate within the step.
        var toHero = player.Position + Waist - from;
        var length = toHero.Length() - 1;
        if (length > 0 && Physics.CastRay(new Ray(from, toHero), out var hit, length, collisionMask)
            && hit.Collider?.Object.GetInParent<MeshRenderer>() is { } mesh)
        {
            if (changedMeshes.TryAdd(mesh, mesh.Material)) mesh.Material = transparentMat;
            return;
        }
        if (changedMeshes.Count == 0) return;
        foreach (var (renderer, material) in changedMeshes) renderer.Material = material;
        changedMeshes.Clear();
    }
}
