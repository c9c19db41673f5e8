/*
 * Keeps a mesh's vertices and triangles in OpenGL buffers and draws them. Callers start at Of,
 * which finds or makes the upload held in the mesh's GpuHandle and refills it when the versions
 * differ. Bind must come next, since neither draw method binds the vertex array and an upload
 * leaves none bound. Draw submits the whole mesh for a number of copies, while DrawVisible submits
 * one copy and skips the runs outside the view.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Grimhollow.Engine;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>A mesh uploaded once into a vertex array; uploaded again when the mesh's version moves on.</summary>
sealed class GpuMesh : IDisposable
{
    const uint Stride = 32;

    readonly GL gl;
    readonly uint vao;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// Shared by all meshes and only ever grown, so entries past the current mesh's vertex count
    /// are left from earlier ones.
    /// </summary>
    static Vertex[] staging = [];
    MeshClusters? clusters;

    GpuMesh(GL gl)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array records this binding, so binding the array later brings the indices
        // with it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        unsafe
        {
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, Stride, (void*)12);
            gl.EnableVertexAttribArray(2);
            // Normalized: each colour byte reaches the shader as 0..1, so 255 becomes 1.
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Stride, (void*)24);
            gl.EnableVertexAttribArray(3);
            gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, Stride, (void*)28);
        }
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Starts at -1 so that Of fills a new upload for any mesh version from zero up.
    /// </summary>
    public int Version { get; private set; } = -1;

    public uint IndexCount { get; private set; }

    /// <summary>Some vertex glows, so drawing the mesh calls for the bloom.</summary>
    public bool HasGlow { get; private set; }

    /// <summary>The upload of <paramref name="mesh"/>, made or refreshed as needed.</summary>
    public static GpuMesh Of(GL gl, Mesh mesh, Uploads uploads)
    {
        // A mesh kept across windows (models are shared) is uploaded again for each new context.
        if (mesh.GpuHandle is not GpuMesh gpu || gpu.gl != gl)
        {
            gpu = new GpuMesh(gl);
            mesh.GpuHandle = gpu;
            uploads.Track(mesh, gpu);
        }
        if (gpu.Version != mesh.Version) gpu.Upload(mesh);
        return gpu;
    }

    void Upload(Mesh mesh)
    {
        var count = mesh.VertexCount;
        if (staging.Length < count) staging = new Vertex[count];
        var joints = mesh.Joints;
        HasGlow = false;
        for (var i = 0; i < count; i++)
        {
            staging[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], joints is null ? 0 : joints[i]);
            // The top byte of a colour is its glow.
            HasGlow |= mesh.Colors[i] >> 24 != 0;
        }
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, staging.AsSpan(0, count), BufferUsageARB.StaticDraw);
        clusters = MeshClusters.For(mesh);
        // Needs the vertex array bound above, as the element buffer belongs to it. Both index
        // lists have the same length, so IndexCount holds for either.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, clusters?.Indices ?? mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        IndexCount = (uint)mesh.Indices.Length;
        Version = mesh.Version;
    }

    public void Bind() => gl.BindVertexArray(vao);

    public unsafe void Draw(int instances) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, (void*)0, (uint)instances);

    /// <summary>
    /// Draws one copy at <paramref name="world"/>, skipping the runs of triangles outside the view; with
    /// <paramref name="setup"/>, each stretch of visible runs that share a key is set up and drawn apart.
    /// </summary>
    public void DrawVisible(in Frustum view, in Matrix4x4 world, FrameFigures figures, IRunSetup? setup = null)
    {
        // Too small to be cut into runs: drawn whole, with setup never applied, so what the caller
        // set beforehand stands.
        if (clusters is null)
        {
            Draw(1);
            figures.DrawCalls++;
            figures.Triangles += IndexCount / 3;
            return;
        }
        var bounds = clusters.Bounds;
        var first = -1;
        var key = 0u;
        // Goes one step past the last run, where nothing is visible, to close a stretch still
        // open.
        for (var c = 0; c <= bounds.Length; c++)
        {
            var visible = false;
            var next = 0u;
            if (c < bounds.Length)
            {
                var box = bounds[c].Transform(world);
                visible = view.Intersects(box);
                if (visible && setup is not null) next = setup.KeyOf(box);
            }
            // With keys 5, 5, 6 on three visible runs, the third closes the first two as one draw,
            // then opens its own stretch below. Apply must follow that draw, or it would change
            // its settings.
            if (first >= 0 && (!visible || next != key))
            {
                // A stretch of visible runs ends here: one draw for all of it.
                var start = first * MeshClusters.Triangles * 3;
                // The last run may be short: 1200 triangles make four runs, the last ending at
                // index 3600, not 4608.
                var end = Math.Min(c * MeshClusters.Triangles * 3, (int)IndexCount);
                DrawRange(start, end - start);
                figures.DrawCalls++;
                figures.Triangles += (end - start) / 3;
                first = -1;
            }
            if (!visible || first >= 0) continue;
            first = c;
            key = next;
            setup?.Apply(key);
        }
    }

    /// <summary>
    /// OpenGL takes the start in bytes: index 1152 is byte 4608.
    /// </summary>
    unsafe void DrawRange(int start, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Field order is the buffer's layout: offsets 0, 12, 24 and 28, 32 bytes in all, matching the
    /// constructor's attributes and Stride.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly struct Vertex(System.Numerics.Vector3 position, System.Numerics.Vector3 normal, uint color, float joint)
    {
        readonly System.Numerics.Vector3 position = position;
        readonly System.Numerics.Vector3 normal = normal;
        readonly uint color = color;
        readonly float joint = joint;
    }
}
