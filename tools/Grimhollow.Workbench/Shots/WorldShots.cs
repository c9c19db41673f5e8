/*
 * Stages the world map in a set of fixed situations, so that it can be pictured the same way each
 * time. Every entry of the shot table builds a village scene and hands its game to a setup that
 * passes through Open, which loads the player's state, opens the map and feeds it a made-up land.
 * The other setups then go one step further: they queue a tap, set a target, send marches, move
 * the camera or open the mailbox. They find their targets by offsets from the own city, which must
 * agree with the objects Land puts there.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Mail;
using Grimhollow.World;

namespace Grimhollow.Workbench;

/// <summary>
/// The world map over the village of some weeks: near and far over a land of forests, ranges, camps of every kind and
/// level and other cities, each target's panel, the troop panel, the search and the camp it found, a march under way and the mailbox.
/// </summary>
static class WorldShots
{
    const int WarmFrames = 60;
    /// <summary>
    /// The own city's tile and the origin of every other position here. Land, the reports, the
    /// marches and the taps are all offsets from it, so the whole scene moves with these two
    /// numbers.
    /// </summary>
    const int CityX = 60;
    const int CityZ = 60;
    /// <summary>
    /// Must stay clear of the ids Land hands out. Those start at 100 and grow by at most one per
    /// tile of a 41 by 41 square, so they end below 1,800.
    /// </summary>
    const int OwnCity = 9000;

    /// <summary>
    /// The offsets given to Tap repeat those of the fixed objects in Land: the other city at +4,
    /// +3, gold at +3, -2, food at -3, +1 and the mine at -2, -3. The tile at -1, +1 lies in the
    /// ring Land keeps empty around the own city, so that tap meets bare ground.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("world-near", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Open(game, MapCamera.MinZoom + 0.6f) },
        new("world-far", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Open(game, MapCamera.MaxZoomFor(game.Screen.Aspect)), Bench = "world_far" },
        new("world-panel-city", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Tap(game, CityX + 4, CityZ + 3) },
        new("world-panel-gold", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Tap(game, CityX + 3, CityZ - 2) },
        new("world-panel-food", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Tap(game, CityX - 3, CityZ + 1) },
        new("world-panel-mine", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Tap(game, CityX - 2, CityZ - 3) },
        new("world-tile", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Tap(game, CityX - 1, CityZ + 1) },
        new("world-troops", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = Troops },
        new("world-search", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = Search },
        new("world-found", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = Found },
        new("world-march", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = March },
        new("world-mailbox", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Mail(game, false) },
        new("world-report", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Mail(game, true) },
        new("world-report-full", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = FullStores },
        new("world-arrow", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Away(game, 14, -8) },
        new("world-arrow-up", () => new VillageScene()) { WarmFrames = WarmFrames, Setup = game => Away(game, -2, -14) },
    ];

    /// <summary>
    /// Brings the game to an open map with its land in place and returns the manager for further
    /// steps. The order matters: the state goes in before the map opens, and one frame runs before
    /// the land is delivered. The size is the camera's orthographic size, so a larger one shows
    /// more land.
    /// </summary>
    static WorldManager Open(Game game, float size, Action<InitialData>? change = null)
    {
        var hub = game.Find("GameManager")!.Require<GameManager>();
        var state = VillagePanelShots.Middle(game.Wall.GetUtcNow().UtcDateTime);
        // Runs before the city, the reports and the head building's troop levels are filled in, so
        // a change to those would be overwritten or added to, while a change to the stocks reaches
        // the game.
        change?.Invoke(state);
        (state.cityId, state.cityPosX, state.cityPosZ, state.regionId) = (OwnCity, CityX, CityZ, 1);
        state.battleReports.AddRange(Reports(state.serverTime));
        // The cast needs the head building to be first in the list; another kind in that place
        // would throw here.
        var head = (HeadBuildingModel)state.buildingModels![0];
        (head.knightLevel, head.archerLevel, head.wizardLevel, head.knight2Level, head.archer2Level, head.wizard2Level) = (12, 9, 7, 14, 0, 0);
        hub.SetInitialValues(state);
        var world = game.Find("World")!.Require<WorldManager>();
        world.OpenWorld();
        // The streamer takes only the answer to a view it asked for, which it does in its first step.
        game.Frame(1f / 60);
        // No teams are sent along, so other players' marches appear only where a setup delivers a
        // second answer, as March does.
        world.chunkManager.RenderResponse(new ChunkResponse { data = Land(), teams = [] });
        var cam = world.worldCam;
        cam.Cam.OrthographicSize = size;
        return world;
    }

    // A press and release queued together: the map's camera takes them as one tap in the next frame.
    static void Tap(Game game, int x, int z)
    {
        // The view must be open and at its final size before the tile is turned into a screen
        // point, or the tap would land on another tile.
        var world = Open(game, MapCamera.DefaultOrtho);
        // The tile is a point in the map's own space, a little above the ground. It goes to world
        // space first and then through the camera to pixels.
        var seen = world.worldCam.Cam.WorldToScreenPoint(game.Find("World Map")!.TransformPoint(new Vector3(x, 0.3f, z)));
        game.Input.PointerMove(new Vector2(seen.X, seen.Y));
        game.Input.PointerDown(new Vector2(seen.X, seen.Y));
        game.Input.PointerUp(new Vector2(seen.X, seen.Y));
    }

    /// <summary>
    /// Sets the food camp as the target directly instead of tapping it.
    /// </summary>
    static void Troops(Game game)
    {
        var world = Open(game, MapCamera.DefaultOrtho);
        // The lookup works only because Open has already delivered the land. It throws if Land no
        // longer has a food camp at this offset.
        world.SetTarget((WorldFoodResource)world.chunkManager.ActiveTiles[(CityX - 3, CityZ + 1)]);
    }

    // The map's search button pressed: the search panel at its first slot and level.
    static void Search(Game game)
    {
        Open(game, MapCamera.DefaultOrtho);
        ((Button)Find(game.Interface.Roots, "Map Search")!).Click();
    }

    // The answer to a search for a mine camp: the camera over it and the camp ringed among its neighbours.
    static void Found(Game game) => Open(game, MapCamera.DefaultOrtho).ResourceSearchResponse(new SearchResponse { x = CityX - 2, y = CityZ - 3 });

    /// <summary>
    /// Searches depth first, testing a widget before its children, and returns the first with that
    /// name. With two of the same name, the one in the earlier branch wins; null means that no
    /// branch holds it.
    /// </summary>
    static Widget? Find(IEnumerable<Widget> widgets, string name)
    {
        foreach (var widget in widgets)
        {
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Shows two marches at once: the player's own, given as a soldier response, and another that
    /// comes with the land.
    /// </summary>
    static void March(Game game)
    {
        var world = Open(game, MapCamera.DefaultOrtho + 1);
        var now = game.Find("GameManager")!.Require<GameManager>().GetUtcNow();
        // The times lie on both sides of now, which puts the team on its way: 8 of 14 seconds are
        // gone, a little over half the road.
        world.HandleSoldierResponse(new SoldiersOnMission
        {
            teamId = 1,
            destinationX = CityX - 7,
            destinationZ = CityZ - 1,
            startTime = now.AddSeconds(-8),
            arrivalTime = now.AddSeconds(6),
            heroes = [Enums.HeroType.Knight],
        });
        // Land starts from the same seed on each call, so this answer repeats the objects already
        // delivered and only the team is new. It has 5 of its 14 seconds behind it.
        world.chunkManager.RenderResponse(new ChunkResponse
        {
            data = Land(),
            teams = [new ChunkSoldier { id = 2, startX = CityX + 2, startY = CityZ - 7, endX = CityX + 3, endY = CityZ - 2, startTime = now.AddSeconds(-5), endTime = now.AddSeconds(9) }],
        });
    }

    // Panned away from the own city, which lies up and to the left or straight up, with a march listed under the
    // header: the arrow at the top edge points home.
    static void Away(Game game, float x, float z)
    {
        var world = Open(game, MapCamera.DefaultOrtho);
        var now = game.Find("GameManager")!.Require<GameManager>().GetUtcNow();
        // Arrival is a full minute off, so the march is still under way when the picture is taken.
        world.HandleSoldierResponse(new SoldiersOnMission { teamId = 1, destinationX = CityX - 7, destinationZ = CityZ - 1, startTime = now.AddSeconds(-8), arrivalTime = now.AddSeconds(60), heroes = [Enums.HeroType.Knight] });
        // x and z say how far the view moves from the city, so the city lies the opposite way: 14,
        // -8 puts it at -14, +8 from the middle. The camera's fixed offset is added because it
        // does not stand on the point it looks at.
        world.worldCam.Object.LocalPosition = new Vector3(CityX + x, 0, CityZ + z) + MapCamera.OffSetPos;
        // Called after the move, so that the arrow is worked out for the new position.
        world.worldCam.Object.Require<CityShower>().SetCheckArrow();
    }

    /// <summary>
    /// Shows the list of reports alone, or with the second entry opened as well when open is true.
    /// </summary>
    static void Mail(Game game, bool open)
    {
        Open(game, MapCamera.DefaultOrtho);
        game.Find("World")!.Require<WorldManager>().OpenWorld();
        var mail = game.Find("World")!.Require<MailBox>();
        mail.ListPanel.Visible = true;
        if (open) mail.BattleReports[1].SetReportUI();
    }

    // A raid won with every storehouse full: the report of a battle that brought nothing home.
    static void FullStores(Game game)
    {
        // The stocks are raised through the change callback, because they have to be in the state
        // before the game loads it.
        Open(game, MapCamera.DefaultOrtho, state => state.wood = state.stone = state.iron = state.wheat = state.meat = 50_000_000);
        var mail = game.Find("World")!.Require<MailBox>();
        // The seeded reports of won battles carry loot, so the rewards are set to zero on the
        // model before the report is drawn from it.
        var report = mail.BattleReports[0].Model;
        (report.attackerGoldReward, report.attackerWoodReward, report.attackerStoneReward) = (0, 0, 0);
        (report.attackerIronReward, report.attackerWheatReward, report.attackerMeatReward) = (0, 0, 0);
        mail.BattleReports[0].SetReportUI();
    }

    /// <summary>
    /// Yields five reports, three hours apart from now back to twelve hours ago. The first two are
    /// unread, the second is the lost one, and in the last the player is the defender. Troops and
    /// losses are the same in all of them.
    /// </summary>
    static IEnumerable<BattleReportModel> Reports(DateTime now)
    {
        string[] foes = ["Bandit Camp", "Ysolde the Grey", "Mine Camp", "Gold Camp", "Harrow Keep"];
        for (var i = 0; i < foes.Length; i++)
        {
            // A lost raid brings nothing home.
            var loot = i == 1 ? 0 : 1;
            yield return new BattleReportModel
            {
                teamId = i + 1,
                victory = i != 1,
                isRead = i > 1,
                date = now.AddHours(-3 * i),
                attackerName = i == 4 ? "Harrow Keep" : "Mira of the Hollow",
                // Without a connection the player's id is empty: another's attack names someone else.
                attackerPlayerId = i == 4 ? new Guid("7d5f0c1e-2b3a-4c4d-9e8f-0a1b2c3d4e5f") : Guid.Empty,
                defenderName = i == 4 ? "Mira of the Hollow" : foes[i],
                attackerX = CityX,
                attackerY = CityZ,
                defenderX = CityX + 3 + i,
                defenderY = CityZ - 2,
                attackerAttackPoint = 48_200,
                attackerDefencePoint = 31_900,
                attackerHpPoint = 126_000,
                defenderAttackPoint = 22_860,
                defenderDefencePoint = 19_400,
                defenderHpPoint = 64_800,
                attackerMeleeCount = 150,
                attackerArcherCount = 150,
                attackerWizardCount = 120,
                attackerMeleeLoss = 12,
                attackerArcherLoss = 7,
                attackerWizardLoss = 4,
                attackerGoldReward = 2_400 * loot,
                attackerWoodReward = 1_150 * loot,
                attackerStoneReward = 980 * loot,
                attackerIronReward = 620 * loot,
                attackerWheatReward = 1_300 * loot,
                attackerMeatReward = 870 * loot,
            };
        }
    }

    // A land of the shape the back-end seeds, as wide as one area it answers: forests and ranges in broad patches,
    // camps scattered one clear tile apart at least, some cities.
    static List<WorldData> Land()
    {
        // A fixed seed makes every call give the same land. The draws are used up in tile order,
        // so a change to which tiles are skipped alters everything after them.
        var random = new Rng(31);
        var land = new List<WorldData>
        {
            new CityData { mapObjectId = OwnCity, x = CityX, y = CityZ, objectType = Enums.WorldTiles.City, level = 14, name = "Mira of the Hollow", power = 98_400 },
            new CityData { mapObjectId = OwnCity + 1, x = CityX + 4, y = CityZ + 3, objectType = Enums.WorldTiles.City, level = 22, name = "Ysolde the Grey", power = 241_300 },
            new GoldData { mapObjectId = 1, x = CityX + 3, y = CityZ - 2, objectType = Enums.WorldTiles.GoldResource, level = 4, goldAmount = 18_500 },
            new FoodData { mapObjectId = 2, x = CityX - 3, y = CityZ + 1, objectType = Enums.WorldTiles.FoodResource, level = 3, meatAmount = 6_200, wheatAmount = 7_400 },
            new MineData { mapObjectId = 3, x = CityX - 2, y = CityZ - 3, objectType = Enums.WorldTiles.MineResource, level = 6, woodAmount = 9_100, stoneAmount = 7_700, ironAmount = 4_300 },
        };
        var taken = land.Select(o => (o.x, o.y)).ToHashSet();
        // Starts as a copy of the fixed spots and grows with each camp or city placed, while the
        // other set keeps only the fixed ones.
        var targets = new HashSet<(int, int)>(taken);
        var id = 100;
        for (var x = CityX - 20; x <= CityX + 20; x++)
        {
            for (var z = CityZ - 20; z <= CityZ + 20; z++)
            {
                // Leaves out the fixed objects and the 3 by 3 tiles around the own city, before
                // any number is drawn.
                if (taken.Contains((x, z)) || (Math.Abs(x - CityX) < 2 && Math.Abs(z - CityZ) < 2)) continue;
                // Slow waves over the coordinates, so neighbouring tiles get similar values and
                // woods form patches. The sum runs from -3 to 3, and only its high parts grow
                // trees.
                var woods = MathF.Sin(x * 0.23f) + MathF.Cos(z * 0.19f) + MathF.Sin((x - z) * 0.11f);
                // Close to zero only along narrow parallel bands, which become the mountain
                // ranges.
                var ridge = MathF.Abs(MathF.Sin((x * 0.09f) + (z * 0.13f)));
                // Both numbers are drawn for every tile that gets this far, even if it stays
                // empty, so moving a threshold below does not shift the draws of later tiles.
                var roll = random.Range(0f, 1f);
                var level = random.Range(1, 9);
                // The first matching arm wins, so the order is part of the rule. A roll of 0.03 is
                // a mine on any ground; 0.5 is a mountain on a ridge, a forest where woods is
                // above 1.4, and otherwise nothing. A roll of 0.8 leaves gaps even in deep forest,
                // and 0.98 gives a rock.
                WorldData? made = roll switch
                {
                    < 0.012f => new GoldData { goldAmount = 2_000 * level },
                    < 0.024f => new FoodData { meatAmount = 700 * level, wheatAmount = 900 * level },
                    < 0.036f => new MineData { woodAmount = 800 * level, stoneAmount = 600 * level, ironAmount = 300 * level },
                    < 0.040f => new CityData { name = "Keep " + id, power = 10_000 * level },
                    _ when ridge < 0.05f && roll < 0.7f => new WorldData { objectType = Enums.WorldTiles.Mountain },
                    _ when woods > 1.4f && roll < 0.75f => new WorldData { objectType = Enums.WorldTiles.Forest },
                    _ when woods > 0.9f && roll < 0.3f => new WorldData { objectType = Enums.WorldTiles.Tree },
                    _ when roll > 0.975f => new WorldData { objectType = Enums.WorldTiles.Rock },
                    _ when roll > 0.955f => new WorldData { objectType = Enums.WorldTiles.Tree },
                    _ => null,
                };
                if (made is null) continue;
                var target = made is CityData or GoldData or FoodData or MineData;
                // A camp or city too near another is dropped and its tile stays empty. It uses up
                // no id.
                if (target && Crowded(targets, x, z)) continue;
                if (target) targets.Add((x, z));
                // Counts only objects that are kept. A new city took its name from the same value
                // before this step, so "Keep 120" has the id 120.
                made.mapObjectId = id++;
                made.x = x;
                made.y = z;
                // Cities get three times the drawn level, while their power was set from the level
                // as drawn: a 5 gives level 15 and power 50,000.
                made.level = made is CityData ? level * 3 : level;
                // Camps and cities take their type from their class; scenery already had it set
                // when it was made and keeps it.
                made.objectType = made switch
                {
                    CityData => Enums.WorldTiles.City,
                    GoldData => Enums.WorldTiles.GoldResource,
                    FoodData => Enums.WorldTiles.FoodResource,
                    MineData => Enums.WorldTiles.MineResource,
                    _ => made.objectType,
                };
                land.Add(made);
            }
        }
        return land;
    }

    /// <summary>
    /// Looks at the tile and its eight neighbours, corners included. A target two tiles away is
    /// allowed, which leaves one clear tile between them.
    /// </summary>
    static bool Crowded(HashSet<(int, int)> targets, int x, int z)
    {
        for (var dx = -1; dx <= 1; dx++)
            for (var dz = -1; dz <= 1; dz++)
                if (targets.Contains((x + dx, z + dz))) return true;
        return false;
    }
}
