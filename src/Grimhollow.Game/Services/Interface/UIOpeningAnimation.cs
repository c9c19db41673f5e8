using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>
/// Slides a panel in from the right each time it is shown: it waits off-screen for a moment with
/// every tap swallowed, then glides to where its own layout puts it. With <c>openNow</c> it glides at once.
/// </summary>
public sealed class UIOpeningAnimation : Widget
{
    public const float Distance = 1500;
    public const float WaitSeconds = 0.3f;
    public const float SlideSeconds = 0.2f;

    readonly Widget panel;
    readonly bool openNow;
    float slide;
    float start;
    float elapsed;
    bool wasShown;
    long lastFrame = long.MinValue;

    public UIOpeningAnimation(Widget panel, bool openNow = false)
    {
        this.panel = panel;
        this.openNow = openNow;
        Name = panel.Name;
        Anchor = Anchor.Stretch;
        Add(panel);
    }

    protected override bool Animates => true;

    protected override void ArrangeContent(Rect rect) => base.ArrangeContent(rect with { X = rect.X + slide });

    protected override bool Tick(FrameClock clock)
    {
        var shown = panel.Visible;
        // A gap in the frames means this was hidden with its parents: showing it again is a new opening.
        var fresh = shown && (!wasShown || clock.Frame != lastFrame + 1);
        wasShown = shown;
        lastFrame = clock.Frame;
        if (!shown)
        {
            Block(false);
            return false;
        }
        if (fresh)
        {
            elapsed = 0;
            // A whole screen's width at the least: on a wide screen a panel in the middle would still show its left
            // part while it waits, and a hand pointing into it would point there.
            start = slide = MathF.Max(Distance, Bounds.Width);
            Block(true);
        }
        else if (slide == 0) return false;
        // On real time: the pause's own settings panel opens while the game's time stands still.
        else elapsed += clock.RealDelta;
        var wait = openNow ? 0 : WaitSeconds;
        if (elapsed < wait && !fresh) return false;
        if (elapsed >= wait)
        {
            Block(false);
            slide = start * (1 - Ease.OutQuad.Apply((elapsed - wait) / SlideSeconds));
        }
        // Placed again at once, so that no frame shows the panel where it was.
        Arrange(Bounds);
        return true;
    }

    void Block(bool block) => MessageShower.Instance?.SetInputBlocker(this, block);
}
