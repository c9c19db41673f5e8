using Grimhollow.Engine;

namespace Grimhollow.Heroes.Controls;

/// <summary>
/// Keeps the hero in sight: whatever mesh stands between the dungeon camera and the hero turns
/// see-through, and each gets its own material back once the line is clear.
/// </summary>
public sealed class CameraRPG : Component
{
    /// <summary>Stone seen through: its own colours, faint enough to show the hero behind it.</summary>
    public static readonly Material Faded = new("See-through", Blend.Transparent) { Tint = new(1, 1, 1, 0.3f), CastsShadows = false, NearestLayerOnly = true };

    static readonly System.Numerics.Vector3 Waist = new(0, 1.5f, 0);

    // Half the hero's breadth across the view with its cape and blade, where the lines to its flanks pass.
    const float Flank = 1.3f;

    readonly Dictionary<MeshRenderer, Material> changedMeshes = [];

    public SceneObject? player;

    public uint collisionMask;

    public required Material transparentMat { get; init; }

    /// <summary>The renderers that are see-through now.</summary>
    public int ChangedCount => changedMeshes.Count;

    protected override void LateStep()
    {
        if (player is not { IsAlive: true }) return;
        // The waist and both flanks, each line fading what it meets: where the view is turned, as while the camera
        // swings back from the boss, the top of a tall wall beside the hero leans over half of it and leaves the line
        // to the waist clear. The line to the waist counts all but the last step before it: a gate shut at the hero's
        // back hides it as surely as a pillar farther off, and a line to the feet would pass that gate within the step.
        // The flanks leave out what stands within three units of them, or a wall the hero walks along would fade
        // while it hides nothing.
        var waist = player.Position + Waist;
        var across = Object.Right * Flank;
        if (Fade(waist, 1) | Fade(waist - across, 3) | Fade(waist + across, 3)) return;
        if (changedMeshes.Count == 0) return;
        foreach (var (renderer, material) in changedMeshes) renderer.Material = material;
        changedMeshes.Clear();
    }

    // Fades what the line to the point meets short of the last stretch before it.
    bool Fade(System.Numerics.Vector3 point, float spared)
    {
        var toPoint = point - Position;
        var length = toPoint.Length() - spared;
        if (length <= 0 || !Physics.CastRay(new Ray(Position, toPoint), out var hit, length, collisionMask)
            || hit.Collider?.Object.GetInParent<MeshRenderer>() is not { } mesh) return false;
        if (changedMeshes.TryAdd(mesh, mesh.Material)) mesh.Material = transparentMat;
        return true;
    }
}
