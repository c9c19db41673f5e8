namespace Grimhollow.Engine.Interface;

/// <summary>A panel's plate, its title and its close control.</summary>
public sealed record PanelLook(Skin Plate, TextStyle Title, ButtonLook Close, Icon? CloseIcon)
{
    public float Padding { get; init; } = 24;

    public float TitleHeight { get; init; } = 64;

    public float CloseSize { get; init; } = 64;
}
