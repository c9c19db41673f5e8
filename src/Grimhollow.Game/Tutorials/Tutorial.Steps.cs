using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Entrance;
using Grimhollow.Village.Missions;

namespace Grimhollow.Tutorials;

// The fifteen steps. Text steps wait for their typewriter; the others wait for the real control a hand points at.
public sealed partial class Tutorial
{
    public const string Text1 = "My lord! Our village got attacked by the undeads from the Nightmare Dungeon!";
    public const string Text2 = "We shall bring it back to its glorious days. Undeads took our resources and kidnapped our people to their dungeons.";
    public const string Text3 = "Let's save them back and start building our village.";
    public const string Text5 = "My lord! Let's clear the first dungeon. New ones will unlock as we clear them.";
    public const string Text7 = "Bravo! You cleared your first dungeon and saved some of our people.";
    public const string Text8 = "You can send them to open world for the sake of our village. Now, lets claim your reward.";
    public const string Text11 = "Well done! Lets build the Lumberjack";
    public const string Text14 = "You will be a great commander my lord! Please follow missions and save our people!";

    DungeonEntrance? Entrance => Object.Scene?.Find("Dungeon Lobby")?.Get<DungeonEntrance>();

    void Steps()
    {
        checkStep = CurrentStep == 4;
        switch (CurrentStep)
        {
            case 1: Type(Text1); break;
            case 2: Type(Text2); break;
            case 3: TurnToTheWayDown(); break;
            case 4: Step4(); break;
            case 5: StartRoutine(Step5()); break;
            case 6: PointAtTheFirstDoor(); break;
            case 7: Type(Text7); break;
            case 8: Type(Text8); break;
            case 9: StartRoutine(Step9()); break;
            case 10: StartRoutine(Step10()); break;
            case 11: Type(Text11); break;
            case 12: StartRoutine(Step12()); break;
            case 13: StartRoutine(Step13()); break;
            case 14: Type(Text14); break;
            case 15: GiveTheVillageBack(); break;
        }
    }

    void TurnToTheWayDown()
    {
        Bubble1.Visible = false;
        BubbleText = Bubble2;
        Type(Text3);
        var rig = village.CamAnimator;
        var (focus, size) = (rig.FreeFocus, rig.FreeSize);
        Object.TweenValue(() => 0, t => rig.FreeFocus = Vector3.Lerp(focus, TargetPos1, t), 1, TurnSeconds);
        Object.TweenValue(() => size, s => rig.FreeSize = s, TargetOrtho1, TurnSeconds);
    }

    // A touch held on the way down opens the entrance; one elsewhere is passed over.
    void Step4()
    {
        Hand0.Visible = true;
        var input = Game.Input;
        if (!input.PointerHeld) return;
        var ray = village.Cam.ScreenPointToRay(input.PointerPosition);
        if (!Physics.CastRay(ray, out var hit) || hit.Collider?.Object != village.DungeonWayDown) return;
        village.GoToDungeonEntrance();
        Hand0.Visible = false;
        Bubble2.Visible = false;
        CurrentStep = 5;
    }

    // At the entrance only the stick is left, and the hero's arrow points at the first door.
    IEnumerator<Wait> Step5()
    {
        var entrance = Entrance!;
        village.EntranceBack.Visible = false;
        entrance.Panels.DownButton.Parent!.Visible = false;
        entrance.Panels.Stick.Visible = true;
        while (LoadingScreen.Instance is { IsShowing: true }) yield return Wait.FrameEnd;
        BubbleText = Bubble3;
        Type(Text5);
        entrance.Heroes[entrance.lastSelectedHero].SetFollowArrow(entrance.Doors[0].Position);
    }

    // The player picks the door and plays the dungeon; the next entry goes on with the second half.
    void PointAtTheFirstDoor()
    {
        Bubble3.Visible = false;
        DoorHand.Visible = true;
        EnterHand.Target = Entrance!.Panels.EnterButton;
        EnterHand.Visible = true;
    }

    IEnumerator<Wait> Step9()
    {
        Bubble1.Visible = false;
        missions.Bar.MissionsButton.Visible = true;
        missions.Panel.Panel.CloseButton!.Interactable = false;
        Hand1.Target = missions.Bar.MissionsButton;
        Hand1.Visible = true;
        // A panel already open counts as opened: its close is held from here on, and the button lies under it.
        while (!step9clicked && !missions.Panel.Panel.IsShown) yield return Wait.FrameEnd;
        Hand1.Visible = false;
        Next(10);
    }

    // The first reward: every go is hidden, so the claim is the one thing to press.
    IEnumerator<Wait> Step10()
    {
        foreach (var row in missions.MissionList) row.GoButton.Visible = false;
        claimButton = FirstRow(QuestState.COMPLETED)?.ClaimButton;
        if (claimButton is not null)
        {
            Hand2.Target = claimButton;
            Hand2.Visible = true;
            claimButton.Clicked += Step10Click;
            while (!step10clicked) yield return Wait.FrameEnd;
            Hand2.Visible = false;
        }
        BubbleText = Bubble1;
        Next(11);
    }

    // The lumberjack's go, then its build; the producer's panel cannot be closed between.
    IEnumerator<Wait> Step12()
    {
        village.Enabled = true;
        village.ResourcePanel.Panel.CloseButton!.Interactable = false;
        Bubble1.Visible = false;
        // Only the lumberjack's own row leads to the build the next step waits for. A village whose lumberjack is
        // already built or under way has no such row open, and the tutorial goes straight to its last line.
        goButton = FirstRow(QuestState.AVAILABLE, QuestType.Lumberjack)?.GoButton;
        if (goButton is null)
        {
            Next(14);
            yield break;
        }
        goButton.Visible = true;
        Hand3.Target = goButton;
        Hand3.Visible = true;
        goButton.Clicked += Step11Click;
        while (!step11clicked) yield return Wait.FrameEnd;
        Hand3.Visible = false;
        // Nothing more is asked of the missions: opened again over the lumberjack's panel, whose close is held, they
        // would hide the build with no way past them.
        missions.Panel.Panel.CloseButton!.Interactable = true;
        Next(13);
    }

    IEnumerator<Wait> Step13()
    {
        var build = village.ResourcePanel.Requirements.UpgradeButton;
        Hand4.Target = build;
        Hand4.Visible = true;
        build.Clicked += Step12Click;
        while (!step12clicked) yield return Wait.FrameEnd;
        build.Clicked -= Step12Click;
        Hand4.Visible = false;
        Next(14);
    }

    void GiveTheVillageBack()
    {
        missions.Panel.Panel.CloseButton!.Interactable = true;
        village.ResourcePanel.Panel.CloseButton!.Interactable = true;
        if (claimButton is not null) claimButton.Clicked -= Step10Click;
        if (goButton is not null) goButton.Clicked -= Step11Click;
        // Each row again shows the control of its own state, claimed ones none.
        foreach (var row in missions.MissionList) row.ShowControl();
        foreach (var widget in uiObjects) widget.Visible = true;
        village.Enabled = true;
        Root.Visible = false;
        Running = false;
    }

    void Next(int step)
    {
        CurrentStep = step;
        checkStep = true;
    }

    Mission? FirstRow(QuestState state, QuestType? type = null)
    {
        foreach (var row in missions.MissionList)
            if (row.Visible && row.State == state && (type is null || row.Quest.questType == type)) return row;
        return null;
    }
}
