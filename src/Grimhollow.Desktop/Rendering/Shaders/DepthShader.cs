/*
 * Links the depth-only program, for one copy placed by uWorld or for many read from the instance
 * buffer, and keeps its uniform locations for the caller to set.
 */
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Depth only, for the sun's shadow map.</summary>
sealed class DepthShader : IDisposable
{
    public DepthShader(GL gl, bool single)
    {
        Program = new ShaderProgram(gl, single ? "depth single" : "depth", ShaderSources.Header(single) + ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        World = Program.Location("uWorld");
        Program.Use();
        // The single variant has no uInstances, so its location is -1 and this write is ignored.
        Program.Set(Program.Location("uInstances"), InstanceBuffer.Unit);
        Base = Program.Location("uBase");
        Stride = Program.Location("uStride");
        ViewProjection = Program.Location("uViewProjection");
    }

    public ShaderProgram Program { get; }

    /// <summary>
    /// World is -1 in the instanced variant, just as Base and Stride are -1 in the single one.
    /// </summary>
    public int World { get; }

    public int Base { get; }

    public int Stride { get; }

    public int ViewProjection { get; }

    public void Dispose() => Program.Dispose();
}
