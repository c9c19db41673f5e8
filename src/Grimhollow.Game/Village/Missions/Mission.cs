using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Resources;

namespace Grimhollow.Village.Missions;

/// <summary>
/// One row of the missions panel: the mission's title, what it pays, and the control of its state: a go button while
/// it is open, a claim button once done, a check mark once claimed; a locked or running mission shows a muted mark and
/// no control.
/// </summary>
public sealed class Mission : Widget
{
    /// <summary>Rewards a row can show; a mission paying more still pays them all.</summary>
    public const int Slots = 3;

    readonly Missions missions;
    readonly Stack[] rewards = new Stack[Slots];
    readonly Image[] rewardImages = new Image[Slots];
    readonly Label[] amountTexts = new Label[Slots];
    // The slot that shows each reward of the quest, or -1 for one that is not drawn.
    int[] slotOf = [];
    Action lastAction;

    public Mission(Missions missions, int row)
    {
        this.missions = missions;
        lastAction = missions.GoToHead;
        Name = "Mission " + (row + 1);
        Size = new Vector2(0, 104);
        var slots = new Row(10, Align.Center);
        for (var i = 0; i < Slots; i++)
        {
            rewardImages[i] = new Image { Name = "Reward", Anchor = Anchor.Left, Offset = new Vector2(6, 0), Size = new Vector2(46, 46) };
            amountTexts[i] = new Label("", Theme.Figure) { Name = "Amount", PlainText = true, Anchor = Anchor.Right, Offset = new Vector2(-14, 0), MinScale = 0.6f };
            rewards[i] = new Stack
            {
                Name = "Reward " + (i + 1),
                Size = new Vector2(150, 58),
                Visible = false,
                Children = { new Image(Theme.Pill) { Anchor = Anchor.Stretch }, rewardImages[i], amountTexts[i] },
            };
            slots.Add(rewards[i]);
        }
        GoButton = new Button("Go", Theme.Plain, () => lastAction()) { Name = "Go", Size = new Vector2(160, 64), Visible = false };
        ClaimButton = new Button("Claim", Theme.Confirm, ClaimQuest) { Name = "Claim", Size = new Vector2(160, 64), Visible = false };
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(16, Align.Center)
        {
            Padding = 16,
            Children =
            {
                MissionText,
                slots,
                new Stack { Size = new Vector2(160, 64), Children = { GoButton, ClaimButton, DoneImage, WaitImage } },
            },
        });
    }

    public Label MissionText { get; } = new("", Theme.Figure) { Name = "Title", PlainText = true, Grow = 1, MinScale = 0.55f };

    public Button GoButton { get; }

    public Button ClaimButton { get; }

    public Image DoneImage { get; } = new(Icons.Check) { Name = "Done", Anchor = Anchor.Center, Size = new Vector2(58, 58), Visible = false };

    /// <summary>A lock on a mission not open yet, an hourglass on one under way.</summary>
    public Image WaitImage { get; } = new() { Name = "Waiting", Anchor = Anchor.Center, Size = new Vector2(48, 48), Opacity = 0.6f, Visible = false };

    /// <summary>The slot widgets, each an icon and an amount.</summary>
    public IReadOnlyList<Stack> Rewards => rewards;

    public IReadOnlyList<Label> AmountTexts => amountTexts;

    public Quest Quest { get; private set; } = new();

    /// <summary>The row's own state: the quest's, until a claim makes it rewarded here at once.</summary>
    public QuestState State { get; private set; }

    /// <summary>Where the go button and the one-line text lead for this row's quest.</summary>
    public Action LastAction => lastAction;

    public void SetMission(Quest quest)
    {
        Quest = quest;
        State = quest.questState;
        MissionText.Text = quest.questTitle ?? "";
        ShowControl();
        SetRewards();
    }

    /// <summary>Shows the control of the row's state alone.</summary>
    public void ShowControl()
    {
        GoButton.Visible = State == QuestState.AVAILABLE;
        ClaimButton.Visible = State == QuestState.COMPLETED;
        DoneImage.Visible = State == QuestState.REWARDED;
        WaitImage.Visible = State is QuestState.LOCKED or QuestState.ACTIVE;
        WaitImage.Icon = State == QuestState.LOCKED ? Icons.Lock : Icons.Get("hourglass");
        if (State == QuestState.AVAILABLE) lastAction = missions.GoAction(Quest.questType);
    }

    // Only types with an icon are drawn, as many as there are slots; the rest are paid all the same.
    void SetRewards()
    {
        foreach (var slot in rewards) slot.Visible = false;
        slotOf = new int[Quest.rewards.Count];
        var next = 0;
        for (var i = 0; i < Quest.rewards.Count; i++)
        {
            var reward = Quest.rewards[i];
            if (next == Slots || VillageAnimations.RewardSprite(reward.rewardType) is not { } icon)
            {
                slotOf[i] = -1;
                continue;
            }
            rewardImages[next].Icon = icon;
            amountTexts[next].Text = GameManager.AmountToTextConverter(reward.amount);
            rewards[next].Visible = true;
            slotOf[i] = next++;
        }
    }

    /// <summary>
    /// Tells the server, pays every reward at once with its icons flying home, and marks the row done. While the
    /// socket is down the claim would be paid here alone, so the row keeps its claim for a press once it is back.
    /// </summary>
    public void ClaimQuest()
    {
        if (State != QuestState.COMPLETED) return;
        if (ConnectionManager.Instance is { } connection && !connection.SendJson(new MessageEnvelope<ClaimQuestRequest>(Enums.WSSMessageType.ClaimQuest,
            new ClaimQuestRequest { playerQuestId = Quest.playerQuestId }))) return;
        for (var i = 0; i < Quest.rewards.Count; i++)
        {
            var reward = Quest.rewards[i];
            if (slotOf[i] >= 0 && rewardImages[slotOf[i]] is { IsShown: true } image)
                VillageAnimations.Instance?.ResourceClaimAnim(image.Bounds.Center, reward.rewardType);
            missions.GiveReward(reward);
        }
        SoundVillage.Instance?.CompleteMission();
        State = QuestState.REWARDED;
        ShowControl();
        missions.CheckClaimable();
    }

    /// <summary>The server counted the quest done: the row offers its claim.</summary>
    public void CompleteMission()
    {
        Quest.questState = QuestState.COMPLETED;
        SetMission(Quest);
    }
}
