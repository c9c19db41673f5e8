using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.World;

namespace Grimhollow.Village.Missions;

/// <summary>
/// The missions of the current chapter: binds the server's quest list to the panel's rows, keeps the red dot and the
/// one-line current mission, claims the chapter once all of it is claimed, points a hand at the current mission for
/// new players, and leads each row's go to its building, the dungeon entrance or the world map.
/// </summary>
public sealed partial class Missions : Component, IMissionBoard
{
    /// <summary>Rows of the panel: more than any chapter holds.</summary>
    public const int Rows = 8;

    /// <summary>Up to this chapter the hand comes back after every touch that hid it.</summary>
    public const int HandChapters = 5;

    /// <summary>Seconds of play before the hand shows.</summary>
    public const float HandWait = 6;

    /// <summary>The one-line text while the chapter's own reward waits.</summary>
    public const string ChapterReady = "Chapter complete! Claim its reward";

    readonly GameManager gameManager;
    readonly View.Village village;
    readonly WorldManager worldManager;
    readonly WorldSearch worldSearch;
    IReadOnlyList<Quest> quests = [];
    // The widgets that, while any shows, keep the hand away.
    Widget[] checkHandObjects = [];
    Action? textPanelAction;
    bool once = true;

    // Made with the component, so that the scene can hand its controls to the tutorial as it builds.
    Missions(GameManager gameManager, View.Village village, WorldManager worldManager, WorldSearch worldSearch)
    {
        (this.gameManager, this.village, this.worldManager, this.worldSearch) = (gameManager, village, worldManager, worldSearch);
        Panel = new MissionsPanel(this, Rows, CloseMissionsPanel);
        Bar = new MissionsBar(GoToDungeon, OpenHeroes, OpenMissionsPanel, () => textPanelAction?.Invoke());
        MissionHand = new PointingHand("Mission Hand", Bar.TextPanelButton);
    }

    public MissionsPanel Panel { get; }

    public MissionsBar Bar { get; }

    public PointingHand MissionHand { get; }

    public IReadOnlyList<Quest> Quests => quests;

    public IReadOnlyList<Mission> MissionList => Panel.MissionList;

    /// <summary>The chapter's claim would be taken: there are missions, and every one is claimed.</summary>
    public bool ChapterDone
    {
        get
        {
            if (quests.Count == 0 || quests.Count > Rows) return false;
            for (var i = 0; i < quests.Count; i++) if (MissionList[i].State != QuestState.REWARDED) return false;
            return true;
        }
    }

    /// <summary>Makes the missions of the village scene over its hub, view and world map.</summary>
    public static Missions Build(Scene scene, GameManager hub, View.Village village, WorldManager world)
    {
        var missions = scene.Add("Missions").Add(new Missions(hub, village, world, world.SearchPanel));
        hub.Missions = missions;
        return missions;
    }

    protected override void OnCreate()
    {
        Game.Interface.Add(Bar, InterfaceLayers.Hud);
        Game.Interface.Add(MissionHand, InterfaceLayers.Hud + 10);
        Game.Interface.Add(Panel.Root, InterfaceLayers.Panels);
    }

    protected override void OnStart() =>
        checkHandObjects =
        [
            Panel.Panel, village.ResourcePanel.Panel, village.MilitaryUI.ResourcePanel, village.DefencePanel.Panel,
            village.UpgradingUI.Panel, gameManager.HeadBuilding.Panel.Panel,
        ];

    protected override void OnDestroy()
    {
        Game.Interface.Remove(Bar);
        Game.Interface.Remove(MissionHand);
        Game.Interface.Remove(Panel.Root);
    }

    // The way down shows in the village only; the whole row gives way to the entrance's own controls.
    protected override void Step()
    {
        Bar.Controls.Visible = !village.EntranceBack.Visible;
        var onMap = worldManager.MapShown;
        Bar.VillageOnly.Visible = !onMap;
        Bar.Place(onMap ? worldManager.Buttons.Measure(Game.Screen.Size).X : null);
    }

    public void SetMissions(IReadOnlyList<Quest> quests, GameManager gameManager)
    {
        this.quests = quests;
        foreach (var row in MissionList) row.Visible = false;
        for (var i = 0; i < quests.Count && i < Rows; i++)
        {
            MissionList[i].Visible = true;
            MissionList[i].SetMission(quests[i]);
        }
        Panel.ChapterText.Text = quests.Count > 0 ? "Chapter " + quests[0].chapterId.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        CheckClaimable();
        if (!once) return;
        once = false;
        StartRoutine(CheckMissionHand());
    }

    public void CompleteQuest(long playerQuestId)
    {
        for (var i = 0; i < quests.Count && i < Rows; i++)
        {
            if (MissionList[i].Quest.playerQuestId != playerQuestId) continue;
            MissionList[i].CompleteMission();
            CheckClaimable();
            return;
        }
    }

    /// <summary>
    /// Asks for the next chapter; the server's new list follows. Without missions, before all are claimed, or while
    /// the socket is down, nothing: the control stays for a press that reaches the server.
    /// </summary>
    public void ClaimChapter()
    {
        if (!ChapterDone) return;
        if (ConnectionManager.Instance is { } connection && !connection.SendJson(new MessageEnvelope<ClaimChapterRequest>(Enums.WSSMessageType.ClaimChapter,
            new ClaimChapterRequest { chapterId = quests[0].chapterId }))) return;
        SoundVillage.Instance?.ClickUI();
        // Claimed once: the control waits for the next chapter's list.
        Panel.ChapterButton.Interactable = false;
    }

    public void GiveReward(QuestRewards reward) => gameManager.GiveQuestReward(reward);

    public void OpenMissionsPanel()
    {
        SoundVillage.Instance?.ClickUI();
        Panel.Panel.Visible = true;
    }

    public void CloseMissionsPanel() => Panel.Panel.Visible = false;

    /// <summary>The head building's roster of heroes on its own, in place of any panel open before.</summary>
    public void OpenHeroes()
    {
        CloseMissionsPanel();
        village.PutAwayPanels();
        gameManager.HeadBuilding.Panel.OpenHeroPanel();
    }

    /// <summary>The red dot, the chapter's claim and the one-line text, after any change.</summary>
    public void CheckClaimable()
    {
        var waiting = false;
        for (var i = 0; i < quests.Count && i < Rows; i++) waiting |= MissionList[i].State == QuestState.COMPLETED;
        var chapter = ChapterDone;
        Bar.RedDot.Visible = waiting || chapter;
        Panel.ChapterButton.Interactable = chapter;
        SetPanelText(chapter);
        Bar.Line.Visible = Bar.TextPanelText.Text.Length > 0;
    }

    // The first open or done mission in row order; finished, locked and running ones are passed over.
    void SetPanelText(bool chapter)
    {
        textPanelAction = null;
        if (chapter)
        {
            Bar.TextPanelText.Text = ChapterReady;
            textPanelAction = OpenMissionsPanel;
            return;
        }
        for (var i = 0; i < quests.Count && i < Rows; i++)
        {
            var row = MissionList[i];
            if (row.State is not (QuestState.AVAILABLE or QuestState.COMPLETED)) continue;
            Bar.TextPanelText.Text = row.Quest.questTitle ?? "";
            textPanelAction = row.State == QuestState.AVAILABLE ? row.LastAction : OpenMissionsPanel;
            return;
        }
    }

    // Early chapters bring the hand back 6 s after each touch that hid it, while the village shows with no panel open;
    // later ones show it once.
    IEnumerator<Wait> CheckMissionHand()
    {
        while (true)
        {
            yield return Wait.Seconds(HandWait);
            var repeats = quests.Count > 0 && quests[0].chapterId <= HandChapters;
            if (!repeats || (Bar.DungeonButton.IsShown && !AnyShown(checkHandObjects)))
            {
                MissionHand.Visible = true;
                do yield return Wait.FrameEnd;
                while (!Game.Input.PointerPressedThisFrame);
                MissionHand.Visible = false;
            }
            if (!repeats) yield break;
        }
    }

    static bool AnyShown(Widget[] widgets)
    {
        foreach (var widget in widgets) if (widget.IsShown) return true;
        return false;
    }
}
