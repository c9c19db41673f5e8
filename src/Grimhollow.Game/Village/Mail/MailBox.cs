using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Village.Mail;

/// <summary>
/// The battle-report mailbox: a row for each report, newest pushed on top and ten at most for pushed ones, a dot on
/// the mail button while any is unread, and the detail panel that sets the player's side against the enemy's, which
/// stands in the list's place until it is closed.
/// </summary>
public sealed class MailBox : Component, IReportBox
{
    /// <summary>Rows kept once reports are pushed; the oldest gives way.</summary>
    public const int MaxRows = 10;

    static readonly Skin Dot = new FlatSkin(new SKColor(0xD9, 0x3A, 0x2E), 100, ThemeColors.GoldLight, 3);
    readonly List<BattleReport> battleReports = [];
    CultureInfo culture = CultureInfo.InvariantCulture;
    // Pushed rows stand above all before them: each takes a lower layer than the last.
    int topLayer;

    public MailBox(GameManager stores)
    {
        MailButton = new Button(Emblems.Mail, Theme.Round, () => ListPanel!.Visible = true)
        {
            Name = "Mail",
            Size = new Vector2(84, 84),
            Children = { NotReadIcon },
        };
        ListPanel = new Panel("Battle Reports", () => ListPanel!.Visible = false)
        {
            Name = "Mailbox",
            Size = new Vector2(900, 760),
            Visible = false,
            Children = { ReportParent },
        };
        listRoot = new UIOpeningAnimation(ListPanel);
        // The list steps aside while a report is read, since its edges showed around the report, and comes back after.
        Detail = new ReportPanel(stores, () => ListPanel.Visible = true);
    }

    readonly Widget listRoot;

    public Button MailButton { get; }

    public Image NotReadIcon { get; } = new(Dot) { Name = "Unread Mail", Size = new Vector2(26, 26), Anchor = Anchor.TopRight, Visible = false };

    public Panel ListPanel { get; }

    /// <summary>The rows as shown, the first at the top.</summary>
    public ScrollList ReportParent { get; } = new(10) { Name = "Reports", Anchor = Anchor.Stretch };

    public ReportPanel Detail { get; }

    /// <summary>The rows in the order they were made.</summary>
    public IReadOnlyList<BattleReport> BattleReports => battleReports;

    protected override void OnCreate()
    {
        var language = Game.Environment.Device.Language;
        try
        {
            culture = CultureInfo.GetCultureInfo(language);
        }
        catch (CultureNotFoundException)
        {
            // An unknown language writes dates as the invariant culture does.
        }
        Game.Interface.Add(listRoot, InterfaceLayers.Panels);
        Game.Interface.Add(Detail.Root, InterfaceLayers.Panels);
    }

    protected override void OnDestroy()
    {
        Game.Interface.Remove(listRoot);
        Game.Interface.Remove(Detail.Root);
    }

    /// <summary>The state's reports, in its order; they replace every row, an early pushed one too.</summary>
    public void SetInitialReports(IReadOnlyList<BattleReportModel> reports)
    {
        foreach (var row in battleReports) ReportParent.Remove(row);
        battleReports.Clear();
        topLayer = 0;
        foreach (var report in reports)
        {
            var row = new BattleReport();
            ReportParent.Add(row);
            battleReports.Add(row);
            row.SetBattleReport(report, this, IsAttackerMe(report), culture);
        }
        CheckNotReadIcon();
    }

    /// <summary>A report pushed at a battle's end goes on top; with ten rows the oldest gives way to it.</summary>
    public void AddNewReport(BattleReportModel report)
    {
        SoundVillage.Instance?.MailBoxMessage();
        BattleReport row;
        if (battleReports.Count < MaxRows) row = new BattleReport();
        else
        {
            row = battleReports[0];
            battleReports.RemoveAt(0);
            ReportParent.Remove(row);
        }
        row.Layer = --topLayer;
        ReportParent.Add(row);
        battleReports.Add(row);
        row.SetBattleReport(report, this, IsAttackerMe(report), culture);
        NotReadIcon.Visible = true;
    }

    public static bool IsAttackerMe(BattleReportModel model) => model.attackerPlayerId == (ConnectionManager.Instance?.PlayerId ?? Guid.Empty);

    public void CheckNotReadIcon() => NotReadIcon.Visible = battleReports.Exists(row => !row.ReportReaded());

    /// <summary>Shows a report; an unread one is marked read at once and the server told.</summary>
    public void Open(BattleReportModel model)
    {
        if (!model.isRead)
        {
            if (ConnectionManager.Instance is { } connection)
                connection.SendJson(new PlayerMessageEnvelope<int>(Enums.WSSMessageType.ReadBattleReport, connection.PlayerId, model.teamId));
            model.isRead = true;
            CheckNotReadIcon();
        }
        ListPanel.Visible = false;
        Detail.SetBattleUI(model, IsAttackerMe(model));
    }
}
