using Grimhollow.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// The interface, drawn by Skia on the game's GL context into a kept picture. The picture is
/// drawn again only when the interface's version or the window's size changes.
/// </summary>
sealed class InterfaceLayer : IDisposable, ITextureImages
{
    const uint Rgba8 = 0x8058;
    const uint Texture2D = 0x0DE1;

    readonly GL gl;
    readonly GRGlInterface glInterface;
    readonly GRContext context;
    RenderTarget? target;
    SKSurface? surface;
    int drawnVersion = int.MinValue;

    public InterfaceLayer(GL gl, Func<string, nint> procAddress)
    {
        this.gl = gl;
        // Under GLX, Skia finds EGL names through the loader and crashes calling them.
        glInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : procAddress(name))
            ?? throw new InvalidOperationException("Skia cannot use this OpenGL context.");
        context = GRContext.CreateGl(glInterface) ?? throw new InvalidOperationException("Skia cannot draw on this OpenGL context.");
    }

    /// <summary>The interface's picture, premultiplied, to lay over the scene.</summary>
    public uint Texture => target?.Texture ?? 0;

    /// <summary>Times the picture was drawn since the renderer began.</summary>
    public int Redraws { get; private set; }

    public void Draw(Game game)
    {
        var width = game.Screen.PixelWidth;
        var height = game.Screen.PixelHeight;
        if (target is null || target.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            target = RenderTarget.Create(gl, width, height);
            var backend = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(target.Framebuffer, Rgba8));
            context.ResetContext();
            surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia cannot draw into the interface's picture.");
            drawnVersion = int.MinValue;
        }
        if (drawnVersion == game.Interface.Version) return;
        drawnVersion = game.Interface.Version;
        Redraws++;
        context.ResetContext();
        var canvas = surface!.Canvas;
        canvas.Clear(SKColors.Transparent);
        game.Interface.Draw(canvas, this);
        canvas.Flush();
        context.Flush();
    }

    public SKImage? Image(RenderTexture texture)
    {
        if (texture.GpuHandle is not RenderTarget { Drawn: true } rt) return null;
        return rt.Image ??= SKImage.FromTexture(context,
            new GRBackendTexture(rt.Width, rt.Height, false, new GRGlTextureInfo(Texture2D, rt.Texture, Rgba8)),
            GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
    }
}
