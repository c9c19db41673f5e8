using SkiaSharp;

namespace Grimhollow.Engine;

/// <summary>Lets the interface show what a camera drew into a texture.</summary>
public interface ITextureImages
{
    /// <summary>The texture as a picture for the interface's canvas; none before it was first drawn.</summary>
    SKImage? Image(RenderTexture texture);
}
