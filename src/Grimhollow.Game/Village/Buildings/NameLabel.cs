using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Buildings;

/// <summary>The building's name pinned over it; hidden until the village view fades it in while the player drags.</summary>
public sealed class NameLabel
{
    readonly WorldPin pin;

    public NameLabel(SceneObject building, string name)
    {
        Text = new Label(name, Theme.World) { PlainText = true, Name = "Name" };
        pin = new WorldPin(building) { Name = "Name Label", Visible = false, Opacity = 0, TopClearance = VillageHeader.Depth };
        pin.Add(Text);
    }

    /// <summary>The pin to show, hide and fade.</summary>
    public Widget Root => pin;

    public Label Text { get; }

    /// <summary>How high over the building the name hangs.</summary>
    public float Height { set => pin.Height = value + 0.6f; }

    /// <summary>0 hidden to 1 fully shown; the label is left out of drawing at 0.</summary>
    public float Opacity
    {
        get => pin.Opacity;
        set
        {
            pin.Opacity = value;
            pin.Visible = value > 0;
        }
    }
}
