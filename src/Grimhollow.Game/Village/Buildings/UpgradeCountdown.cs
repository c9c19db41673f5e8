using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Buildings;

/// <summary>The time left and a progress bar pinned over a building while it upgrades.</summary>
public sealed class UpgradeCountdown
{
    readonly WorldPin pin = new() { Name = "Countdown", Visible = false, TopClearance = VillageHeader.Depth };

    public UpgradeCountdown()
    {
        pin.Add(new Column(4)
        {
            Size = new Vector2(200, 70),
            Children = { LeftTimeText, UpgradeSlider },
        });
    }

    public Widget Root => pin;

    /// <summary>The countdown, "00:01:30".</summary>
    public Label LeftTimeText { get; } = new("", Theme.World) { PlainText = true, Name = "Left Time" };

    /// <summary>The share of the upgrade done.</summary>
    public Bar UpgradeSlider { get; } = new(0, Theme.Progress) { Name = "Progress", Size = new Vector2(180, 22) };

    public bool Shown => pin.Visible;

    public void Pin(SceneObject building) => pin.Target = building;

    /// <summary>How high over the building the countdown hangs.</summary>
    public float Height { set => pin.Height = value + 0.8f; }

    public void Show() => pin.Visible = true;

    public void Hide() => pin.Visible = false;

    public void Set(string left, float done)
    {
        LeftTimeText.Text = left;
        UpgradeSlider.SetNow(done);
    }
}
