using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Tutorials;

/// <summary>
/// A speech bubble of the village's steward: his portrait beside what he says, and, once all of it is written, a
/// word that a touch goes on. It swallows the taps that land on it.
/// </summary>
public sealed class SpeechBubble : Panel
{
    public const string Speaker = "Steward Alden";

    public const float Width = 1120;

    public SpeechBubble(string name, Anchor anchor)
    {
        Name = name;
        Anchor = anchor;
        Margin = 36;
        Size = new Vector2(Width, 0);
        Visible = false;
        Add(new Row(24, Align.Center)
        {
            Padding = 6,
            Children =
            {
                new Stack
                {
                    Size = new Vector2(168, 168),
                    Children = { new Image(Theme.SmallPlate) { Anchor = Anchor.Stretch }, new Image(Emblems.Steward) { Anchor = Anchor.Stretch, Margin = 8 } },
                },
                new Column(8, Align.Start)
                {
                    Grow = 1,
                    // The last line keeps its room while empty, so the bubble does not grow when it shows.
                    Children = { new Label(Speaker, Theme.Name) { PlainText = true }, Text, new Stack { Size = new Vector2(0, 30), Children = { Continue } } },
                },
            },
        });
    }

    /// <summary>What the typewriter writes.</summary>
    public Label Text { get; } = new("", Theme.Body) { Name = "Speech", PlainText = true, Wrap = true, Size = new Vector2(860, 112) };

    /// <summary>Shown once the text is whole: a touch goes on.</summary>
    public Label Continue { get; } = new("Tap to continue", Theme.Small) { Name = "Continue", PlainText = true, Anchor = Anchor.Left, Visible = false };
}
