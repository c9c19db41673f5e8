using System.Numerics;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>The halo around glowing windows and flames: the scene's glow at a quarter size, blurred.</summary>
sealed class Bloom : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint emptyVao;
    readonly int step;
    readonly int gather;
    RenderTarget? across;
    RenderTarget? down;

    public Bloom(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "bloom", ShaderSources.ScreenVertex, ShaderSources.BloomFragment);
        program.Use();
        program.Set(program.Location("uSource"), 0);
        step = program.Location("uStep");
        gather = program.Location("uGather");
        emptyVao = gl.GenVertexArray();
    }

    /// <summary>Blurs the glow of <paramref name="scene"/>; returns the texture to add over it.</summary>
    public uint Apply(uint scene, int width, int height)
    {
        var w = Math.Max(1, width / 4);
        var h = Math.Max(1, height / 4);
        if (across is null || across.Width != w || across.Height != h)
        {
            across?.Dispose();
            down?.Dispose();
            across = RenderTarget.Create(gl, w, h);
            down = RenderTarget.Create(gl, w, h);
        }
        program.Use();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyVao);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Each pass costs a software driver a full switch of targets, so the blur is a single one.
        Pass(scene, down!, new Vector2(1f / width, 1f / height), gathering: true);
        Pass(down!.Texture, across, new Vector2(1f / w, 1f / h), gathering: false);
        return across.Texture;
    }

    void Pass(uint source, RenderTarget target, Vector2 stepBy, bool gathering)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        program.Set(step, stepBy);
        program.Set(gather, gathering ? 1 : 0);
        gl.BindTexture(TextureTarget.Texture2D, source);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        across?.Dispose();
        down?.Dispose();
        gl.DeleteVertexArray(emptyVao);
        program.Dispose();
    }
}
