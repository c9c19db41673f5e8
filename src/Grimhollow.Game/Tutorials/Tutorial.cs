using System.Numerics;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;
using Grimhollow.Village.Missions;

namespace Grimhollow.Tutorials;

/// <summary>
/// The village's guided start, fifteen steps in the steward's bubbles. The first half tells the story, turns the
/// camera to the way down, waits for the player to touch it and points the hero at the first dungeon's door; the
/// second, on an entry after that dungeon, leads to the missions, the first reward, the lumberjack's go and its
/// construction, then gives the village back. The server's two flags say which half runs; the tutorial keeps nothing,
/// so a half left midway starts again from its first step.
/// </summary>
public sealed partial class Tutorial(GameManager hub, Village.View.Village village, Missions missions, IReadOnlyList<Widget> uiObjects) : Component
{
    /// <summary>Seconds the camera takes to turn to the way down.</summary>
    public const float TurnSeconds = 1;

    Routine? typewriter;
    bool checkStep;
    bool step9clicked, step10clicked, step11clicked, step12clicked;
    Button? claimButton, goButton;

    /// <summary>The step shown, 1 to 15; 0 before the tutorial starts.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>The tutorial runs: from its start until its last step gives the village back.</summary>
    public bool Running { get; private set; }

    public SpeechBubble Bubble1 { get; } = new("Bubble 1", Anchor.Bottom);

    /// <summary>At the top, so that the way down shows below it as the camera turns.</summary>
    public SpeechBubble Bubble2 { get; } = new("Bubble 2", Anchor.Top);

    /// <summary>At the top of the entrance, over the doors.</summary>
    public SpeechBubble Bubble3 { get; } = new("Bubble 3", Anchor.Top);

    /// <summary>The bubble the typewriter writes in now.</summary>
    public SpeechBubble BubbleText { get; private set; } = null!;

    // While a text is written and read, taps go on with the story and reach nothing behind it.
    readonly Widget catcher = new("Tutorial Catch") { Anchor = Anchor.Stretch, HitTest = true, Visible = false };

    /// <summary>Over the way down while the player is to touch it.</summary>
    public PointingHand Hand0 { get; } = new("Way Down Hand")
    {
        Ring = true,
        Spot = () =>
        {
            var seen = village.Cam.WorldToScreenPoint(village.DungeonWayDown.Position + WayDownMiddle);
            return new Vector2(seen.X, seen.Y);
        },
    };

    /// <summary>Over the first door at the entrance until its card shows, then over the card's enter.</summary>
    public PointingHand DoorHand { get; } = new("Door Hand")
    {
        Ring = true,
        Spot = () =>
        {
            if (village.Object.Scene?.Find("Dungeon Lobby")?.Get<DungeonEntrance>() is not { } entrance || entrance.Panels.EnterDungeonUI.Visible) return null;
            var seen = village.Cam.WorldToScreenPoint(entrance.Doors[0].Position + DoorMiddle);
            return new Vector2(seen.X, seen.Y);
        },
    };

    public PointingHand EnterHand { get; } = new("Enter Hand") { Ring = true };

    /// <summary>The middle of a lobby door above its ground.</summary>
    public static readonly Vector3 DoorMiddle = new(0, 2, 0);

    /// <summary>The middle of the way down's arch above its ground.</summary>
    public static readonly Vector3 WayDownMiddle = new(0, 2.8f, 0);

    /// <summary>The hands of the second half: at the missions button, a claim, a go, the build.</summary>
    public PointingHand Hand1 { get; } = new("Missions Hand") { Ring = true };

    public PointingHand Hand2 { get; } = new("Claim Hand") { Ring = true };

    public PointingHand Hand3 { get; } = new("Go Hand") { Ring = true };

    public PointingHand Hand4 { get; } = new("Build Hand") { Ring = true };

    Widget Root { get; } = new("Tutorial") { Anchor = Anchor.Stretch, Visible = false };

    /// <summary>Where step 3 turns the camera: over the way down, closer in.</summary>
    public static Vector3 TargetPos1 => VillageCamera.EntranceFocus + new Vector3(0, 0, 3);

    public const float TargetOrtho1 = 11;

    /// <summary>Puts the tutorial into the village scene over its hub, view and missions.</summary>
    public static Tutorial Build(Scene scene, GameManager hub, Village.View.Village view, Missions missions, IReadOnlyList<Widget> villageInterface)
    {
        var tutorial = scene.Add("Tutorial").Add(new Tutorial(hub, view, missions, villageInterface));
        hub.Tutorial = tutorial;
        return tutorial;
    }

    protected override void OnCreate()
    {
        foreach (var widget in (ReadOnlySpan<Widget>)[catcher, Bubble1, Bubble2, Bubble3, Hand0, DoorHand, EnterHand, Hand1, Hand2, Hand3, Hand4]) Root.Add(widget);
        Game.Interface.Add(Root, InterfaceLayers.Panels + 60);
        missions.Bar.MissionsButton.Clicked += Step9Click;
    }

    protected override void OnDestroy()
    {
        Game.Interface.Remove(Root);
        missions.Bar.MissionsButton.Clicked -= Step9Click;
    }

    /// <summary>Starts the half the first flag leaves: the second once the first dungeon is played.</summary>
    public void SetTutorial(bool tutorial1Finished)
    {
        Running = true;
        Root.Visible = true;
        foreach (var widget in uiObjects) widget.Visible = false;
        CurrentStep = tutorial1Finished ? 7 : 1;
        BubbleText = Bubble1;
        StartRoutine(StartTuto());
    }

    IEnumerator<Wait> StartTuto()
    {
        // Off from the next frame, once the view has set up what taps hit, the way down among them.
        yield return Wait.NextFrame;
        village.Enabled = false;
        yield return Wait.Seconds(1);
        // The socket too: the claim and the build that the second half leads to must reach the back-end. A player back
        // after a while collects the welcome first: under the story's taps its Collect could not be reached, and the
        // camera would turn to the way down behind it.
        while (LoadingScreen.Instance is { IsShowing: true } || ConnectionManager.Instance is { IsConnected: false } || hub.Welcoming)
            yield return Wait.FrameEnd;
        Bubble1.Visible = true;
        checkStep = true;
    }

    protected override void Step()
    {
        if (checkStep) Steps();
    }

    // Types the text; a touch writes the rest at once, and the touch after that goes on. The bubble may stay up over a
    // step that waits for its hand's target, so its invitation to tap goes with the touch that answered it.
    IEnumerator<Wait> TextCouroutine(string fullText)
    {
        var label = BubbleText.Text;
        BubbleText.Continue.Visible = false;
        catcher.Visible = true;
        label.Text = "";
        yield return Wait.FrameEnd;
        using (var writing = Typewriter.Write(label, fullText))
            while (writing.MoveNext()) yield return writing.Current;
        BubbleText.Continue.Visible = true;
        do yield return Wait.FrameEnd;
        while (!Game.Input.PointerPressedThisFrame);
        BubbleText.Continue.Visible = false;
        catcher.Visible = false;
        typewriter = null;
        CurrentStep++;
        checkStep = true;
    }

    void Type(string text)
    {
        if (typewriter is not null) StopRoutine(typewriter);
        BubbleText.Visible = true;
        typewriter = StartRoutine(TextCouroutine(text));
    }

    public void Step9Click() => step9clicked = true;

    public void Step10Click() => step10clicked = true;

    public void Step11Click() => step11clicked = true;

    public void Step12Click() => step12clicked = true;
}
