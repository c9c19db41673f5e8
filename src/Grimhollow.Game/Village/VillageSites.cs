using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village;

/// <summary>Places the buildings on their sites, and the dungeon entrance with its torchlight.</summary>
static class VillageSites
{
    /// <summary>Raises the seventeen buildings on their sites and hands them to the hub.</summary>
    public static void Build(SceneObject root, Material material, GameManager hub) =>
        hub.SetBuildings(BuildingFactory.Place(root, material), material);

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
