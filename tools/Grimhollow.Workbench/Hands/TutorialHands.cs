using System.Numerics;
using Grimhollow.Connection;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Tutorials;
using Grimhollow.Village;
using Grimhollow.Village.Missions;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// What a new player presses through the village tutorial against the real back-end, on whichever game runs the
/// frames (<paramref name="frame"/> runs one): the story read on, the way down and the first door touched, the run
/// left by its exit, then the missions, the first claim, the lumberjack's go and its build.
/// </summary>
sealed class TutorialHands(Game game, Action frame)
{
    readonly Fingers fingers = new(game, frame);

    public TutorialHands(ClockedPlay play) : this(play.Game, () => play.Frame()) { }

    public Tutorial Tutorial => game.Scene.Find("Tutorial")!.Get<Tutorial>()!;

    public Missions Missions => game.Scene.Find("Missions")!.Get<Missions>()!;

    GameManager? Hub => game.Scene.Find("GameManager")?.Get<GameManager>();

    bool Loading => SingleInstance<LoadingScreen>.In(game) is { IsShowing: true };

    /// <summary>A new player's whole tutorial, both halves, to the village handed back.</summary>
    public void PlayThrough()
    {
        OpenTheWayDown();
        Read(5);
        PlayTheFirstDungeon();
        Read(7);
        Read(8);
        ClaimTheFirstReward();
        Read(11);
        BuildTheLumberjack();
        Read(14);
        RunUntil(() => !Tutorial.Running, "the village handed back");
    }

    // The wait's own account of where it stands; a dungeon's scene has no tutorial, and the account must not fail there
    // in place of the wait it tells of.
    public void RunUntil(Func<bool> done, string what) =>
        fingers.RunUntil(done, () => $"{what} in the scene {game.Scene.Name} at {Standing()}, loading {Loading}", 60);

    string Standing() => game.Scene.Find("Tutorial")?.Get<Tutorial>() is { } tutorial
        ? $"step {tutorial.CurrentStep}, running {tutorial.Running}, welcoming {Hub?.Welcoming}, connected {SingleInstance<ConnectionManager>.In(game)?.IsConnected}"
        : "no tutorial";

    void Frames(int count) => fingers.Frames(count);

    Vector2 Spot(PointingHand hand)
    {
        game.MakeCurrent();
        return hand.Spot!()!.Value;
    }

    /// <summary>Waits for the step to show, its text whole, and touches the bubble to go on.</summary>
    public void Read(int step)
    {
        var tutorial = Tutorial;
        RunUntil(() => tutorial.CurrentStep == step && tutorial.BubbleText.IsShown && tutorial.BubbleText.Continue.Visible
            && !Loading, $"the text of step {step}");
        Tap(tutorial.BubbleText.Bounds.Center);
        RunUntil(() => tutorial.CurrentStep != step, $"the step after {step}");
    }

    /// <summary>The story up to the way down, which is then touched where the hand points.</summary>
    public void OpenTheWayDown()
    {
        Read(1);
        Read(2);
        Read(3);
        var tutorial = Tutorial;
        // The camera has turned by the time the hand points.
        RunUntil(() => tutorial.Hand0.IsShown, "the hand over the way down");
        Frames(12);
        Tap(Spot(tutorial.Hand0));
        RunUntil(() => tutorial.CurrentStep == 5, "the entrance");
    }

    /// <summary>The first door touched and entered, and the run left at once by its exit button.</summary>
    public void PlayTheFirstDungeon()
    {
        var tutorial = Tutorial;
        RunUntil(() => tutorial.DoorHand.IsShown, "the hand over the first door");
        Tap(Spot(tutorial.DoorHand));
        RunUntil(() => tutorial.EnterHand.Target is { IsShown: true }, "the first door's card");
        Frames(6);
        Press(tutorial.EnterHand.Target!);
        RunUntil(() => game.Scene.Find("DungeonManager")?.Get<DungeonManager>() is { } run && run.Hud.ExitButton.IsShown
            && !Loading, "the first dungeon");
        var before = Hub;
        Press(game.Scene.Find("DungeonManager")!.Get<DungeonManager>()!.Hud.ExitButton);
        RunUntil(() => Hub is { InitialData: not null } hub && hub != before && !Loading, "the village again");
    }

    /// <summary>The missions button the hand points at, then the first reward's claim.</summary>
    public void ClaimTheFirstReward()
    {
        var tutorial = Tutorial;
        RunUntil(() => tutorial.CurrentStep == 9 && tutorial.Hand1.IsShown, "the hand at the missions button");
        Press(Missions.Bar.MissionsButton);
        RunUntil(() => tutorial.Hand2.IsShown, "the hand at the claim");
        Press(tutorial.Hand2.Target!);
    }

    /// <summary>The lumberjack's go and its build, where the hands point.</summary>
    public void BuildTheLumberjack()
    {
        var tutorial = Tutorial;
        RunUntil(() => tutorial.Hand3.IsShown, "the hand at the lumberjack's go");
        Press(tutorial.Hand3.Target!);
        RunUntil(() => tutorial.Hand4.IsShown, "the hand at the build");
        Frames(6);
        Press(tutorial.Hand4.Target!);
    }

    public void Press(Widget widget)
    {
        if (!widget.IsShown) throw new InvalidOperationException($"{widget.Name} is not shown.");
        Tap(widget.Bounds.Center);
    }

    public void Tap(Vector2 at) => fingers.Tap(at);
}
