using Grimhollow.Art.Sound;
using Grimhollow.Engine;
using Grimhollow.Village.Ground;
using Grimhollow.Village.Resources;

namespace Grimhollow.Village;

/// <summary>
/// Builds scene 0, the village: its ground, forest and water, the seventeen sites with what stands
/// on them, the way down to the dungeon, the light of a late afternoon and the camera over it all.
/// </summary>
public sealed class VillageScene(SoundBank? sounds = null) : SceneBuilder
{
    /// <summary>The square of ground merged into one still mesh.</summary>
    public const float PatchSize = 14;

    public override string Name => "Village";

    public override IEnumerable<object?> Build(Scene scene)
    {
        var random = new Rng(2026);
        var material = new Material("Village");
        var root = scene.Add("Village");
        VillageLighting.Build(scene);
        var ui = VillageInterface.Build(scene, sounds);
        var hub = scene.Add("GameManager").Add(new GameManager(ui));
        var resources = hub.Object.Add(new ResourcePanel(hub));
        hub.Object.Add(new VillageAnimations(resources.FoodCounterPoint));
        VillageCamera.Build(scene);
        var scenery = new Scenery(PatchSize);
        // The ground, the forest and the clutter are only meshes until they are emitted: they are grown off the game
        // thread, so that the frames behind the start screen stay short while the player signs in.
        var growing = Task.Run(() =>
        {
            VillageTerrain.Build(scenery);
            VillageForest.Build(scenery, random);
            VillageDressing.Build(scenery, random);
        });
        while (!growing.IsCompleted) yield return null;
        growing.GetAwaiter().GetResult();
        scenery.Emit(root.AddChild("Scenery"), material);
        yield return null;
        VillageSites.Build(root.AddChild("Sites"), material, hub);
        VillageSites.BuildDungeonEntrance(root, material);
        var view = View.VillageView.Build(scene, hub);
        var world = World.WorldMap.Build(scene, hub);
        var missions = Missions.Missions.Build(scene, hub, view, world);
        // A new player's tutorial hides the village's own controls until it hands the village back.
        Tutorials.Tutorial.Build(scene, hub, view, missions,
            [ui.Header, resources.Bar, world.Bar, missions.Bar.DungeonButton, missions.Bar.HeroesButton, missions.Bar.MissionsButton, missions.Bar.TextPanel]);
        scene.Add("Developer").Add(new Dungeon.TestBed.TestBedDoor());
    }
}
