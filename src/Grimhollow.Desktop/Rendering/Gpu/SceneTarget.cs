using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// Where the window's cameras draw before the last pass: a texture the size of the window, with a
/// multisampled surface in front of it when the driver can afford one.
/// </summary>
sealed class SceneTarget(GL gl, int samples) : IDisposable
{
    RenderTarget? resolved;
    uint multisampled;
    uint color;
    uint depth;

    /// <summary>Samples per pixel; 0 leaves smoothing the edges to the last pass.</summary>
    public int Samples { get; } = samples;

    public uint Texture => resolved?.Texture ?? 0;

    public int Width => resolved?.Width ?? 0;

    public int Height => resolved?.Height ?? 0;

    /// <summary>Binds the surface to draw into, made anew when the window's size changed.</summary>
    public void Bind(int width, int height)
    {
        if (resolved is null || resolved.Width != width || resolved.Height != height) Create(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Samples > 0 ? multisampled : resolved!.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Folds the samples into the texture.</summary>
    public void Resolve()
    {
        if (Samples == 0 || resolved is null) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Create(int width, int height)
    {
        Release();
        resolved = RenderTarget.Create(gl, width, height);
        if (Samples == 0) return;
        color = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, color);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Release()
    {
        resolved?.Dispose();
        resolved = null;
        if (multisampled == 0) return;
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        multisampled = 0;
    }

    public void Dispose() => Release();
}
