/*
 * Announces a newly opened hero in a panel over a dimmed screen. Show writes the name, picks the
 * hero on the preview's stage and starts its camera before it reveals the panel. The Welcome
 * button and the panel's own close action both run Close, which hides the panel and stops the
 * camera again.
 */
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Village.Head;

/// <summary>The announcement of a hero that a head upgrade has just opened: the hero alive in its preview and its name.</summary>
public sealed class HeroUnlockedPanel
{
    readonly HeroPreview preview;
    readonly Panel panel;

    public HeroUnlockedPanel(HeroPreview preview)
    {
        // Set before the panel is built, since View, read in the initializer below, takes its
        // texture from this field.
        this.preview = preview;
        WelcomeButton = new Button("Welcome", Theme.Confirm, Close) { Name = "Welcome" };
        panel = new Panel("New Hero", Close)
        {
            Name = "New hero",
            Size = new Vector2(640, 0),
            Visible = false,
            Children =
            {
                new Column(18, Align.Center)
                {
                    Padding = 10,
                    Children =
                    {
                        new Label("A new hero joins your village!", Theme.Body),
                        new Stack { Size = new Vector2(330, 440), Children = { new Image(Theme.Row) { Anchor = Anchor.Stretch }, View } },
                        HeroNameText,
                        WelcomeButton,
                    },
                },
            },
        };
        Root = new Widget { Anchor = Anchor.Stretch, Children = { new Scrim(panel), new UIOpeningAnimation(panel, openNow: true) } };
    }

    /// <summary>The announcement with its dimming, as shown on the screen.</summary>
    public Widget Root { get; }

    public Label HeroNameText { get; } = new("", Theme.Name) { Name = "Hero name", PlainText = true };

    public Button WelcomeButton { get; }

    /// <summary>
    /// A widget of its own rather than the preview's View: 330 by 440 keeps the 3:4 shape of that
    /// 420 by 560 one, so both fit the same texture.
    /// </summary>
    ModelView View => viewInPanel ??= new ModelView(preview.Texture) { Name = "New hero preview", Size = new Vector2(330, 440) };

    ModelView? viewInPanel;

    /// <summary>The hero announced, by roster index; -1 before any.</summary>
    public int Hero { get; private set; } = -1;

    public bool Shown => panel.Visible;

    public void Show(int index)
    {
        Hero = index;
        HeroNameText.Text = Rules.Tables.Shipped.Heroes[index].HeroName;
        preview.Show(index);
        preview.Shown = true;
        panel.Visible = true;
    }

    void Close()
    {
        panel.Visible = false;
        // Switches off the stage together with its camera; Hero keeps the last index.
        preview.Shown = false;
        SoundVillage.Instance?.ClosePanel();
    }
}
