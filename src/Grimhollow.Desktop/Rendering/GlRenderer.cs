using System.Numerics;
using Grimhollow.Engine;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// Draws the game with OpenGL 3.3: every camera's view of the scene, lit by the sun with soft
/// shadows and by the nearest torches, then the interface over the window.
/// </summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    /// <summary>Turns the 0..1 depth of System.Numerics projections into OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 GlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    // A software driver bins every triangle of a frame before its threads shade any; handed the
    // work in parts of about this many triangles, its threads shade one part while the next is binned.
    const int SoftwareFlushTriangles = 5000;

    readonly GL gl;
    // Indexed by one copy (1) and torches (2).
    readonly SceneShader[] sceneShaders;
    readonly DepthShader depth;
    readonly DepthShader depthSingle;
    readonly FinishShader finish;
    readonly Bloom bloom;
    readonly SceneTarget sceneTarget;
    readonly InstanceBuffer instances;
    readonly ShadowMap shadows;

    // Previews look at models far from the window's view, so their shadows have a square of their own.
    ShadowMap? previewShadows;
    readonly DrawList view = new();
    readonly LightPicker lights = new(32);
    readonly TorchRuns torchRuns;
    readonly InterfaceLayer interfaceLayer;
    readonly Uploads uploads = new();
    SceneShader? inUse;
    Frustum viewFrustum;
    bool viewInWindow;
    bool glowing;

    internal GlRenderer(GL gl, Func<string, nint> procAddress)
    {
        this.gl = gl;
        sceneShaders = [new(gl, false, false), new(gl, true, false), new(gl, false, true), new(gl, true, true)];
        depth = new DepthShader(gl, single: false);
        depthSingle = new DepthShader(gl, single: true);
        finish = new FinishShader(gl);
        bloom = new Bloom(gl);
        instances = new InstanceBuffer(gl);
        shadows = new ShadowMap(gl);
        interfaceLayer = new InterfaceLayer(gl, procAddress);
        torchRuns = new TorchRuns(lights);
        Driver = gl.GetStringS(StringName.Renderer) ?? "unknown";
        // Software drivers pay for every sample; they smooth edges in the last pass instead.
        IsSoftware = Driver.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || Driver.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        sceneTarget = new SceneTarget(gl, IsSoftware ? 0 : 4);
    }

    /// <summary>The graphics driver's name, as it reports itself.</summary>
    public string Driver { get; }

    /// <summary>The driver draws on the processor.</summary>
    public bool IsSoftware { get; }

    /// <summary>What the last frame cost the graphics driver.</summary>
    public FrameFigures Figures { get; } = new();

    public void Render(Game game)
    {
        Figures.Begin();
        uploads.Sweep();
        Figures.Uploads = uploads.Count;
        instances.BeginFrame();
        ResetState();
        var sun = game.Renderables.Sun;
        var main = game.Cameras.Main;
        if (sun is not null && main is not null) shadows.Update(this, game, sun, Focus(main));
        if (IsSoftware) gl.Flush();
        Figures.StillShadowRedraws = shadows.StillRedraws;
        var cameras = game.Cameras.All;
        var drewWindow = false;
        glowing = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            DrawView(game, cameras[i], sun);
            drewWindow |= cameras[i].Target is null;
        }
        if (!drewWindow)
        {
            BindWindow(game);
            ClearTo(game.Scene.Lighting.Background, alpha: 0);
        }
        sceneTarget.Resolve();
        // Only a frame with something glowing in the window pays for the bloom.
        var halo = glowing ? bloom.Apply(sceneTarget.Texture, sceneTarget.Width, sceneTarget.Height) : 0;
        interfaceLayer.Draw(game);
        Figures.InterfaceRedraws = interfaceLayer.Redraws;
        ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)game.Screen.PixelWidth, (uint)game.Screen.PixelHeight);
        gl.Disable(EnableCap.DepthTest);
        finish.Draw(sceneTarget.Texture, interfaceLayer.Texture, halo, sceneTarget.Width, sceneTarget.Height, sceneTarget.Samples == 0);
        Figures.DrawCalls++;
    }

    // The window's cameras draw into the scene target; the last pass brings it to the window.
    void BindWindow(Game game) => sceneTarget.Bind(game.Screen.PixelWidth, game.Screen.PixelHeight);

    void DrawView(Game game, Camera camera, Sun? sun)
    {
        var lighting = game.Scene.Lighting;
        var shadowsHere = shadows;
        if (camera.Target is not null && sun is not null)
        {
            shadowsHere = previewShadows ??= new ShadowMap(gl);
            shadowsHere.Update(this, game, sun, Focus(camera));
        }
        if (camera.Target is { } texture)
        {
            var target = RenderTarget.Of(gl, texture, uploads);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
            gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
            target.Drawn = true;
        }
        else BindWindow(game);
        gl.DepthMask(true);
        // The window's picture keeps glow in its alpha, so it starts with none.
        var clearAlpha = camera.Target is null ? 0 : 1;
        ClearTo(camera.Clear is { } clear ? new Vector3(clear.X, clear.Y, clear.Z) : lighting.Background, clearAlpha);

        var viewProjection = camera.ViewProjection;
        var eye = camera.Object.Position;
        var forward = camera.Object.Forward;
        viewFrustum = new Frustum(viewProjection);
        viewInWindow = camera.Target is null;
        view.Gather(game, viewFrustum, camera.CullingMask, eye, forward, DrawPass.View);
        view.Write(instances);
        instances.Upload();

        var glViewProjection = viewProjection * GlDepth;
        foreach (var shader in sceneShaders) shader.SetView(glViewProjection, eye, lighting, sun, shadowsHere, glowInAlpha: camera.Target is null);
        inUse = sceneShaders[^1];
        lights.Pick(game.Renderables.PointLights, new Frustum(viewProjection), Focus(camera));
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowMap.Unit);
        gl.BindTexture(TextureTarget.Texture2D, shadowsHere.Texture);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        var flushedAt = Figures.Triangles;
        foreach (var batch in view.Opaque)
        {
            DrawLit(batch);
            if (!IsSoftware || Figures.Triangles - flushedAt < SoftwareFlushTriangles) continue;
            gl.Flush();
            flushedAt = Figures.Triangles;
        }
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var batch in view.Blended)
        {
            // Colour blends by opacity; the glow kept in alpha stays as the opaque surfaces left it.
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, batch.Material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero, BlendingFactor.One);
            if (batch.Material.NearestLayerOnly) DrawNearestLayer(batch);
            else DrawLit(batch);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        view.Release();
        lights.Release();
    }

    void DrawLit(DrawBatch batch)
    {
        if (batch.Count == 0) return;
        var material = batch.Material;
        var torches = material.Unlit ? default : lights.Reaching(batch.Bounds);
        var shader = Use(sceneShaders[(batch.IsSingle ? 1 : 0) + (torches.Length > 0 ? 2 : 0)]);
        var p = shader.Program;
        if (batch.IsSingle) p.Set(shader.World, batch.Renderers[0].Object.WorldMatrix);
        else
        {
            p.Set(shader.Base, batch.Base);
            p.Set(shader.Stride, batch.Stride);
        }
        p.Set(shader.Tint, material.Tint);
        p.Set(shader.Glow, material.Glow);
        p.Set(shader.Unlit, material.Unlit ? 1 : 0);
        p.Set(shader.DoubleSided, material.DoubleSided ? 1 : 0);
        p.Set(shader.Blended, material.Blend == Blend.Opaque ? 0 : 1);
        if (torches.Length > 0) shader.SetLights(torches);
        Cull(!material.DoubleSided);
        var mesh = GpuMesh.Of(gl, batch.Mesh, uploads);
        glowing |= viewInWindow && (mesh.HasGlow || material.Glow > 0);
        if (!batch.IsSingle)
        {
            Submit(batch);
            return;
        }
        mesh.Bind();
        torchRuns.Shader = shader;
        mesh.DrawVisible(viewFrustum, batch.Renderers[0].Object.WorldMatrix, Figures, torches.Length > 0 ? torchRuns : null);
    }

    // Its depth first and alone, then its colour where that depth is its own: the faces behind the nearest fail.
    void DrawNearestLayer(DrawBatch batch)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        DrawLit(batch);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawLit(batch);
        gl.DepthFunc(DepthFunction.Less);
    }

    SceneShader Use(SceneShader shader)
    {
        if (shader != inUse) shader.Program.Use();
        inUse = shader;
        return shader;
    }

    /// <summary>Draws a shadow pass's casters into the bound depth target.</summary>
    internal void DrawDepth(DrawList draws, Matrix4x4 viewProjection)
    {
        draws.Write(instances);
        instances.Upload();
        depthSingle.Program.Use();
        depthSingle.Program.Set(depthSingle.ViewProjection, viewProjection);
        depth.Program.Use();
        depth.Program.Set(depth.ViewProjection, viewProjection);
        var single = false;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        foreach (var batch in draws.Opaque)
        {
            if (batch.Count == 0) continue;
            var shader = batch.IsSingle ? depthSingle : depth;
            if (batch.IsSingle != single) shader.Program.Use();
            single = batch.IsSingle;
            if (single) shader.Program.Set(shader.World, batch.Renderers[0].Object.WorldMatrix);
            else
            {
                shader.Program.Set(shader.Base, batch.Base);
                shader.Program.Set(shader.Stride, batch.Stride);
            }
            Submit(batch);
        }
        inUse = null;
    }

    void Submit(DrawBatch batch)
    {
        var mesh = GpuMesh.Of(gl, batch.Mesh, uploads);
        mesh.Bind();
        mesh.Draw(batch.Count);
        Figures.DrawCalls++;
        Figures.Triangles += mesh.IndexCount / 3 * batch.Count;
    }

    void Cull(bool on)
    {
        if (on) gl.Enable(EnableCap.CullFace);
        else gl.Disable(EnableCap.CullFace);
    }

    void ClearTo(Vector3 linear, float alpha)
    {
        var c = Colors.ToDisplay(linear);
        gl.ClearColor(c.X, c.Y, c.Z, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    // Where the camera's view meets the ground: the middle of the shadows and of the torches that count.
    static Vector3 Focus(Camera camera)
    {
        var eye = camera.Object.Position;
        var forward = camera.Object.Forward;
        var along = forward.Y < -0.05f ? Math.Min(-eye.Y / forward.Y, camera.Far) : 30;
        return eye + (forward * along);
    }

    // Skia leaves its own state behind; every pass sets what it needs, from here.
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        // Front faces are those whose (b - a) × (c - a) points out; in this left-handed space they wind clockwise on screen.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        interfaceLayer.Dispose();
        shadows.Dispose();
        previewShadows?.Dispose();
        instances.Dispose();
        finish.Dispose();
        bloom.Dispose();
        sceneTarget.Dispose();
        depthSingle.Dispose();
        depth.Dispose();
        foreach (var shader in sceneShaders) shader.Dispose();
    }
}
