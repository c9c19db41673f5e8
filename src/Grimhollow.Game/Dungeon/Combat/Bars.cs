using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A health bar over a hero or an enemy, whose trailing part shows the size of the last change.</summary>
public sealed class Bars : Component
{
    readonly WorldPin pin;
    readonly Bar bar;

    public Bars(float height, float width = 120, bool friend = false)
    {
        bar = new Bar(1, Theme.Health) { Size = new(width, 16), FillSkin = friend ? Theme.FriendFill : null };
        LevelText = new Label("", Theme.Small) { PlainText = true, Name = "Level", Offset = new(-(width / 2) - 22, 0) };
        pin = new WorldPin(height: height) { Name = "Health Bar" };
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
