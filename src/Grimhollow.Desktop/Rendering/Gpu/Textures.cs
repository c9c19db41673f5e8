/*
 * Allocates a texture with a single level and no pixels, for a framebuffer to fill. The new
 * texture stays bound to the active texture unit, replacing what was there.
 */
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Makes the render targets' textures: smoothly sampled and clamped at their edges.</summary>
static class Textures
{
    public static unsafe uint Create(GL gl, InternalFormat storage, int width, int height, PixelFormat format, PixelType type)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // A null pointer reserves storage only; the contents are undefined until something is
        // drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, null);
        // GL's default minifying filter wants mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        // Blur and edge taps that fall outside the picture repeat its border instead of wrapping
        // round to the far side.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}
