using Grimhollow.Engine;

namespace Grimhollow.Village.View;

/// <summary>Puts the village's view controller into the scene, over the camera rig, the hub and the dungeon's way down.</summary>
public static class VillageView
{
    public static Village Build(Scene scene, GameManager hub)
    {
        var rig = scene.Find("Village Camera")!.Require<VillageCameraRig>();
        var entrance = scene.Find("Village/Dungeon Entrance")!;
        return scene.Add("Village View").Add(new Village(hub, rig, entrance));
    }
}
