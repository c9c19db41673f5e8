using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>Places what stands on each site, and the dungeon entrance with its torchlight.</summary>
static class VillageSites
{
    // A plot stakes out the footings, not the yard round them, so it sits in grass.
    const float PlotShare = 0.7f;

    public static void Build(SceneObject root, Material material)
    {
        foreach (var site in VillageLayout.Sites)
        {
            var holder = root.AddChild($"Site {site.Index} {site.Name}", site.Position);
            holder.LocalRotation = Rotations.Yaw(site.Yaw);
            var mesh = site.Index == 0 ? HeadBuildingModels.FirstTier()
                : site.Ruined ? SiteModels.Ruin(site.Footprint, (ulong)(200 + site.Index))
                : SiteModels.Plot(site.Footprint * PlotShare, (ulong)(200 + site.Index));
            holder.AddChild("Model").Add(new MeshRenderer(mesh, material) { IsStatic = true });
        }
    }

    public static void BuildDungeonEntrance(SceneObject root, Material material)
    {
        var ground = VillageLayout.DungeonEntrance;
        var entrance = root.AddChild("Dungeon Entrance", new(ground.X, 0, ground.Y));
        entrance.LocalRotation = Rotations.Yaw(VillageLayout.DungeonEntranceYaw);
        entrance.Add(new MeshRenderer(DungeonEntranceModel.Build(), material) { IsStatic = true });
        foreach (var flame in DungeonEntranceModel.TorchFlames)
            entrance.AddChild("Torch Light", flame + new Vector3(0, 0.4f, 0.3f)).Add(new PointLight { Range = 7, Intensity = 1.6f });
    }
}
