using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>A button's faces in its four states, its caption and the badge that shows its key.</summary>
public sealed record ButtonLook(Skin Normal, Skin Hover, Skin Pressed, Skin Disabled, TextStyle Text, Skin KeyBadge, TextStyle KeyText)
{
    public float Height { get; init; } = 84;

    public float Padding { get; init; } = 36;

    /// <summary>How far the face sinks while pressed.</summary>
    public float PressDepth { get; init; } = 3;

    /// <summary>Multiplies the caption's and icon's colour while disabled.</summary>
    public SKColor DisabledTint { get; init; } = new(0xA0, 0xA0, 0xA0);
}
