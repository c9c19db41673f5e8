using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A health bar over a hero or an enemy, whose trailing part shows the size of the last change.</summary>
public sealed class Bars : Component
{
    // The run's name and progress, and the tutorial's room marks under them, reach this far down from the top; a bar
    // over a fighter up there slides along their edge rather than lie over them.
    const float TopBand = 180;

    readonly WorldPin pin;
    readonly Bar bar;

    public Bars(float height, float width = 120, bool friend = false)
    {
        bar = new Bar(1, Theme.Health) { Size = new(width, 16), FillSkin = friend ? Theme.FriendFill : null };
        LevelText = new Label("", Theme.Small) { PlainText = true, Name = "Level", Offset = new(-(width / 2) - 22, 0) };
        pin = new WorldPin(height: height) { Name = "Health Bar", TopClearance = TopBand };
        pin.Add(bar);
        pin.Add(LevelText);
    }

    /// <summary>The level shown at the bar's left end.</summary>
    public Label LevelText { get; }

    /// <summary>Whether the bar shows; hidden bars are shown by the first hit.</summary>
    public bool Shown
    {
        get => pin.Visible;
        set => pin.Visible = value;
    }

    protected override void OnEnable()
    {
        pin.Target = Object;
        Game.Interface.Add(pin, Services.InterfaceLayers.Hud);
    }

    protected override void OnDisable() => Game.Interface.Remove(pin);

    public void ReduceHealth(float leftValue) => bar.ReduceTo(leftValue);

    public void IncreaseHealth(float value) => bar.IncreaseTo(value);

    public void ReduceImmediateHealth(float leftValue) => bar.SetNow(leftValue);
}
