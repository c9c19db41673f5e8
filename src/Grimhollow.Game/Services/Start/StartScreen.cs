using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>
/// What the player sees while the game reaches its server: the title over the village at dusk with
/// the version and a one-line log, the version panel that stops an outdated game, the network-error
/// panel above the loading overlay and the small network-trouble sign.
/// </summary>
public sealed class StartScreen : Widget
{
    readonly Stack title;
    readonly Panel versionPanel;
    readonly Button updateButton;
    readonly Panel networkErrorPanel;

    public StartScreen(Painting backdrop)
    {
        Name = "Start screen";
        Anchor = Anchor.Stretch;
        VersionText = new Label("", Theme.Small) { Anchor = Anchor.BottomRight, Offset = new Vector2(-28, 18), PlainText = true };
        LogText = new Label("", Theme.Body with { Shadow = ThemeColors.Shadow }) { Anchor = Anchor.Bottom, Offset = new Vector2(0, 70), PlainText = true };
        title = new Stack
        {
            Anchor = Anchor.Stretch,
            HitTest = true,
            Children =
            {
                new Image { Anchor = Anchor.Stretch, Picture = backdrop.Image },
                new Image(new ShadeSkin()) { Anchor = new Anchor(0, 0), Size = new Vector2(4000, 380) },
                new Label("Grimhollow", Theme.Title.WithSize(120)) { Anchor = Anchor.Top, Offset = new Vector2(0, -120) },
                LogText,
                VersionText,
            },
        };
        updateButton = new Button("Update", Theme.Confirm, () => OpenUpdateUrl?.Invoke()) { Name = "Update" };
        versionPanel = Notice("New Version", "A new version of Grimhollow is out. Update the game to go on playing.", updateButton);
        networkErrorPanel = Notice("Connection Lost", "The server cannot be reached. Check your internet connection and restart.",
            new Button("Restart", Theme.Confirm, () => Restart?.Invoke()) { Name = "Restart" });
        Add(title);
        Add(new Scrim(versionPanel));
        Add(versionPanel);
        Add(new Scrim(networkErrorPanel));
        Add(networkErrorPanel);
        Add(NetworkSignal);
    }

    /// <summary>The control of the version panel was pressed: open the store page.</summary>
    public event Action? OpenUpdateUrl;

    /// <summary>The control of the network-error panel was pressed: restart the game.</summary>
    public event Action? Restart;

    /// <summary>The game's version, in the corner of the title.</summary>
    public Label VersionText { get; }

    /// <summary>The one line that tells why start-up stopped.</summary>
    public Label LogText { get; }

    /// <summary>Shown while the game tries to reach the server again.</summary>
    public NetworkSignal NetworkSignal { get; } = new();

    /// <summary>The title over the village; hidden once start-up has passed it.</summary>
    public bool TitleShown { get => title.Visible; set => title.Visible = value; }

    /// <summary>Shows the version panel; with no store page it offers no link.</summary>
    public void ShowVersionPanel(string? storeUrl)
    {
        updateButton.Visible = !string.IsNullOrEmpty(storeUrl);
        versionPanel.Visible = true;
    }

    public void ShowNetworkError() => networkErrorPanel.Visible = true;

    // A panel that cannot be closed: start-up stops at it.
    static Panel Notice(string heading, string message, Button action) => new(heading)
    {
        Size = new Vector2(780, 0),
        Visible = false,
        Children =
        {
            new Column(26, Align.Center)
            {
                Padding = 10,
                Children =
                {
                    new Label(message, Theme.Body) { Wrap = true, Align = TextAlign.Center, Size = new Vector2(700, 0) },
                    action,
                },
            },
        },
    };
}
