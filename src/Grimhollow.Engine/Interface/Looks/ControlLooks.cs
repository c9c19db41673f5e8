namespace Grimhollow.Engine.Interface;

/// <summary>How a slider's track, fill and knob look.</summary>
public sealed record SliderLook(Skin Track, Skin Fill, Skin Knob)
{
    public float Height { get; init; } = 56;

    public float TrackHeight { get; init; } = 16;

    public float KnobSize { get; init; } = 44;
}

/// <summary>How a switch looks off and on, and its knob.</summary>
public sealed record ToggleLook(Skin Off, Skin On, Skin Knob)
{
    public float Width { get; init; } = 104;

    public float Height { get; init; } = 52;
}

/// <summary>How a text field looks, focused or not, and its text and placeholder.</summary>
public sealed record FieldLook(Skin Box, Skin Focused, TextStyle Text, TextStyle Placeholder)
{
    public float Height { get; init; } = 80;

    public float Padding { get; init; } = 20;
}

/// <summary>A bar's back, its fill and the trailing part that follows a loss.</summary>
public sealed record BarLook(Skin Back, Skin Fill, Skin Trail)
{
    public float Inset { get; init; } = 3;
}

/// <summary>How a stick's base and handle look, and their sizes.</summary>
public sealed record StickLook(Skin Base, Skin Handle)
{
    public float Radius { get; init; } = 110;

    public float HandleRadius { get; init; } = 48;
}
