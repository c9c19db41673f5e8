/*
 * Links one variant of the lit pass and feeds its uniforms. For each view SetView comes first,
 * since it makes the program current; SetLights then writes to that current program and can be
 * repeated as the lights change between draws. Placement, tint, glow and the material switches are
 * set by the caller through the public locations, and keep their last value until set again.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>The lit pass: sun with soft shadows, sky and ground light, torches, glow and fog; one variant for one copy or many, with torches or without.</summary>
sealed class SceneShader : IDisposable
{
    /// <summary>
    /// Must equal MaxLights in SceneFragment, which sizes the uniform arrays; LightPicker caps its
    /// choice by it too.
    /// </summary>
    public const int MaxLights = 8;

    /// <summary>
    /// Scratch space reused by each SetLights call, so that setting lights allocates nothing.
    /// </summary>
    readonly Vector4[] lightPositions = new Vector4[MaxLights];
    readonly Vector3[] lightColors = new Vector3[MaxLights];
    readonly GL gl;
    readonly int glowInAlpha;

    public SceneShader(GL gl, bool single, bool torches)
    {
        this.gl = gl;
        // TORCHES must be the same in both stages, because it adds varyings that one writes and
        // the other reads. SINGLE matters only to the vertex stage, hence the plain false for the
        // fragment header.
        Program = new ShaderProgram(gl, $"scene (single {single}, torches {torches})",
            ShaderSources.Header(single, torches) + ShaderSources.SceneVertex, ShaderSources.Header(false, torches) + ShaderSources.SceneFragment);
        World = Program.Location("uWorld");
        Program.Use();
        Program.Set(Program.Location("uInstances"), InstanceBuffer.Unit);
        Program.Set(Program.Location("uShadowMap"), ShadowMap.Unit);
        Base = Program.Location("uBase");
        Stride = Program.Location("uStride");
        ViewProjection = Program.Location("uViewProjection");
        SunDirection = Program.Location("uSunDirection");
        SunColor = Program.Location("uSunColor");
        Sky = Program.Location("uSky");
        Ground = Program.Location("uGround");
        Camera = Program.Location("uCamera");
        FogColor = Program.Location("uFogColor");
        Fog = Program.Location("uFog");
        Tint = Program.Location("uTint");
        Glow = Program.Location("uGlow");
        Unlit = Program.Location("uUnlit");
        DoubleSided = Program.Location("uDoubleSided");
        Blended = Program.Location("uBlended");
        glowInAlpha = Program.Location("uGlowInAlpha");
        ShadowMatrix = Program.Location("uShadowMatrix");
        ShadowSpread = Program.Location("uShadowSpread");
        LightCount = Program.Location("uLightCount");
        LightPositions = Program.Location("uLightPositions");
        LightColors = Program.Location("uLightColors");
    }

    public ShaderProgram Program { get; }

    /// <summary>The one copy's placement; -1 in the instanced shader.</summary>
    public int World { get; }

    /// <summary>
    /// Texel offsets into the instance buffer: copy i starts at Base + i * Stride, with its tint
    /// first and then four texels per joint matrix. Both are -1 in the single variant.
    /// </summary>
    public int Base { get; }
    public int Stride { get; }
    public int ViewProjection { get; }
    public int SunDirection { get; }
    public int SunColor { get; }
    public int Sky { get; }
    public int Ground { get; }
    public int Camera { get; }
    public int FogColor { get; }
    public int Fog { get; }
    public int Tint { get; }
    public int Glow { get; }
    public int Unlit { get; }
    public int DoubleSided { get; }
    public int Blended { get; }
    public int ShadowMatrix { get; }
    public int ShadowSpread { get; }
    public int LightCount { get; }
    public int LightPositions { get; }
    public int LightColors { get; }

    /// <summary>Sets what holds for a whole view: its camera, the sun and its shadows, sky and fog.</summary>
    public void SetView(in Matrix4x4 viewProjection, Vector3 eye, Engine.SceneLighting lighting, Engine.Sun? sun, ShadowMap shadows, bool glowInAlpha)
    {
        var p = Program;
        p.Use();
        p.Set(this.glowInAlpha, glowInAlpha ? 1 : 0);
        p.Set(ViewProjection, viewProjection);
        p.Set(Camera, eye);
        p.Set(Sky, lighting.Sky);
        p.Set(Ground, lighting.Ground);
        p.Set(FogColor, lighting.FogColor);
        // The third part switches fog on, so a FogStart of 0 or less means none. With a start of
        // 10 and an end of 50, a vertex 30 away is half fogged.
        p.Set(Fog, new Vector3(lighting.FogStart, lighting.FogEnd, lighting.FogStart > 0 ? 1 : 0));
        // The shader wants the direction towards the sun, so Forward is negated. Without a sun the
        // black colour below cancels the light, and up is merely a valid direction.
        p.Set(SunDirection, sun is null ? Vector3.UnitY : -sun.Object.Forward);
        p.Set(SunColor, sun is null ? Vector3.Zero : sun.Color * sun.Intensity);
        p.Set(ShadowMatrix, shadows.Matrix);
        // Turns a softness in texels into shadow map coordinates. The shader's taps lie up to 1.5
        // spreads out, so a softness of 2 reaches 3 texels.
        var spread = sun is null ? 0 : sun.ShadowSoftness / ShadowMap.Size;
        // The third part is how far along the normal a vertex is moved before its shadow lookup,
        // which keeps lit faces from shadowing themselves.
        p.Set(ShadowSpread, new Vector3(spread, spread, shadows.TexelWorld * 1.5f));
    }

    /// <summary>Sets the torches for this view; <paramref name="lights"/> holds at most <see cref="MaxLights"/>.</summary>
    public unsafe void SetLights(ReadOnlySpan<Engine.PointLight> lights)
    {
        for (var i = 0; i < lights.Length; i++)
        {
            var light = lights[i];
            // Storing the inverse range spares each pixel a division: a range of 8 becomes 0.125.
            // The floor keeps a range of 0 from dividing by zero.
            lightPositions[i] = new Vector4(light.Object.Position, 1 / MathF.Max(light.Range, 1e-3f));
            lightColors[i] = light.Color * light.Intensity;
        }
        // Set before the early return, so that a draw without lights doesn't inherit the last
        // draw's count.
        Program.Set(LightCount, lights.Length);
        if (lights.Length == 0) return;
        // An array's location is that of its first element, so one call fills the first Length
        // entries. Older entries past them stay but are not read, as the shader's loop stops at
        // the count.
        fixed (Vector4* p = lightPositions) gl.Uniform4(LightPositions, (uint)lights.Length, (float*)p);
        fixed (Vector3* c = lightColors) gl.Uniform3(LightColors, (uint)lights.Length, (float*)c);
    }

    public void Dispose() => Program.Dispose();
}
