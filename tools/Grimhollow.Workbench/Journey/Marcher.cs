using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Village;
using Grimhollow.Workbench.Hands;
using Grimhollow.World;
using Mission = Grimhollow.Village.Missions.Mission;

namespace Grimhollow.Workbench;

/// <summary>
/// Wins the map's missions as a player does: the mission's go to the map, a camp found by the search it opens or one
/// of the region's keeps looked for round the own city, the target tapped and its attack, the troop panel's attack
/// with the heroes and soldiers it offers, and the march waited for on the fast clock to its report and home again.
/// One march at a time, until the mission counts.
/// </summary>
sealed class Marcher(ClockedPlay play, WorldHands world, MissionHands missions, Builder builder)
{
    // More marches than any mission asks for, with some lost.
    const int Marches = 40;

    // How far the clock runs in a frame while a march is under way: a second's walk of the team at most.
    static readonly TimeSpan Walking = TimeSpan.FromSeconds(1);

    // Steps of the look round the own city for a keep, in tiles: the region's keeps stand on a grid of sites.
    static readonly (int X, int Z)[] Looks = [(0, 0), (10, 0), (-10, 0), (0, 10), (0, -10), (10, 10), (-10, 10), (10, -10), (-10, -10), (20, 0), (-20, 0), (0, 20), (0, -20)];

    GameManager Hub => play.Hub!;

    WorldManager World => world.World;

    /// <summary>Marches on the targets the mission <paramref name="row"/> finds counts until it is done.</summary>
    public void Beat(Func<Mission> row)
    {
        var condition = Condition.Of(row().Quest.questType);
        var lost = 0;
        for (var march = 0; row().State is not (QuestState.COMPLETED or QuestState.REWARDED); march++)
        {
            if (march == Marches) throw new JourneyStuck($"\"{row().Quest.questTitle}\" still open after {Marches} marches");
            if (Hub.SoldierAmount == 0) throw new JourneyStuck($"no soldiers for \"{row().Quest.questTitle}\"");
            missions.Go(row());
            world.RunUntil(() => World.MapShown, "the map");
            var won = condition.Measure == Measure.CitiesAttacked ? March(FindKeep(), "City Panel") : March(FindCamp(condition.Camp), CampPanel(condition.Camp));
            if (!won) Console.Error.WriteLine($"lost a battle for \"{row().Quest.questTitle}\" with {Hub.SoldierAmount} soldiers at home");
            // An attack on a city counts won or lost; a camp only beaten.
            if (!won && condition.Measure == Measure.CampsBeaten && ++lost == 3) throw new JourneyStuck($"three battles lost for \"{row().Quest.questTitle}\" with {Hub.SoldierAmount} soldiers");
            world.CloseMap();
        }
    }

    static string CampPanel(Enums.WorldTiles camp) => camp switch
    {
        Enums.WorldTiles.GoldResource => "Gold Panel",
        Enums.WorldTiles.FoodResource => "Food Panel",
        _ => "Mine Panel",
    };

    // The search the go opened, at the camp's kind and the first level: the map moves to the nearest such camp.
    Component FindCamp(Enums.WorldTiles kind)
    {
        var home = world.Cam.Focus;
        world.Press(World.SearchPanel.SearchButton);
        world.RunUntil(() => Vector3.Distance(world.Cam.Focus, home) > 0.5f, "the search's answer");
        world.RunFor(1);
        world.RunUntil(() => world.Streamer.Replies >= world.Streamer.Requests, "the land round the camp");
        var focus = world.Cam.Focus;
        return world.Streamer.ActiveTiles.Values.Where(tile => Kind(tile) == kind)
            .MinBy(tile => Vector3.Distance(tile.Object.LocalPosition, focus))
            ?? throw new JourneyStuck($"no {kind} where the search led");
    }

    static Enums.WorldTiles Kind(Component tile) => tile switch
    {
        WorldGoldResource => Enums.WorldTiles.GoldResource,
        WorldFoodResource => Enums.WorldTiles.FoodResource,
        WorldMineResource => Enums.WorldTiles.MineResource,
        _ => Enums.WorldTiles.NotUsable,
    };

    // The nearest city that is not the player's own, looked for step by step round it.
    WorldCity FindKeep()
    {
        var home = World.PlayerCityPos;
        foreach (var (x, z) in Looks)
        {
            world.LookAt((int)home.X + x, (int)home.Z + z);
            if (world.Streamer.ActiveTiles.Values.OfType<WorldCity>().Where(city => !city.owned)
                .MinBy(city => Vector3.Distance(city.Object.LocalPosition, home)) is { } keep)
            {
                world.LookAt((int)keep.Object.LocalPosition.X, (int)keep.Object.LocalPosition.Z);
                return keep;
            }
        }
        throw new JourneyStuck("no city to attack round the own");
    }

    // The target tapped, its panel's attack and the troop panel's; true when the march's report tells a win.
    bool March(Component target, string panel)
    {
        OpenTroops(target, panel);
        for (var food = -1; Hub.FoodAmount < World.NeededFood && Hub.FoodAmount > food;)
        {
            // The farms fill the stocks while the panel is away; it opens afresh on what there is then.
            food = Hub.FoodAmount;
            world.Press(World.Panel.Panel.CloseButton!);
            builder.Pass(TimeSpan.FromMinutes(10));
            OpenTroops(target, panel);
        }
        // Full stores that feed fewer than the panel offers: fewer go.
        if (Hub.FoodAmount < World.NeededFood) FitToFood();
        var before = World.SoldiersOnMissions.Count;
        world.Press(World.Panel.AttackButton);
        world.RunUntil(() => World.SoldiersOnMissions.Count > before, "the march setting out");
        var team = World.SoldiersOnMissions[^1].teamId;
        var mail = play.Game.Scene.Find("World")!.Require<Village.Mail.MailBox>();
        play.Pace = Walking;
        world.RunUntil(() => World.SoldiersOnMissions.All(m => m.teamId != team) && mail.BattleReports.Any(r => r.Model.teamId == team), "the march home and its report");
        play.Pace = TimeSpan.FromSeconds(ClockedPlay.FrameSeconds);
        return mail.BattleReports.First(r => r.Model.teamId == team).Model.victory;
    }

    // Each class's slider drawn back to the share the food feeds, then a soldier at a time off the largest class.
    void FitToFood()
    {
        var share = 0.9f * Hub.FoodAmount / World.NeededFood;
        for (var c = 0; c < 3; c++)
        {
            if (World.Count(c) == 0) continue;
            var slider = World.Panel.Slider(c);
            world.Tap(new Vector2(slider.Bounds.X + (slider.Bounds.Width * share * slider.Value), slider.Bounds.Center.Y));
        }
        string[] less = ["Warriors Less", "Archers Less", "Wizards Less"];
        for (var press = 0; Hub.FoodAmount < World.NeededFood; press++)
        {
            if (press == 100) throw new JourneyStuck($"food at {Hub.FoodAmount} feeds no march");
            var largest = Enumerable.Range(0, 3).MaxBy(World.Count);
            world.Tap(world.Named(less[largest]).Bounds.Center);
        }
    }

    void OpenTroops(Component target, string panel)
    {
        world.TapTile(target.Object.LocalPosition);
        world.Press(world.Named(panel + " Attack"));
        world.RunUntil(() => World.Panel.IsOpen, "the troop panel");
    }
}
