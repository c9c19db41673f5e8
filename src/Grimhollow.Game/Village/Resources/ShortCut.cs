using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Resources;

/// <summary>Opens an interface panel when the village object it sits on is tapped.</summary>
public sealed class ShortCut(Widget uiPanel) : Component
{
    public void OpenPanel() => uiPanel.Visible = true;
}
