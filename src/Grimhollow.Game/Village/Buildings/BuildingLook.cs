using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// What stands on a building's site: the plot or ruin while unbuilt, else the tier's body merged with its clutter,
/// villager and engine into one still draw, its moving parts apart, and smoke from its chimney.
/// </summary>
public sealed class BuildingLook
{
    readonly BuildingKind kind;
    readonly SceneObject holder;
    readonly Material material;
    readonly SceneObject? zero;
    readonly MeshRenderer model;
    SceneObject? decorations;
    int shownTier = -1;

    public BuildingLook(SceneObject holder, BuildingKind kind, Material material)
    {
        this.material = material;
        this.kind = kind;
        this.holder = holder;
        if (BuildingModels.ZeroMesh(kind) is { } unbuilt)
        {
            zero = holder.AddChild("Zero Mesh");
            zero.Add(new MeshRenderer(unbuilt, material) { IsStatic = true });
        }
        var body = holder.AddChild("Model");
        model = body.Add(new MeshRenderer(BuildingModels.Standing(kind, 0), material) { IsStatic = true });
    }

    /// <summary>The top of what stands now, over which the countdown and the name hang.</summary>
    public float Height => (model.Object.ActiveSelf ? model.Mesh : zero!.Get<MeshRenderer>()!.Mesh).Bounds.Max.Y;

    /// <summary>The tier shown, or −1 while the site is unbuilt.</summary>
    public int Tier => model.Object.ActiveSelf ? shownTier : -1;

    /// <summary>Where the construction model goes: under the building's first child, at its origin.</summary>
    public SceneObject Base => holder;

    public void Show(int level)
    {
        var built = level > 0 || zero is null;
        zero?.ActiveSelf = !built;
        model.Object.ActiveSelf = built;
        if (!built) return;
        var tier = BuildingModels.TierOf(level);
        if (tier == shownTier) return;
        shownTier = tier;
        var tiered = BuildingModels.For(kind, tier);
        model.Mesh = BuildingModels.Standing(kind, tier);
        // A still mesh changed in place: re-register it so that the kept shadows are drawn again.
        model.Enabled = false;
        model.Enabled = true;
        decorations?.Destroy();
        decorations = holder.AddChild("Decorations");
        if (tiered.Parts.Count > 0) decorations.Add(new MovingParts(tiered.Parts, material));
        if (tiered.Smoke is { } mouth) ChimneySmoke.Create(decorations, mouth);
    }
}
