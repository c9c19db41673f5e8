/*
 * Makes one shot for each step of the village tutorial and plays the tutorial forward until that
 * step stands on screen. Reach restores a new village, then runs frames, pressing through Move
 * while the tutorial is short of the step and waiting for Settled once it is there. Move turns the
 * current step into a tap on the bubble, a button or a hand's target, and the taps go in as
 * pointer input.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Tutorials;
using Grimhollow.Village;
using Grimhollow.Village.Missions;

namespace Grimhollow.Workbench;

/// <summary>
/// Each step of the village tutorial as a new player meets it, reached by the presses a player makes: the story, the
/// camera on the way down, the entrance with the hero's arrow, then the missions, the first reward and the lumberjack.
/// </summary>
static class TutorialShots
{
    public static IEnumerable<Shot> All()
    {
        for (var step = 1; step <= 15; step++)
        {
            // The loop has one variable for all its rounds, and Setup runs later. Without this
            // copy, shots listed before any is opened would all ask for step 16.
            var at = step;
            yield return new Shot($"tutorial-village-{at.ToString("00", CultureInfo.InvariantCulture)}", () => new VillageScene())
            {
                WarmFrames = 30,
                Setup = game => Reach(game, at),
            };
        }
    }

    const float Frame = 1 / 60f;

    static void Reach(Game game, int step)
    {
        var state = VillagePanelShots.Middle(game.Wall.GetUtcNow().UtcDateTime);
        // A new village: everything at level 1 but the lumberjack, not built yet.
        foreach (var model in state.buildingModels!)
        {
            model.level = model.buildingType == Enums.BuildingType.Wood ? 0 : 1;
            model.upgrading = false;
        }
        (state.wood, state.stone, state.iron) = (2000, 2000, 2000);
        (state.tutorial1Finished, state.tutorial2Finished) = (step >= 7, false);
        // Steps from 7 on start with the first tutorial finished, so this quest must be completed
        // too; earlier steps start with both open.
        state.quests = FirstChapter(step >= 7);
        game.Find("GameManager")!.Require<GameManager>().SetInitialValues(state);
        var tutorial = game.Find("Tutorial")!.Require<Tutorial>();
        var view = game.Find("Village View")!.Require<Grimhollow.Village.View.Village>();
        var missions = game.Find("Missions")!.Require<Missions>();
        var waited = 0;
        // The count in waited goes up only on frames at the wanted step, because the step is
        // compared first. After 3000 frames, 50 seconds of play, the loop gives up without an
        // error and the shot shows whatever stands there.
        for (var frames = 0; frames < 3000 && !(tutorial.CurrentStep == step && Settled(tutorial, step, ++waited)); frames++)
        {
            // Leaving the step starts the wait over, so only an unbroken stay counts.
            if (tutorial.CurrentStep != step) waited = 0;
            // One press in 20 frames gives the tutorial time to answer before the next. Pressing
            // stops at the wanted step, or the shot would run past it.
            if (frames % 20 == 0 && tutorial.CurrentStep < step) Move(game, tutorial, view, missions);
            game.Frame(Frame);
        }
    }

    // The text of a text step is whole; another step has had time for what it opened to slide in.
    static bool Settled(Tutorial tutorial, int step, int waited) => step switch
    {
        4 or 6 or 9 or 10 or 12 or 13 => waited > 60,
        15 => !tutorial.Running && waited > 60,
        _ => tutorial.BubbleText.IsShown && tutorial.BubbleText.Continue.Visible && LoadingScreen.Instance is not { IsShowing: true },
    };

    // What a player presses at the step shown.
    static void Move(Game game, Tutorial tutorial, Grimhollow.Village.View.Village view, Missions missions)
    {
        switch (tutorial.CurrentStep)
        {
            case 4:
                Tap(game, tutorial.Hand0.Spot!()!.Value);
                break;
            case 9: Tap(game, missions.Bar.MissionsButton); break;
            case 10: Tap(game, tutorial.Hand2.Target!); break;
            case 12: Tap(game, tutorial.Hand3.Target!); break;
            case 13: Tap(game, tutorial.Hand4.Target!); break;
            default: Tap(game, tutorial.BubbleText.Bounds.Center); break;
        }
    }

    static void Tap(Game game, Widget widget)
    {
        // A target still hidden is skipped; the loop in Reach tries again 20 frames later.
        if (widget.IsShown) Tap(game, widget.Bounds.Center);
    }

    static void Tap(Game game, Vector2 at)
    {
        // Press and release are a frame apart, so the game sees the pointer held. The release is
        // met by the next frame the caller runs.
        game.Input.PointerDown(at);
        game.Frame(Frame);
        game.Input.PointerUp(at);
    }

    static List<Quest> FirstChapter(bool dungeonCleared) =>
    [
        Row(1, "Clear the first dungeon", QuestType.Dungeon, dungeonCleared ? QuestState.COMPLETED : QuestState.AVAILABLE, (QuestRewardType.Gold, 500), (QuestRewardType.Wood, 300)),
        Row(2, "Build the Lumberjack", QuestType.Lumberjack, QuestState.AVAILABLE, (QuestRewardType.Stone, 300)),
        Row(3, "Build the Quarry", QuestType.Quarry, QuestState.AVAILABLE, (QuestRewardType.Wood, 400)),
        Row(4, "Raise the Head Building to Lv. 2", QuestType.Head, QuestState.AVAILABLE, (QuestRewardType.Diamond, 10)),
    ];

    /// <summary>
    /// One id serves as both the quest's and the player's. Rewards keep the order in which they are
    /// passed.
    /// </summary>
    static Quest Row(long id, string title, QuestType type, QuestState state, params (QuestRewardType Type, int Amount)[] rewards)
    {
        var quest = new Quest { chapterId = 1, playerQuestId = id, questId = id, questTitle = title, questType = type, questState = state };
        foreach (var (kind, amount) in rewards) quest.rewards.Add(new QuestRewards { rewardType = kind, amount = amount });
        return quest;
    }
}
