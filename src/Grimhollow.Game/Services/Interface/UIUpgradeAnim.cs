using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>An upgrade effect that hides itself when its animation ends, bound to the clip's end event.</summary>
public sealed class UIUpgradeAnim : Component
{
    public void CloseFX() => Object.ActiveSelf = false;
}
