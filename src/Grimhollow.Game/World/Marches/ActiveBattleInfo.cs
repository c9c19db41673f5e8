/*
 * Draws one own march as a row that WorldManager.ShowRows fills through SetBattleInfo or empties
 * through Clear. The widgets are built once, and Row.Visible tells whether the row is in use.
 * While it is, Step reads time and progress from the marching team itself, so the hub need not
 * push updates.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>One row of the list of own marches: what it attacks, its level, the time left and how far it has come.</summary>
public sealed class ActiveBattleInfo : Component
{
    /// <summary>
    /// Ordered as the hub counts kinds, the tile kind minus City, so the two orders must change
    /// together.
    /// </summary>
    static readonly Icon[] BattlesIcons = [Emblems.City, Emblems.GoldCamp, Emblems.FoodCamp, Emblems.MineCamp];
    WorldSoldier? soldier;

    public ActiveBattleInfo()
    {
        // The widgets placed here already exist, since property initialisers run before the
        // constructor's body.
        Row = new Stack
        {
            Name = "March",
            Size = new Vector2(330, 84),
            Visible = false,
            Children =
            {
                new Image(Theme.SmallPlate) { Anchor = Anchor.Stretch },
                new Row(10, Align.Center)
                {
                    Padding = 12,
                    Children =
                    {
                        BattlesImage,
                        new Column(4, Align.Start) { Grow = 1, Children = { new Row(12) { Children = { BattlesLevel, BattleTime } }, BattlesSlider } },
                    },
                },
            },
        };
    }

    public Stack Row { get; }

    public Image BattlesImage { get; } = new(Emblems.City) { Name = "Target", Size = new Vector2(52, 52) };

    public Label BattlesLevel { get; } = new("", Theme.Figure) { Name = "Level", PlainText = true };

    public Label BattleTime { get; } = new("", Theme.Figure) { Name = "Time", PlainText = true };

    public Bar BattlesSlider { get; } = new(0, Theme.Progress) { Name = "Progress", Size = new Vector2(230, 18) };

    /// <summary>The march shown, or none.</summary>
    public WorldSoldier? Soldier => soldier;

    public void SetBattleInfo(WorldSoldier soldier, int targetLevel, int targetType)
    {
        this.soldier = soldier;
        // A kind outside the table takes the nearest end: 7 would show the mine camp.
        BattlesImage.Icon = BattlesIcons[Math.Clamp(targetType, 0, BattlesIcons.Length - 1)];
        BattlesLevel.Text = "Lv." + targetLevel.ToString(CultureInfo.InvariantCulture);
        BattlesSlider.SetNow(0);
        BattleTime.Text = soldier.GetLeftTime();
        Row.Visible = true;
    }

    public void Clear()
    {
        // Teams are pooled and may walk again for another march, so the row lets go of its own.
        soldier = null;
        Row.Visible = false;
    }

    protected override void Step()
    {
        if (!Row.Visible) return;
        // A team that is switched off no longer marches, so its row empties itself.
        if (soldier is not { } march || !march.Object.ActiveSelf)
        {
            Clear();
            return;
        }
        BattleTime.Text = march.GetLeftTime();
        // Covers the current leg only, so the bar starts again from empty when the team turns
        // home.
        BattlesSlider.SetNow(march.Percentage);
    }
}
