namespace Grimhollow.Engine.Interface;

/// <summary>The part of the screen free of notches and rounded corners; what sits in it stays clear of them.</summary>
public sealed class SafeArea : Widget
{
    public SafeArea() : base("SafeArea") => Anchor = Anchor.Stretch;

    protected override void ArrangeContent(Rect rect)
    {
        var safe = World?.Game.Screen.SafeArea ?? rect;
        var clipped = new Rect(MathF.Max(rect.X, safe.X), MathF.Max(rect.Y, safe.Y),
            MathF.Min(rect.Right, safe.Right) - MathF.Max(rect.X, safe.X), MathF.Min(rect.Top, safe.Top) - MathF.Max(rect.Y, safe.Y));
        base.ArrangeContent(clipped);
    }
}
