using System.Numerics;
using Grimhollow.Art.Sound;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes.Controls;
using Grimhollow.Rules;
using Grimhollow.Rules.Dungeon.Layouts;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Run;

/// <summary>
/// Builds scene 1, the dungeon: torchlit dark, the run's services, pools, camera, buff pick, HUD and result panel,
/// and the object named "DungeonManager" that the loading screen sets up with the level and hero chosen.
/// </summary>
public sealed class DungeonScene(SoundBank? sounds, IRunLink? link = null, Func<Material, HeroControls, DungeonRoster>? roster = null) : SceneBuilder
{
    public const string ManagerName = "DungeonManager";

    public override string Name => "Dungeon";

    public override IEnumerable<object?> Build(Scene scene)
    {
        var (settings, camera, figures) = Stage(scene, sounds);
        var controls = new HeroControls();
        var chooser = scene.Add("Buff Chooser").Add(new BuffChooser(Tables.Shipped.Buffs));
        var holder = scene.Add("Scene Holder");
        var manager = scene.Add(ManagerName);
        DungeonManager? run = null;
        var pause = manager.Add(new SettingsDungeon(settings));
        var hud = new DungeonHud(() => run!.ExitDungeon(), pause.OpenSettingsPanel);
        var result = new ResultPanel(() => run!.ReturnVillage());
        // The movement stick's zone is the whole screen: the exit and pause buttons lie in front of it.
        manager.Add(new WidgetHost(controls.Root, InterfaceLayers.Hud));
        manager.Add(new WidgetHost(hud, InterfaceLayers.Hud));
        manager.Add(new WidgetHost(hud.InputBlocker, InterfaceLayers.Blocker));
        manager.Add(new WidgetHost(result.Root, InterfaceLayers.Panels + 20));
        yield return null;
        run = manager.Add(new DungeonManager(new RunScene(
            chooser, camera, holder, CreateLayout,
            (roster ?? Roster.Build)(figures, controls), Tables.Shipped.Heroes, hud, result, link ?? new ConnectionRunLink())));
        chooser.dungeonManager = run;
    }

    /// <summary>Hands the loading screen the run's set-up, for the object it finds by name once the scene is in.</summary>
    public static void SetUp(SceneObject? found, int dungeonLevel, int heroIndex, int heroLevel) =>
        found?.Get<DungeonManager>()?.SetUpDungeon(dungeonLevel, heroIndex, heroLevel);

    /// <summary>What every scene of fighting heroes needs: the dungeon's light, its services, camera, pools and the figures' material.</summary>
    internal static (Settings Settings, DungeonCamera Camera, Material Figures) Stage(Scene scene, SoundBank? sounds)
    {
        Light(scene);
        var services = scene.Add("Services");
        services.Add(new MessageShower());
        services.Add(new SoundDungeon(sounds));
        services.Add(new HapticManager());
        var settings = services.Add(new Settings());
        var camera = new DungeonCamera(scene.Add("Camera Rig"));
        var figures = new Material("Figures");
        CombatStage.Add(scene.Add("Combat"), camera.Follow, figures);
        return (settings, camera, figures);
    }

    static DungeonData CreateLayout(int level, SceneObject parent) =>
        LayoutBuilder.Build(DungeonLayouts.Shipped.For(level), level, parent);

    // Deep blue dark with a cold light from above; the torches and shrines give the warmth.
    static void Light(Scene scene)
    {
        scene.Lighting = new SceneLighting
        {
            Sky = new Vector3(0.2f, 0.22f, 0.34f),
            Ground = new Vector3(0.12f, 0.1f, 0.12f),
            Background = new Vector3(0.04f, 0.035f, 0.06f),
            FogColor = new Vector3(0.04f, 0.035f, 0.06f),
            FogStart = 60,
            FogEnd = 140,
        };
        var moon = scene.Add("Moonlight");
        moon.LocalRotation = Rotations.Look(Vector3.Normalize(new Vector3(0.35f, -0.85f, 0.4f)));
        moon.Add(new Sun { Color = new Vector3(0.62f, 0.7f, 0.95f), Intensity = 0.75f, ShadowExtent = 30, ShadowSoftness = 1.5f });
    }
}
