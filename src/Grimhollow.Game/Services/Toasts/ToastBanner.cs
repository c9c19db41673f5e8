using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>The toast: one line of text on a dark banner, which grows in a little each time it appears.</summary>
sealed class ToastBanner : Widget
{
    const float PopTime = 0.18f;

    float shownFor = PopTime;

    public ToastBanner()
    {
        Name = "Toast";
        Anchor = Anchor.Top;
        Offset = new Vector2(0, -190);
        Size = new Vector2(1100, 84);
        Visible = false;
        Add(new Image(new BannerSkin()) { Anchor = Anchor.Stretch });
        Add(Text);
    }

    public Label Text { get; } = new("", Theme.Name.WithSize(36)) { Anchor = Anchor.Stretch, Margin = 12, Align = TextAlign.Center, PlainText = true };

    /// <summary>Starts the pop over again, for a toast shown anew.</summary>
    public void Pop()
    {
        shownFor = 0;
        Scale = 0.92f;
        Opacity = 0;
    }

    protected override bool Animates => true;

    protected override bool Tick(FrameClock clock)
    {
        if (shownFor >= PopTime) return false;
        shownFor += clock.RealDelta;
        var u = Math.Clamp(shownFor / PopTime, 0, 1);
        Scale = 0.92f + (0.08f * Ease.OutBack.Apply(u));
        Opacity = Ease.OutQuad.Apply(u);
        return true;
    }
}
