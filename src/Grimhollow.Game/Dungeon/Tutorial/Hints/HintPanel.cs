using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Dungeon.Tutorial.Hints;

/// <summary>Where a hint stands: held to a corner of the screen as the controls it speaks of are, so it follows them at any window shape.</summary>
public readonly record struct HintPlace(Anchor Anchor, Vector2 Offset);

/// <summary>The typed hint: a plate with the hint's text, moved to a hint place and shown or hidden by the tutorial.</summary>
public sealed class HintPanel : Widget
{
    /// <summary>
    /// The hint places: the first under the hero, where it hides neither the hero nor the boss ahead of it, the second
    /// beside the attack, dash and skill buttons.
    /// </summary>
    public static readonly HintPlace[] Places =
    [
        new(Anchor.Center, new Vector2(0, -230)),
        new(Anchor.BottomRight, new Vector2(-470, 200)),
    ];

    public HintPanel()
    {
        Name = "Hint";
        Size = new Vector2(640, 150);
        Children.Add(new Image(Theme.Plate) { Anchor = Anchor.Stretch });
        Children.Add(Text);
        MoveTo(Places[0]);
    }

    public Label Text { get; } = new("", Theme.Body) { Name = "Hint text", PlainText = true, Wrap = true, Anchor = Anchor.Stretch, Margin = 26 };

    public void MoveTo(HintPlace place)
    {
        Anchor = place.Anchor;
        Offset = place.Offset;
    }
}
