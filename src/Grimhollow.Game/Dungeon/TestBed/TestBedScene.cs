using Grimhollow.Art.Sound;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes.Controls;
using Grimhollow.Rules;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>
/// Builds the developer's test bed: the run's services, pools and camera over an arena with its spawn points, all
/// six heroes standing out of sight until one is chosen, the training dummy, and the controls of a test.
/// </summary>
public sealed class TestBedScene(SoundBank? sounds, Func<Material, HeroControls, DungeonRoster>? roster = null) : SceneBuilder
{
    public const string ManagerName = "DungeonManagerDevelopment";

    public override string Name => "Test Bed";

    public override IEnumerable<object?> Build(Scene scene)
    {
        var (settings, camera, figures) = DungeonScene.Stage(scene, sounds);
        var controls = new HeroControls();
        var arena = TestBedArena.Build(scene.Add("Arena"));
        camera.Follow.Follow = camera.Follow.LookAt = arena.HeroSpawn;
        yield return null;

        var cast = (roster ?? Roster.Build)(figures, controls);
        var holder = scene.Add("Scene Holder");
        var manager = scene.Add(ManagerName);
        var tables = Tables.Shipped;
        var bed = manager.Add(new DungeonManagerDevelopment(new TestBedParts(
            camera, holder, cast.Heroes, tables.Heroes, cast.Enemies, arena.SpawnPoints, arena.HeroSpawn)));
        foreach (var hero in cast.Heroes) bed.playerList.Add(bed.Place(hero(holder)));
        // Its target towards the heroes' start.
        TrainingDummyTemplate.Create(scene.Add("Dummy"), arena.DummySpot, 180, figures);
        var pause = manager.Add(new SettingsDungeon(settings));
        var kinds = new List<string>();
        foreach (var (data, _) in cast.Enemies) kinds.Add(Spaced(data.SoldierType.ToString()));
        var heroes = new List<string>();
        foreach (var data in tables.Heroes) heroes.Add(data.HeroName.Split(' ')[0]);
        // The movement stick's zone is the whole screen: the test's controls lie in front of it.
        manager.Add(new WidgetHost(controls.Root, InterfaceLayers.Hud));
        manager.Add(new WidgetHost(new TestBedPanel(bed, kinds, heroes, pause.OpenSettingsPanel), InterfaceLayers.Hud));
    }

    // "FireSage" reads "Fire Sage".
    static string Spaced(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        foreach (var c in name)
        {
            if (char.IsUpper(c) && text.Length > 0) text.Append(' ');
            text.Append(c);
        }
        return text.ToString();
    }
}
