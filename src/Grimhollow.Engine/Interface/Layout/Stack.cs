namespace Grimhollow.Engine.Interface;

/// <summary>Children over one another, each placed by its own anchor inside the padding.</summary>
public sealed class Stack(float padding = 0) : Widget
{
    float padding = padding;

    public float Padding { get => padding; set => Set(ref padding, value); }

    protected override System.Numerics.Vector2 MeasureContent(System.Numerics.Vector2 room) =>
        base.MeasureContent(room - new System.Numerics.Vector2(2 * padding)) + new System.Numerics.Vector2(2 * padding);

    protected override void ArrangeContent(Rect rect) => base.ArrangeContent(rect.Inset(padding));
}
