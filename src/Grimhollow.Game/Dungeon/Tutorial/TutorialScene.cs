using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Art.Models;
using Grimhollow.Art.Sound;
using Grimhollow.Dungeon.Run;
using Grimhollow.Dungeon.Tutorial.Hero;
using Grimhollow.Dungeon.Tutorial.Rooms;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes.Controls;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial;

/// <summary>
/// Builds the dungeon tutorial's scene: the run's stage, the tutorial archer at its start in the first hall with that
/// hall's own foes, the templates of the four halls after it, the director, and the tutorial's controls, hints and
/// panels. The attack, dash and skill buttons stay hidden until their hints show them.
/// </summary>
public sealed class TutorialScene(SoundBank? sounds) : SceneBuilder
{
    public const string ManagerName = "TutorialRPG";

    /// <summary>The enemy kinds the rooms' budgets buy: three that come close, so a first player learns on foes it can see.</summary>
    static readonly Enums.SoldierType[] Kinds = [Enums.SoldierType.Brawler, Enums.SoldierType.Striker, Enums.SoldierType.Cadaver];

    /// <summary>The first hall's own foes stand at these of its spawn points, the nearest to the hero's start.</summary>
    static readonly int[] FirstFoes = [0, 1, 7];

    public override string Name => "Dungeon Tutorial";

    public override IEnumerable<object?> Build(Scene scene)
    {
        var (settings, camera, figures) = DungeonScene.Stage(scene, sounds);
        var kit = new DungeonKit(DungeonThemes.Crypt);
        kit.Theme.Relight(scene);
        var controls = new HeroControls();
        controls.attackButton.Visible = controls.dashButton.Visible = controls.ultiButton.Visible = false;
        var holder = scene.Add("Scene Holder");
        var manager = scene.Add(ManagerName);
        TutorialRPG? director = null;
        var pause = manager.Add(new SettingsDungeon(settings));
        var hud = new TutorialHud(() => director!.ReturnVillage(), pause.OpenSettingsPanel, TutorialRooms.Plans.Length);
        var panels = new TutorialPanels(() => director!.ChestOpened(), () => director!.ReturnVillage());
        var spawn = scene.Add("Player Spawn");
        spawn.Position = TutorialHall.Start;
        var bossSpawn = scene.Add("Boss Spawn");
        bossSpawn.Position = TutorialHall.BossAt;
        bossSpawn.Rotation = Rotations.Yaw(180);
        yield return null;

        var tables = Tables.Shipped;
        var hero = ArcherTutorialTemplate.Create(holder, spawn.Position, figures, controls);
        hero.Rotation = spawn.Rotation;
        // The tutorial's own stats: enough life that the heal rule, not the table, keeps the hero standing.
        hero.SetPlayer(null, holder, (int)Enums.HeroType.Archer, 1000, 40, 1000, 150, 12, 3);
        hero.SetLevelText(1);
        camera.Follow.Follow = camera.Follow.LookAt = hero.Object;
        camera.SeeThrough.player = hero.Object;

        var kinds = new List<(Rules.Dungeon.SoldierData, EnemyTemplate)>();
        foreach (var kind in Kinds) kinds.Add((tables.Soldier(kind), parent => EnemyTemplates.Regular(kind, parent, Vector3.Zero, figures)));
        var boss = (tables.Boss(Enums.BossType.UndeadKnight), (EnemyTemplate)(parent => EnemyTemplates.Boss(Enums.BossType.UndeadKnight, parent, Vector3.Zero, figures)));
        var last = TutorialRooms.Plans.Length - 1;
        var rooms = new List<Func<SceneObject, TutorialRoom>>();
        for (var i = 0; i <= last; i++)
        {
            var plan = TutorialRooms.Plans[i];
            var final = i == last;
            rooms.Add(parent =>
            {
                var root = parent.AddChild(plan.Name);
                var room = TutorialHall.Build(kit, root, plan);
                if (final) room.chest = TutorialChest.Create(root, TutorialHall.Beyond, kit.Material, _ => panels.ChestRewardPanel.Visible = true).Object;
                else
                {
                    room.pick = kit.BuffGiver(root, TutorialHall.Beyond);
                    room.pick.Add(new BuffChooserTutorial(tables.Buffs) { director = director });
                }
                return room;
            });
        }
        yield return null;

        // The first hall is built now and stands: no pick leads into it.
        var first = rooms[0](holder);
        foreach (var at in FirstFoes)
        {
            var point = first.spawnPoints[at];
            var (data, create) = kinds[0];
            var foe = create(holder);
            (foe.Position, foe.Rotation) = (point.Position, point.Rotation);
            foe.SetInitialValues(hero, true, 1, data);
            foe.SetLevelText(1);
            first.ownEnemies.Add(foe);
        }
        director = manager.Add(new TutorialRPG(new TutorialParts(holder, rooms, first, hero, controls, spawn, bossSpawn, kinds, boss, hud, panels)) { roomPower = 600 });
        first.pick!.Require<BuffChooserTutorial>().director = director;

        // The movement stick's zone is the whole screen: the pause and the hints lie in front of it.
        manager.Add(new WidgetHost(controls.Root, InterfaceLayers.Hud));
        manager.Add(new WidgetHost(hud, InterfaceLayers.Hud));
        manager.Add(new WidgetHost(new Widget("Hints") { Anchor = Anchor.Stretch, Children = { hud.Hint } }, InterfaceLayers.Hud + 1));
        manager.Add(new WidgetHost(panels.Root, InterfaceLayers.Panels + 20));
        Highlights(controls, hud);
    }

    // Each highlight rides on the control it points at, so it stands where that control stands at any window shape;
    // the stick's marks the place where it waits for a finger.
    static void Highlights(HeroControls controls, TutorialHud hud)
    {
        controls.attackButton.Add(hud.AttackButtonFx);
        controls.dashButton.Add(hud.DashButtonFx);
        controls.ultiButton.Add(hud.UltiButtonFx);
        var radius = Theme.Looks.Stick.Radius;
        controls.Root.Add(new Widget("Stick rest")
        {
            Anchor = Anchor.BottomLeft,
            Offset = new Vector2(radius / 2, radius / 2),
            Size = new Vector2(2 * radius, 2 * radius),
            Children = { hud.JoystickFx },
        });
    }
}
