using System.Numerics;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules.Dungeon.Layouts;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;

namespace Grimhollow.Workbench;

/// <summary>The dungeon: each drawn layout from above, a room in play, the buff pick and the result panel.</summary>
static class DungeonShots
{
    public static readonly Shot[] All =
    [
        .. Enumerable.Range(1, DungeonLayouts.Shipped.All.Count).Select(Overview),
        .. Art.Models.DungeonThemes.All.SelectMany((theme, i) => (Shot[])[InTheme(theme, (i * 5) + 2, wide: false), InTheme(theme, (i * 5) + 2, wide: true)]),
        new("dungeon-room", () => new DungeonScene(null)) { Setup = InPlay, Bench = "dungeon", WarmFrames = 60 },
        new("dungeon-near-wall", () => new DungeonScene(null)) { Setup = AgainstNearWall, WarmFrames = 60 },
        new("dungeon-corner", () => new DungeonScene(null)) { Setup = InCorner, WarmFrames = 60 },
        new("dungeon-boss-view", () => new DungeonScene(null)) { Setup = game => BossEntrance(game, 2, 2.2f), WarmFrames = 1 },
        new("dungeon-boss-return", () => new DungeonScene(null)) { Setup = game => BossEntrance(game, 2, 3.5f), WarmFrames = 1 },
        // The hero against an east wall, at the end of the camera's swing back, while the view is still a little turned.
        new("dungeon-boss-return-east", () => new DungeonScene(null)) { Setup = game => BossEntrance(game, 19, 3.72f, new Vector3(199, 0, 152)), WarmFrames = 1 },
        new("dungeon-buff", () => new DungeonScene(null))
        {
            Setup = game =>
            {
                var run = Start(game, 2);
                game.Find("Buff Chooser")!.Require<BuffChooser>().OpenSkills(run.currentPlayer!);
            },
            WarmFrames = 90,
        },
        new("dungeon-result", () => new DungeonScene(null))
        {
            Setup = game =>
            {
                var run = Start(game, 3);
                run.FinishDungeon(true, true);
                run.SetVictoryPanel("300", "1250");
            },
            WarmFrames = 60,
        },
        Entrance(),
    ];

    static Shot Entrance() => new("dungeon-entrance", () => new VillageScene())
    {
        Setup = game =>
        {
            var hub = game.Find("GameManager")!.Require<GameManager>();
            var state = new InitialData
            {
                dungeonLevel = 7,
                serverTime = game.Wall.GetUtcNow().UtcDateTime,
                tutorial1Finished = true,
                tutorial2Finished = true,
                buildingModels = [],
                userName = "Mira of the Hollow",
                gold = 48250,
                diamond = 120,
                power = 3400,
                soldierCount = 85,
                food = 860,
            };
            foreach (var (kind, index) in BuildingList.Positions)
            {
                BuildingModel model = kind switch
                {
                    Enums.BuildingType.Head => new HeadBuildingModel { knightLevel = 8, archerLevel = 5, wizardLevel = 3 },
                    <= Enums.BuildingType.Food => new ResourceBuildingModel(),
                    <= Enums.BuildingType.Wizard => new MilitaryBuildingModel(),
                    _ => new DefenceBuildingModel(),
                };
                (model.buildingType, model.buildingIndex, model.level) = (kind, index, kind == Enums.BuildingType.Head ? 5 : 2);
                state.buildingModels.Add(model);
            }
            hub.SetInitialValues(state);
            game.Find("Village View")!.Require<Village.View.Village>().GoToDungeonEntrance();
            game.Find("Dungeon Lobby")!.Require<DungeonEntrance>().DoorChosen(7);
        },
        WarmFrames = 90,
    };

    static Shot Overview(int level) => new($"dungeon-layout-{level}", () => new DungeonScene(null))
    {
        Setup = game =>
        {
            Start(game, level);
            var layout = DungeonLayouts.Shipped.For(level);
            var view = game.Find("Camera Rig/Follow View")!.Require<CameraView>();
            view.Follow = view.LookAt = null;
            var middle = new Vector3(layout.Size.X / 2, 0, layout.Size.Y / 2);
            var span = MathF.Max(layout.Size.Y, layout.Size.X * 9 / 16);
            view.Orthographic = true;
            view.OrthographicSize = span * 0.55f;
            var down = Vector3.Normalize(new Vector3(0, -1, 0.35f));
            view.Object.Position = middle - down * 200;
            view.Object.Rotation = Rotations.Look(down);
            game.Find("Camera Rig/Main Camera")!.Require<Camera>().Far = 500;
            var light = game.Scene.Lighting;
            (light.FogStart, light.FogEnd, light.Sky) = (600, 1200, new Vector3(0.45f, 0.48f, 0.62f));
        },
    };

    // A level of a theme as its run begins, seen from the run's camera or from high over the first room.
    static Shot InTheme(Art.Models.DungeonTheme theme, int level, bool wide) => new($"dungeon-theme-{DungeonKitSheets.Slug(theme.Name)}{(wide ? "-wide" : "")}", () => new DungeonScene(null))
    {
        Setup = game =>
        {
            var hero = Start(game, level).currentPlayer!;
            // The hero strides up to the nearest of the first room's spawn points, where its first wave comes on.
            var layout = DungeonLayouts.Shipped.For(level);
            var near = layout.Rooms[0].SpawnPoints.MinBy(spawn => Vector2.Distance(spawn.Position, layout.HeroSpawn.Position));
            var aim = LayoutBuilder.Flat(near.Position);
            hero.Position = aim - new Vector3(0, 0, 3);
            hero.Object.Require<Puppeteer>().SetBool("running", true);
            if (!wide) return;
            var view = game.Find("Camera Rig/Follow View")!.Require<CameraView>();
            view.Follow = view.LookAt = null;
            view.Object.Position = aim + new Vector3(0, 60, -44);
            view.Object.Rotation = Rotations.Look(aim - view.Object.Position);
        },
        WarmFrames = 90,
        Bench = wide ? null : "dungeon_" + DungeonKitSheets.Slug(theme.Name).Replace('-', '_'),
    };

    // The hero a few strides into the first room of level 2, its enemies coming on.
    static void InPlay(Game game)
    {
        var run = Start(game, 2);
        var hero = run.currentPlayer!;
        hero.Position += new Vector3(10, 0, 6);
        hero.Object.Require<Puppeteer>().SetBool("running", true);
    }

    // The hero pressed against the low south wall of the first room, where the camera has to see through it.
    static void AgainstNearWall(Game game)
    {
        var hero = Start(game, 2).currentPlayer!;
        var layout = DungeonLayouts.Shipped.For(2);
        var spawn = layout.HeroSpawn.Position;
        int column = (int)(spawn.X / DungeonLayout.TileSize), row = layout.Rows - 1 - (int)(spawn.Y / DungeonLayout.TileSize);
        while (layout.Tile(column, row + 1) is not (LayoutTile.Void or LayoutTile.Wall)) row++;
        var face = layout.Center(column, row) - new Vector2(0, DungeonLayout.TileSize / 2);
        hero.Position = LayoutBuilder.Flat(face + new Vector2(0, 0.8f));
    }

    // The hero in the corner just north of the tall pier nearest its start that has floor on three sides, where a
    // room's east wall ends below a doorway or a wider part of the room: the camera looks at the hero past the pier.
    static void InCorner(Game game)
    {
        var run = Start(game, 2);
        var hero = run.currentPlayer!;
        var layout = DungeonLayouts.Shipped.For(2);
        bool Floor(Vector3 at, float x, float z) =>
            layout.Tile((int)((at.X + x) / DungeonLayout.TileSize), layout.Rows - 1 - (int)((at.Z + z) / DungeonLayout.TileSize)) is not (LayoutTile.Void or LayoutTile.Wall);
        var solids = new List<BoxCollider>();
        run.currentDungeonData!.Object.Find("Structure")!.GetAllInChildren(solids);
        var pier = solids.Select(solid => solid.Object)
            .Where(o => o.Name == "Corner" && Floor(o.Position, -2, 2) && Floor(o.Position, 2, 2) && Floor(o.Position, -2, -2) && !Floor(o.Position, 2, -2))
            .MinBy(o => Vector3.DistanceSquared(o.Position, hero.Position))!;
        hero.Position = pier.Position + new Vector3(-0.4f, 0, 2);
    }

    // The rooms before the boss's cleared as a player clears them, stepping on each start, the last of them with the
    // hero standing where told, then the entrance's camera some seconds after it falls: on the boss, or on its way back.
    static void BossEntrance(Game game, int level, float after, Vector3? standing = null)
    {
        var run = Start(game, level);
        var hero = run.currentPlayer!;
        var rooms = run.currentDungeonData!.roomData;
        void Frames(float seconds)
        {
            for (var t = 0f; t < seconds; t += ShotGame.FrameTime) game.Frame(ShotGame.FrameTime);
        }
        void Stir()
        {
            game.Input.KeyDown(Key.W);
            Frames(0.05f);
            game.Input.KeyUp(Key.W);
        }
        Stir();
        while (true)
        {
            if (run.roomIndex == rooms.Count - 2 && standing is { } at) hero.Position = at;
            do
            {
                foreach (var enemy in run.spawnedEnemies) enemy.hp = 0;
                Frames(0.05f);
            }
            while (run.roomStarted);
            if (run.roomIndex == rooms.Count - 1) break;
            Frames(4.5f);
            hero.Position = rooms[run.roomIndex].StartPoint!.Position;
            Frames(0.05f);
            Stir();
        }
        Frames(after);
    }

    static DungeonManager Start(Game game, int level)
    {
        var run = game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        run.SetUpDungeon(level, 0, 5);
        return run;
    }
}
