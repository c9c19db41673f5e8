using System.Globalization;
using Grimhollow.Art;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Village.Head;

// The roster's side of the panel: the chosen hero's stats and price, the locks by head level, and the level-up mark.
public sealed partial class HeadPanel
{
    /// <summary>The toast of a hero that the head building's level has not opened yet, followed by that level.</summary>
    public const string LockMessage = "Upgrade Head Building to Lv. ";

    // Seconds the level-up mark stays over the preview.
    const float CelebrateSeconds = 1.4f;

    // The theme's own red and green for what is short and met, as the requirement rows have them.
    static readonly SKColor GoldShort = ThemeColors.Short;
    static readonly SKColor GoldMet = ThemeColors.Good;

    float celebrating;

    /// <summary>Says which head level opens a locked hero.</summary>
    public void SendLockMessage(int index) =>
        MessageShower.Instance?.ShowMessage(LockMessage + Whole(Rules.Heroes.HeroRules.HeadLevelToOpen(index)));

    /// <summary>Shows the chosen hero: its frame, preview, stats and the price of its next level against the gold.</summary>
    public void ShowHero(int index)
    {
        var data = Rules.Tables.Shipped.Heroes[index];
        var level = building.GetHeroLevel(index);
        for (var i = 0; i < Heroes.Cards.Length; i++) Heroes.Cards[i].SelectedFrame.Visible = i == index;
        Heroes.TroopTypeImage.Icon = HeroSection.TroopIcons[index % 3];
        Heroes.TroopTypeText.Text = "Capacity";
        Heroes.HeroNameText.Text = data.HeroName;
        Heroes.HeroLevelText.Text = "Level " + Whole(level);
        Heroes.AttackText.Text = Whole(data.Attack[level]);
        Heroes.DefenceText.Text = data.Defence[level].ToString(CultureInfo.InvariantCulture);
        Heroes.HealthText.Text = data.Hp[level].ToString(CultureInfo.InvariantCulture);
        Heroes.TroopText.Text = Whole(data.TroopCapacity[level]);
        var need = building.GetNeededGold();
        var have = building.State.GoldAmount;
        Heroes.NeededGoldText.Color = have < need ? GoldShort : GoldMet;
        Heroes.HeroUpgradeButton.Interactable = have >= need;
        Heroes.NeededGoldText.Text = GameManager.AmountToTextConverter(need) + " / " + GameManager.AmountToTextConverter(have);
        Heroes.HeroUpgradeButton.Visible = level < Rules.Levels.Top;
        Preview.Show(index);
        WriteLevels();
    }

    /// <summary>Locks every hero from <paramref name="open"/> on; the ones before are open.</summary>
    public void SetLocks(int open)
    {
        for (var i = 0; i < Heroes.Cards.Length; i++) Heroes.Cards[i].Locked = i >= open;
        WriteLevels();
    }

    void WriteLevels()
    {
        for (var i = 0; i < Heroes.Cards.Length; i++)
            Heroes.Cards[i].LevelText.Text = Heroes.Cards[i].Locked
                ? "Head Lv. " + Whole(Rules.Heroes.HeroRules.HeadLevelToOpen(i))
                : "Lv. " + Whole(building.GetHeroLevel(i));
    }

    /// <summary>The level-up mark under the hero in its preview, for a moment, and the burst round the hero in it.</summary>
    public void CelebrateUpgrade()
    {
        celebrating = CelebrateSeconds;
        Heroes.LevelUpText.Visible = true;
        Preview.Celebrate();
    }

    /// <summary>
    /// Runs the level-up mark's time down and fits the layout to the screen; called once a frame by the building. The
    /// hero panel, with no building to keep in view, keeps its roster at every width.
    /// </summary>
    public void Step(float delta, float screenWidth)
    {
        var narrow = BuildingStaff.Visible && screenWidth < NarrowBelow;
        Heroes.Roster.Visible = !narrow;
        for (var i = 0; i < counters.Length; i++) counters[i].Size = counters[i].Size with { X = narrow ? NarrowCounterWidths[i] : CounterWidth };
        if (celebrating <= 0) return;
        celebrating -= delta;
        if (celebrating <= 0) Heroes.LevelUpText.Visible = false;
    }
}
