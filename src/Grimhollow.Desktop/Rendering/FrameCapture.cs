using Silk.NET.OpenGL;
using SkiaSharp;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Reads the drawn frame back from the window, for screenshots.</summary>
static class FrameCapture
{
    public static unsafe SKBitmap Read(GL gl, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rows = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = rows) gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        // OpenGL counts rows from the bottom; pictures from the top.
        var stride = width * 4;
        var pixels = (byte*)bitmap.GetPixels();
        for (var y = 0; y < height; y++)
            new ReadOnlySpan<byte>(rows, (height - 1 - y) * stride, stride).CopyTo(new Span<byte>(pixels + (y * stride), stride));
        return bitmap;
    }
}
