/*
 * Builds an RGBA8 texture and a depth-stencil renderbuffer behind one framebuffer, so that one
 * pass can draw into it and a later one sample the result. Of keeps one target per RenderTexture
 * in its GpuHandle and hands it to Uploads, which disposes it after the texture is collected. A
 * target from Create belongs to its caller, who must dispose it. Building and disposing both make
 * GL calls, so they need the context current on the calling thread.
 */
using Grimhollow.Engine;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>The texture and framebuffer behind a <see cref="RenderTexture"/>.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint depth;

    RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Texture = Textures.Create(gl, InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        // One Depth24Stencil8 buffer serves both attachments; InterfaceLayer tells Skia to expect
        // its 8 stencil bits.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        // Leaves framebuffer 0 bound, whatever was bound before, so callers bind their own
        // afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>A camera has drawn into it at least once.</summary>
    public bool Drawn { get; set; }

    /// <summary>The interface's picture of this texture, made once.</summary>
    public SkiaSharp.SKImage? Image { get; set; }

    public static RenderTarget Of(GL gl, RenderTexture texture, Uploads uploads)
    {
        // GL names mean something only in their own context, so a target made with another GL
        // object is replaced rather than reused.
        if (texture.GpuHandle is RenderTarget target && target.gl == gl) return target;
        target = new RenderTarget(gl, texture.Width, texture.Height);
        texture.GpuHandle = target;
        // Uploads holds the texture weakly and the target strongly. The target has no reference
        // back to the texture, or the texture could never be collected.
        uploads.Track(texture, target);
        return target;
    }

    /// <summary>A colour target with depth and stencil of a given size, for the interface's picture.</summary>
    public static RenderTarget Create(GL gl, int width, int height) => new(gl, width, height);

    public void Dispose()
    {
        // The image borrows the texture by its GL name, so it goes before the texture is deleted.
        Image?.Dispose();
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }
}
