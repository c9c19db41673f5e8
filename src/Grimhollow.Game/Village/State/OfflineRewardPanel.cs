using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>
/// The welcome back on entering the village after a while away: how long, as a bar that is full at six hours,
/// and what each stock gained meanwhile.
/// </summary>
public sealed class OfflineRewardPanel : Panel
{
    // The labels in the order the rewards are written into them.
    static readonly Enums.ResourceType[] Order =
    [
        Enums.ResourceType.Meat, Enums.ResourceType.Wheat, Enums.ResourceType.Wood,
        Enums.ResourceType.Stone, Enums.ResourceType.Iron, Enums.ResourceType.Food,
    ];

    static readonly Icon[] OrderIcons = [Icons.Meat, Icons.Wheat, Icons.Wood, Icons.Stone, Icons.Iron, Icons.Food];

    readonly Label[] offLineTextList = new Label[Order.Length];

    OfflineRewardPanel(Action close) : base("Welcome Back", close)
    {
        Name = "Offline rewards";
        Size = new Vector2(1060, 0);
        Visible = false;
        var rewards = new Row(12);
        for (var i = 0; i < Order.Length; i++)
        {
            offLineTextList[i] = new Label("0", Theme.Figure) { PlainText = true };
            rewards.Add(Pieces.Counter(OrderIcons[i], offLineTextList[i], 150));
        }
        Add(new Column(22, Align.Center)
        {
            Padding = 10,
            Children =
            {
                new Label("While you were away", Theme.Body),
                OffLineTimeText,
                OffLineSlider,
                rewards,
                new Button("Collect", Theme.Confirm, close) { Name = "Collect" },
            },
        });
    }

    /// <summary>A hidden panel whose close control and Collect button both put it away.</summary>
    public static OfflineRewardPanel Make()
    {
        OfflineRewardPanel? panel = null;
        panel = new OfflineRewardPanel(() => panel!.Visible = false);
        return panel;
    }

    public Label OffLineTimeText { get; } = new("00:00:00", Theme.Figure) { PlainText = true };

    public Bar OffLineSlider { get; } = new(0, Theme.Progress) { Size = new Vector2(640, 30) };

    /// <summary>The label of one resource's gain.</summary>
    public Label RewardText(Enums.ResourceType resource) => offLineTextList[Array.IndexOf(Order, resource)];

    /// <summary>Shows the panel for an absence; the bar takes <paramref name="share"/> of six hours and stops when full.</summary>
    public void Show(float share, string time)
    {
        OffLineSlider.SetNow(share);
        OffLineTimeText.Text = time;
        Visible = true;
    }

    public void SetReward(Enums.ResourceType resource, string amount)
    {
        var slot = Array.IndexOf(Order, resource);
        if (slot >= 0) offLineTextList[slot].Text = amount;
    }
}
