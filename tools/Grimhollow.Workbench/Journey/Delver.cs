using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;
using Grimhollow.Workbench.Hands;
using Mission = Grimhollow.Village.Missions.Mission;

namespace Grimhollow.Workbench;

/// <summary>
/// Wins a dungeon level as a player does: the hero raised in the head building as far as the gold goes, the mission's
/// go to the entrance, the level's door and its card's enter, the run played by the scripted player's keys, and the
/// result panel's way back. A lost run is played again.
/// </summary>
sealed class Delver(ClockedPlay play, VillageHands village, MissionHands missions, Builder builder)
{
    // The knight, open from the start: the scripted player wins with every hero.
    const int Hero = 0;

    const int Tries = 4;

    // A run is played at the frame rate the scripted player is measured at.
    const float RunFrame = 1f / 30;

    // Longer than any won run, in frames.
    const int Longest = (int)(30 * 60 / RunFrame);

    Game Game => play.Game;

    GameManager Hub => play.Hub!;

    bool Loading => play.Loading;

    /// <summary>
    /// Plays <paramref name="target"/> from the go of the mission <paramref name="row"/> finds until it is won, and the
    /// levels below it first that are not won yet: only the level after the highest won opens.
    /// </summary>
    public void Clear(Func<Mission> row, int target)
    {
        for (var level = Hub.DungeonLevel; level <= target; level++) Win(row, level);
    }

    void Win(Func<Mission> row, int level)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            Train(level);
            missions.Go(row());
            if (PlayRun(level)) return;
            Console.Error.WriteLine($"lost dungeon {level} with the hero at level {Hub.HeadBuilding.GetHeroLevel(Hero)}, gold {Hub.GoldAmount}");
        }
        throw new JourneyStuck($"dungeon {level} lost {Tries} times with the hero at level {Hub.HeadBuilding.GetHeroLevel(Hero)}");
    }

    // The hero raised towards the level in the head building's roster, as far as the gold goes.
    void Train(int level)
    {
        var head = Hub.HeadBuilding;
        if (head.GetHeroLevel(Hero) >= level) return;
        builder.WaitForBuilder();
        builder.Open(head);
        var heroes = head.Panel.Heroes;
        village.Press(heroes.Cards[Hero].Button);
        while (head.GetHeroLevel(Hero) < level && Hub.GoldAmount >= head.GetNeededGold() && heroes.HeroUpgradeButton.IsShown)
            village.Press(heroes.HeroUpgradeButton);
        builder.CloseAll();
    }

    // True when the run was won.
    bool PlayRun(int level)
    {
        var entrance = Game.Scene.Find("Dungeon Lobby")?.Get<DungeonEntrance>();
        play.RunUntil(() => (entrance = Game.Scene.Find("Dungeon Lobby")?.Get<DungeonEntrance>()) is { IsOpen: true }, "the entrance");
        village.EnterDungeon(entrance!, level, Hero);
        play.RunUntil(() => Game.Scene.Find("DungeonManager")?.Get<DungeonManager>() is { } started && started.Hud.ExitButton.IsShown && !Loading, $"dungeon {level}");
        var run = Game.Scene.Find("DungeonManager")!.Require<DungeonManager>();
        var player = new ScriptedPlayer(Game, run, Game.Find("Buff Chooser")!.Require<BuffChooser>(), fightsBack: true);
        for (var frame = 0; !run.Finished && frame < Longest; frame++)
        {
            player.Act();
            play.Frame(RunFrame);
        }
        if (!run.Finished) throw new JourneyStuck($"dungeon {level} never ended");
        // The player lets go of the stick and the keys before reaching for the panel.
        for (var frame = 0; frame < 3; frame++)
        {
            player.Act();
            play.Frame(RunFrame);
        }
        var won = run.success;
        play.RunUntil(() => run.Result.IsOpen, "the result panel");
        village.RunFor(1);
        village.Press(Find(run.Result.Panel, "Return"));
        // The village reads its state before its socket opens again; what is pressed before then is not sent.
        play.RunUntil(() => Game.Scene.Find("Village View") is not null && Hub is { InitialData: not null } && !Loading && play.Connection.IsConnected, "the village again");
        village.RunFor(1);
        return won;
    }

    static Widget Find(Widget root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null)!;
}
