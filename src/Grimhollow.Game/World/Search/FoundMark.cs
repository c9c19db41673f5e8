using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>
/// The ring round the camp a search found, breathing so that the eye picks it out among its neighbours. It stays
/// until the player taps another tile or the camp leaves the view.
/// </summary>
public sealed class FoundMark(Camera camera) : Component
{
    /// <summary>The tile marked, while the ring shows.</summary>
    public (int X, int Y)? Tile { get; private set; }

    public void Show((int X, int Y) at)
    {
        Tile = at;
        Object.LocalPosition = new Vector3(at.X, 0.02f, at.Y);
        Object.ActiveSelf = true;
    }

    public void Hide()
    {
        Tile = null;
        Object.ActiveSelf = false;
    }

    protected override void Step()
    {
        var seen = camera.WorldToScreenPoint(Object.Position);
        if (seen.X < 0 || seen.X > Game.Screen.Width || seen.Y < 0 || seen.Y > Screen.Height)
        {
            Hide();
            return;
        }
        Object.LocalScale = new Vector3(1 + (0.06f * MathF.Sin(Time.Now * 4)));
    }
}
