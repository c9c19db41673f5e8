using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>
/// The village's way into the test bed: a control at the bottom left, above the developer's grant, shown only once
/// the connection knows that the game plays in developer mode.
/// </summary>
public sealed class TestBedDoor : Component
{
    public Button Button { get; } = new("Test Bed", Theme.Plain, () => LoadingScreen.Instance?.LoadTestBed())
    {
        Name = "Test bed",
        Anchor = Anchor.BottomLeft,
        Offset = new Vector2(24, 112),
        Visible = false,
    };

    protected override void OnCreate() => Object.Add(new WidgetHost(Button, InterfaceLayers.Hud));

    // The back-end may still be starting when the village is built: the mode is known only once it is reached.
    protected override void Step()
    {
        if (ConnectionManager.Instance?.Developer != true) return;
        Button.Visible = true;
        Enabled = false;
    }
}
