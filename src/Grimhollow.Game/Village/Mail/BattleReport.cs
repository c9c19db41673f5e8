/*
 * A mailbox row that is built blank and gets its content from SetBattleReport, which the mailbox
 * calls once the row is in its list. A click hands the model back to the mailbox, which opens the
 * detail panel and marks the report read; the row then sets its dot from the same model.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using SkiaSharp;

namespace Grimhollow.Village.Mail;

/// <summary>One row of the mailbox: who won, who fought whom, when, which side the player was on, and a dot while unread.</summary>
public sealed class BattleReport : Widget
{
    static readonly Skin Dot = new FlatSkin(new SKColor(0xD9, 0x3A, 0x2E), 100, ThemeColors.GoldLight, 3);
    BattleReportModel reportModel = new();
    /// <summary>
    /// Null until SetBattleReport runs, so a row must be filled before it can be clicked.
    /// </summary>
    MailBox mailBox = null!;

    public BattleReport()
    {
        Name = "Report";
        Size = new Vector2(0, 100);
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(16, Align.Center)
        {
            Padding = 14,
            Children =
            {
                StateImage,
                new Column(4, Align.Start) { Grow = 1, Children = { HeaderText, DateText } },
                NotReadIcon,
            },
        });
        // Stretched over the whole row at opacity 0.01, so a click anywhere on it opens the report
        // while the texts stay visible.
        Children.Add(new Button("", Theme.Plain, SetReportUI) { Name = "Open Report", Anchor = Anchor.Stretch, Opacity = 0.01f });
    }

    public Label HeaderText { get; } = new("", Theme.Figure) { Name = "Header", PlainText = true, MinScale = 0.6f };

    public Label DateText { get; } = new("", Theme.Small) { Name = "Date", PlainText = true };

    public Image StateImage { get; } = new(Emblems.Attacker) { Name = "Side", Size = new Vector2(64, 64) };

    public Image NotReadIcon { get; } = new(Dot) { Name = "Unread", Size = new Vector2(26, 26) };

    public BattleReportModel Model => reportModel;

    /// <summary>
    /// A full mailbox reuses its oldest row for a pushed report, so every text, icon and dot that
    /// depends on the report must be written here.
    /// </summary>
    public void SetBattleReport(BattleReportModel reportModel, MailBox mailBox, bool attacker, CultureInfo culture)
    {
        this.reportModel = reportModel;
        this.mailBox = mailBox;
        // Victory is the attacker's, whichever side the player was on: true with A attacking B
        // reads "Attacker Won: A VS B".
        HeaderText.Text = (reportModel.victory ? "Attacker Won: " : "Defender Won: ") + reportModel.attackerName + " VS " + reportModel.defenderName;
        StateImage.Icon = attacker ? Emblems.Attacker : Emblems.Defender;
        DateText.Text = reportModel.date.ToString("G", culture);
        NotReadIcon.Visible = !reportModel.isRead;
    }

    public bool ReportReaded() => reportModel.isRead;

    /// <summary>Opens the report; the first opening tells the server it was read.</summary>
    public void SetReportUI()
    {
        mailBox.Open(reportModel);
        NotReadIcon.Visible = !reportModel.isRead;
    }
}
