namespace Grimhollow.Desktop.Rendering;

/// <summary>What drawing one frame took, for the bench.</summary>
public sealed class FrameFigures
{
    public int DrawCalls { get; internal set; }

    public long Triangles { get; internal set; }

    /// <summary>Times the kept still shadows have been drawn since the renderer began.</summary>
    public int StillShadowRedraws { get; internal set; }

    /// <summary>Times the kept interface picture has been drawn since the renderer began.</summary>
    public int InterfaceRedraws { get; internal set; }

    /// <summary>Meshes and render textures that have their copy on the graphics card.</summary>
    public int Uploads { get; internal set; }

    internal void Begin()
    {
        DrawCalls = 0;
        Triangles = 0;
    }
}
