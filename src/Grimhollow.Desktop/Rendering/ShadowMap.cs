using System.Numerics;
using Grimhollow.Engine;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// The sun's shadow map over a square around what the camera looks at. Still casters are drawn
/// into a kept map only when they, the sun or the square change; moving casters are drawn each
/// frame over a copy of it.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int Unit = 1;
    public const int Size = 2048;

    // The square moves in steps of this many texels, so the kept map outlives small pans.
    const int SnapTexels = 128;
    const float Depth = 400;

    readonly GL gl;
    readonly DepthTarget still;
    readonly DepthTarget moving;
    readonly DrawList stillDraws = new();
    readonly DrawList movingDraws = new();
    (int Version, Vector3 Direction, Vector3 Center, float Extent) kept = (-1, default, default, 0);

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        still = new DepthTarget(gl, Size);
        moving = new DepthTarget(gl, Size);
    }

    /// <summary>World to shadow-map space, depth -1..1 as the shader expects it.</summary>
    public Matrix4x4 Matrix { get; private set; }

    /// <summary>The texture to sample this frame.</summary>
    public uint Texture { get; private set; }

    /// <summary>Texel size in world units.</summary>
    public float TexelWorld { get; private set; }

    /// <summary>Times the kept map was drawn again; the bench reports it.</summary>
    public int StillRedraws { get; private set; }

    public void Update(GlRenderer renderer, Game game, Sun sun, Vector3 focus)
    {
        var direction = sun.Object.Forward;
        var extent = sun.ShadowExtent;
        TexelWorld = 2 * extent / Size;
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, direction));
        var lightUp = Vector3.Cross(direction, right);
        var step = TexelWorld * SnapTexels;
        var center = (right * Snap(Vector3.Dot(focus, right), step)) + (lightUp * Snap(Vector3.Dot(focus, lightUp), step))
            + (direction * Snap(Vector3.Dot(focus, direction), step));
        var view = Matrix4x4.CreateLookAtLeftHanded(center - (direction * Depth / 2), center, lightUp);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * extent, 2 * extent, 0, Depth);
        var viewProjection = view * projection;
        Matrix = viewProjection * GlRenderer.GlDepth;
        var frustum = new Frustum(viewProjection);

        var key = (game.Renderables.StaticVersion, direction, center, extent);
        if (key != kept)
        {
            kept = key;
            StillRedraws++;
            stillDraws.Gather(game, frustum, uint.MaxValue, center, direction, DrawPass.StillShadows);
            Draw(renderer, still, stillDraws);
            stillDraws.Release();
        }
        movingDraws.Gather(game, frustum, uint.MaxValue, center, direction, DrawPass.MovingShadows);
        if (movingDraws.IsEmpty)
        {
            Texture = still.Texture;
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, moving.Framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        Draw(renderer, moving, movingDraws, clear: false);
        movingDraws.Release();
        Texture = moving.Texture;
    }

    void Draw(GlRenderer renderer, DepthTarget target, DrawList draws, bool clear = true)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.DepthMask(true);
        if (clear) gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        gl.Disable(EnableCap.CullFace);
        renderer.DrawDepth(draws, Matrix);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    static float Snap(float value, float step) => MathF.Round(value / step) * step;

    public void Dispose()
    {
        still.Dispose();
        moving.Dispose();
    }

    /// <summary>A depth texture with a framebuffer to draw into it, compared when sampled.</summary>
    sealed class DepthTarget : IDisposable
    {
        readonly GL gl;

        public DepthTarget(GL gl, int size)
        {
            this.gl = gl;
            // Sixteen bits resolve a few millimetres over the map's depth, and every pixel's lookups read half the memory.
            Texture = Textures.Create(gl, InternalFormat.DepthComponent16, size, size, PixelFormat.DepthComponent, PixelType.UnsignedShort);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }

        public uint Texture { get; }

        public uint Framebuffer { get; }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
