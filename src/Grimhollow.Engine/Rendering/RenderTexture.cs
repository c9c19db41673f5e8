namespace Grimhollow.Engine;

/// <summary>A picture a camera draws into, shown by the interface (live model previews).</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The renderer's texture; owned by the renderer.</summary>
    public object? GpuHandle { get; set; }
}
