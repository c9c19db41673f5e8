using System.Numerics;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// Per-copy data for instanced draws, read by the shaders through a texture buffer: a tint, then a
/// matrix per joint, each as texels of four floats. Filled from the front every frame.
/// </summary>
sealed class InstanceBuffer : IDisposable
{
    public const int Unit = 3;

    readonly GL gl;
    readonly uint buffer;
    readonly uint texture;
    Vector4[] texels = new Vector4[16384];
    int capacity;
    int uploaded;

    public InstanceBuffer(GL gl)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        texture = gl.GenTexture();
    }

    /// <summary>Texels written so far this frame.</summary>
    public int Count { get; private set; }

    public void BeginFrame()
    {
        Count = 0;
        uploaded = 0;
        // A fresh store each frame, so the driver need not wait for last frame's draws.
        if (capacity > 0)
        {
            gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
            unsafe { gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)(capacity * 16), null, BufferUsageARB.StreamDraw); }
        }
    }

    public void Add(Vector4 texel)
    {
        if (Count == texels.Length) Array.Resize(ref texels, texels.Length * 2);
        texels[Count++] = texel;
    }

    public void Add(in Matrix4x4 m)
    {
        Add(new Vector4(m.M11, m.M12, m.M13, m.M14));
        Add(new Vector4(m.M21, m.M22, m.M23, m.M24));
        Add(new Vector4(m.M31, m.M32, m.M33, m.M34));
        Add(new Vector4(m.M41, m.M42, m.M43, m.M44));
    }

    /// <summary>Sends what was added since the last upload and binds the buffer for drawing.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        if (capacity < Count)
        {
            capacity = texels.Length;
            unsafe { gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)(capacity * 16), null, BufferUsageARB.StreamDraw); }
            uploaded = 0;
        }
        if (Count > uploaded)
        {
            gl.BufferSubData<Vector4>(BufferTargetARB.TextureBuffer, uploaded * 16, texels.AsSpan(uploaded, Count - uploaded));
            uploaded = Count;
        }
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteTexture(texture);
    }
}
