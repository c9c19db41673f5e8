using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A health bar over a hero or an enemy, whose trailing part shows the size of the last change.</summary>
public sealed class Bars : Component
{
    /// <summary>The bar of a hero or a common enemy, in interface units.</summary>
    public static readonly Vector2 Fighter = new(120, 16);

    /// <summary>A boss's bar: twice a fighter's span, so that it reads as the fight's own from across the room.</summary>
    public static readonly Vector2 Boss = new(250, 24);

    // The run's name and progress, and the tutorial's room marks under them, reach this far down from the top; a bar
    // over a fighter up there slides along their edge rather than lie over them.
    const float TopBand = 180;

    readonly WorldPin pin;
    readonly Bar bar;

    /// <summary>A bar of <see cref="Fighter"/>'s size unless given one, <paramref name="height"/> units above its owner's feet.</summary>
    public Bars(float height, Vector2? size = null, bool friend = false)
    {
        bar = new Bar(1, Theme.Health) { Size = size ?? Fighter, FillSkin = friend ? Theme.FriendFill : null };
        LevelText = new Label("", Theme.Small) { PlainText = true, Name = "Level", Offset = new(-(bar.Size.X / 2) - 22, 0) };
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
