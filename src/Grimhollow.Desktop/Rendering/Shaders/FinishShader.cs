/*
 * Joins scene, bloom and interface into the final picture with one triangle over the bound
 * framebuffer. The constructor ties each sampler to a texture unit once, and Draw binds its three
 * textures to the same units. The caller chooses the framebuffer and viewport beforehand.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>The last pass: the scene, its edges smoothed where multisampling is too dear, its glow's halo, and the interface over it.</summary>
sealed class FinishShader : IDisposable
{
    readonly GL gl;
    readonly uint emptyVao;
    readonly int texel;
    readonly int smooth;
    readonly int halo;

    public FinishShader(GL gl)
    {
        this.gl = gl;
        Program = new ShaderProgram(gl, "finish", ShaderSources.ScreenVertex, ShaderSources.FinishFragment);
        Program.Use();
        // These unit numbers must agree with the ActiveTexture calls in Draw.
        Program.Set(Program.Location("uScene"), 0);
        Program.Set(Program.Location("uInterface"), 1);
        Program.Set(Program.Location("uBloom"), 2);
        texel = Program.Location("uTexel");
        smooth = Program.Location("uSmooth");
        halo = Program.Location("uHalo");
        emptyVao = gl.GenVertexArray();
    }

    public ShaderProgram Program { get; }

    /// <summary>Draws the frame; a <paramref name="bloom"/> of 0 adds no halo.</summary>
    public void Draw(uint scene, uint overlay, uint bloom, int width, int height, bool smoothEdges)
    {
        Program.Use();
        // With the flag at 0 the shader skips the bloom lookup, so binding texture 0 to that unit
        // below is harmless.
        Program.Set(halo, bloom == 0 ? 0 : 1);
        // The size of one pixel in texture coordinates: 1/1280 by 1/720 for a 1280 by 720 window.
        // The edge smoothing scales its steps by it.
        Program.Set(texel, new Vector2(1f / width, 1f / height));
        Program.Set(smooth, smoothEdges ? 1 : 0);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, bloom);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, overlay);
        // Unit 0 comes last, so it is the one left active for later texture calls.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, scene);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyVao);
        Program.Dispose();
    }
}
