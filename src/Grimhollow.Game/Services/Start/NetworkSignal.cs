using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>The small sign of connection trouble, shown while the game tries to reach the server again; it breathes so it is noticed.</summary>
public sealed class NetworkSignal : Widget
{
    float clock;

    public NetworkSignal()
    {
        Name = "Network signal";
        Anchor = Anchor.TopRight;
        Offset = new Vector2(-30, -112);
        Size = new Vector2(76, 76);
        Visible = false;
        Add(new Image(Theme.Pill) { Anchor = Anchor.Stretch });
        Add(new Image(Emblems.NoSignal) { Size = new Vector2(48, 48) });
    }

    protected override bool Animates => true;

    protected override bool Tick(FrameClock clock)
    {
        this.clock += clock.RealDelta;
        Opacity = 0.7f + (0.3f * MathF.Cos(this.clock * MathF.PI * 1.4f));
        return true;
    }
}
