/*
 * Draws one texture over the whole bound framebuffer with a single triangle, whose corners the
 * vertex shader works out from gl_VertexID. Draw sets neither framebuffer, viewport nor blending,
 * so the caller prepares those first.
 */
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Lays a picture over the whole target: the interface over the scene.</summary>
sealed class CompositeShader : IDisposable
{
    readonly GL gl;
    readonly uint emptyVao;

    public CompositeShader(GL gl)
    {
        this.gl = gl;
        Program = new ShaderProgram(gl, "composite", ShaderSources.ScreenVertex, ShaderSources.CompositeFragment);
        Program.Use();
        // A sampler keeps its unit in the program, so setting it once is enough; it must match the
        // unit Draw binds.
        Program.Set(Program.Location("uPicture"), 0);
        emptyVao = gl.GenVertexArray();
    }

    public ShaderProgram Program { get; }

    public void Draw(uint texture)
    {
        Program.Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The core profile refuses to draw without a vertex array, even when no attribute is read.
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyVao);
        Program.Dispose();
    }
}
