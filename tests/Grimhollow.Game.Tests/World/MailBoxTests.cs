/*
 * Checks the mail box and its battle reports, and the search panel's resource and level limits.
 * Report builds a model with fixed numbers, which reaches the box in the initial state, as a push
 * through AddNewReport, or straight into the detail view through SetBattleUI. The rows under
 * ReportParent hold the order and the models, the unread dot follows their read flags, and the
 * list and the detail view take turns on the screen. The search test needs no village and drives a
 * WorldSearch on its own.
 */
using Grimhollow.Protocol;
using Grimhollow.Village.Mail;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

public class MailBoxTests
{
    /// <summary>
    /// The counts add up to 60 soldiers sent and 6 lost, totals the detail view is later checked
    /// against. The date is the same for every report, so a test on order cannot lean on it.
    /// </summary>
    static BattleReportModel Report(int team, bool read = true, bool victory = true, string attacker = "North", string defender = "South") => new()
    {
        teamId = team,
        isRead = read,
        victory = victory,
        attackerName = attacker,
        defenderName = defender,
        attackerPlayerId = Guid.Parse("11111111-2222-4333-8444-555555555555"),
        attackerX = 4,
        attackerY = 5,
        defenderX = 60,
        defenderY = 61,
        attackerMeleeCount = 10,
        attackerArcherCount = 20,
        attackerWizardCount = 30,
        attackerMeleeLoss = 1,
        attackerArcherLoss = 2,
        attackerWizardLoss = 3,
        attackerAttackPoint = 700,
        defenderDefencePoint = 900,
        attackerGoldReward = 1500,
        date = new DateTime(2026, 12, 29, 11, 0, 0, DateTimeKind.Utc),
    };

    /// <summary>
    /// Evaluated anew on each call, so it gives the rows as they stand then. The cast throws if
    /// something other than a report row ends up under the parent.
    /// </summary>
    static IEnumerable<BattleReport> Shown(MailBox mail) => mail.ReportParent.Children.Cast<BattleReport>();

    [Fact]
    public void The_states_reports_stand_in_its_order_and_the_dot_shows_while_one_is_unread()
    {
        var village = MapVillage.Start(change: state => state.battleReports.AddRange([Report(1), Report(2, read: false), Report(3)]));
        var mail = village.Mail;
        Assert.Equal([1, 2, 3], Shown(mail).Select(r => r.Model.teamId));
        Assert.True(mail.NotReadIcon.Visible);
        // Opening the one unread row marks its report as read, and with none left unread the dot
        // goes out.
        Shown(mail).ElementAt(1).SetReportUI();
        Assert.False(mail.NotReadIcon.Visible);
        Assert.True(mail.Detail.IsOpen);
        Assert.True(mail.BattleReports[1].ReportReaded());
    }

    [Fact]
    public void A_report_stands_in_the_lists_place_and_closing_it_brings_the_list_back()
    {
        var village = MapVillage.Start(change: state => state.battleReports.AddRange([Report(1), Report(2)]));
        var mail = village.Mail;
        // The list is opened by its button first, so that closing the report has a list to bring
        // back.
        village.PressShown(mail.MailButton);
        Assert.True(mail.ListPanel.IsShown);
        village.PressShown(Shown(mail).First());
        Assert.True(mail.Detail.IsOpen);
        Assert.False(mail.ListPanel.IsShown);
        village.PressShown(mail.Detail.Panel.CloseButton!);
        Assert.False(mail.Detail.IsOpen);
        Assert.True(mail.ListPanel.IsShown);
    }

    [Fact]
    public void A_pushed_report_goes_on_top_and_with_ten_rows_the_oldest_gives_way()
    {
        // Nine reports leave room for one more, so the first push fills the box to ten without
        // dropping a row, and the next two each cost one.
        var village = MapVillage.Start(change: state => state.battleReports.AddRange(Enumerable.Range(1, 9).Select(i => Report(i))));
        var mail = village.Mail;
        mail.AddNewReport(Report(10, read: false));
        Assert.Equal(10, Shown(mail).First().Model.teamId);
        Assert.Equal(10, mail.ReportParent.Children.Count);
        Assert.True(mail.NotReadIcon.Visible);
        mail.AddNewReport(Report(11, read: false));
        mail.AddNewReport(Report(12, read: false));
        // Pushes stack at the head, newest first. Reports 1 and 2 have gone, though they stood
        // right below the pushed ones, and 9 keeps its place at the foot: the row that gives way
        // is not simply the last.
        Assert.Equal([12, 11, 10, 3, 4, 5, 6, 7, 8, 9], Shown(mail).Select(r => r.Model.teamId));
    }

    [Fact]
    public void The_state_replaces_a_report_an_early_push_brought()
    {
        var village = MapVillage.Start();
        // The pushed report is unread and the state's copy of the same team is read. One row and
        // no dot prove that the state's copy took the place of the pushed one and was not added
        // beside it.
        village.Mail.AddNewReport(Report(4, read: false));
        village.Mail.SetInitialReports([Report(4)]);
        Assert.Single(Shown(village.Mail));
        Assert.False(village.Mail.NotReadIcon.Visible);
    }

    /// <summary>
    /// The names keep their order, attacker first, whoever won; just the opening words follow the
    /// victory flag.
    /// </summary>
    [Theory]
    [InlineData(true, "Attacker Won: North VS South")]
    [InlineData(false, "Defender Won: North VS South")]
    public void A_rows_header_says_who_won(bool victory, string header)
    {
        var village = MapVillage.Start(change: state => state.battleReports.Add(Report(1, victory: victory)));
        Assert.Equal(header, Shown(village.Mail).Single().HeaderText.Text);
    }

    [Fact]
    public void Attacked_by_another_the_player_sees_the_defenders_side_with_no_soldiers_of_its_own()
    {
        var village = MapVillage.Start();
        var detail = village.Mail.Detail;
        // The attacker flag decides which side of the report is the player's. As defender the
        // player is South at (60, 61) and the enemy's 60 soldiers and 6 losses are shown, while
        // its own are dashes, for the report carries no defender counts.
        detail.SetBattleUI(Report(1), attacker: false);
        Assert.Equal(("South", "North", "X:60 Y:61", "X:4 Y:5"), (detail.PlayerName.Text, detail.EnemyName.Text, detail.PlayerCoordinate.Text, detail.EnemyCoordinate.Text));
        Assert.Equal(("-", "-", "60", "6"), (detail.PlayerSoldiers.Text, detail.PlayerLostSoldiers.Text, detail.EnemySoldiers.Text, detail.EnemyLostSoldiers.Text));
        // 1500 is shortened to 1,5K, with a comma as the decimal mark.
        Assert.Equal(("900", "700", "1,5K"), (detail.PlayerDefence.Text, detail.EnemyAttack.Text, detail.GoldLoot.Text));
        // The same view is filled a second time, so texts left from the defender's side must be
        // overwritten: the dash moves to the enemy's soldiers.
        detail.SetBattleUI(Report(1), attacker: true);
        Assert.Equal(("60", "6", "-", "700"), (detail.PlayerSoldiers.Text, detail.PlayerLostSoldiers.Text, detail.EnemySoldiers.Text, detail.PlayerAttack.Text));
    }

    // Only the player's own raid that brought nothing home tells why, beaten or won; for a won one the storehouses
    // count only for what the target holds. A defender's report shows what was taken from it and says no more.
    [Theory]
    [InlineData("Bandit Camp", true, true, 0, true, LootReason.Full)]
    [InlineData("Mine Camp", true, true, 0, true, LootReason.Full)]
    [InlineData("Bandit Camp", true, true, 0, false, LootReason.Empty)]
    [InlineData("Gold Camp", true, true, 0, true, LootReason.Empty)]
    [InlineData("Bandit Camp", true, true, 1500, true, null)]
    [InlineData("Bandit Camp", false, true, 0, true, LootReason.Beaten)]
    [InlineData("South", false, true, 0, false, LootReason.Beaten)]
    [InlineData("Bandit Camp", true, false, 0, true, null)]
    [InlineData("Bandit Camp", false, false, 0, true, null)]
    public void An_own_raid_without_loot_says_why_under_the_loot(string defender, bool victory, bool attacker, int gold, bool full, string? reason)
    {
        // The five stocks are filled far up or emptied, and gold is left alone. That is why Gold
        // Camp with full storehouses still gives Empty, while Bandit Camp and Mine Camp give Full.
        var village = MapVillage.Start(change: state => state.wood = state.stone = state.iron = state.wheat = state.meat = full ? 50_000_000 : 0);
        var detail = village.Mail.Detail;
        var report = Report(1, victory: victory, defender: defender);
        // Replaces the 1500 from Report, since a reward above zero silences the reason whatever
        // the storehouses hold.
        report.attackerGoldReward = gold;
        detail.SetBattleUI(report, attacker);
        // A lost raid gives Beaten even with full storehouses, so defeat is settled before the
        // stocks are looked at.
        Assert.Equal(reason is not null, detail.NoLoot.Visible);
        if (reason is not null) Assert.Equal(reason, detail.NoLoot.Text);
        Assert.Equal(Grimhollow.Village.GameManager.AmountToTextConverter(gold), detail.GoldLoot.Text);
    }

    [Fact]
    public void The_search_opens_at_the_mine_and_level_1_and_keeps_its_level_within_1_to_8()
    {
        var search = new WorldSearch();
        // Starts at the top level with resource 1, which is gold, so that the next step up meets
        // the limit at once.
        search.SetSpesificSearchPanel(1, 8);
        Assert.Equal((Enums.WorldTiles.GoldResource, 8, true), (search.SelectedResource, search.SelectedLevel, search.IsSelected(1)));
        search.IncreaseLevel();
        Assert.Equal(8, search.SelectedLevel);
        // Opening the panel anew drops the earlier choice, gold at level 8, and goes back to mine
        // at level 1, where a step down meets the lower limit.
        search.OpenSearchPanel();
        Assert.Equal((Enums.WorldTiles.MineResource, 1, "Lv.1"), (search.SelectedResource, search.SelectedLevel, search.SliderLevelText.Text));
        search.DecreaseLevel();
        Assert.Equal(1, search.SelectedLevel);
        search.ChangeResourceSelection(2);
        Assert.Equal(Enums.WorldTiles.FoodResource, search.SelectedResource);
        Assert.False(search.IsSelected(0));
    }
}
