using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>A vector picture for the interface, drawn fresh at any size; usually made from an SVG file.</summary>
public sealed class Icon(string name, SKPicture picture)
{
    public string Name { get; } = name;

    public SKPicture Picture { get; } = picture;

    public SKRect Frame => Picture.CullRect;

    public override string ToString() => Name;
}
