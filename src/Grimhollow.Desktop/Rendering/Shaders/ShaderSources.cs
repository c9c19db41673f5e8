/*
 * Holds the GLSL that the shader classes join and compile. A version line must open each source,
 * so SceneVertex, DepthVertex and SceneFragment need a Header in front, while the others used as
 * whole shaders carry their own. Placement hides from both mesh vertex shaders where a copy's
 * matrix comes from: with uBase 10 and uStride 5, copy 2 has its tint at texel 20 and joint 0's
 * matrix at 21 to 24. Uniforms are matched to the C# lookups by name alone, so a renamed one goes
 * quietly unset unless both sides change.
 */
namespace Grimhollow.Desktop.Rendering;

/// <summary>The GLSL of the renderer's passes.</summary>
static class ShaderSources
{
    /// <summary>The first lines of a vertex shader; a single copy takes its placement from a uniform, many from the instance buffer.</summary>
    public static string Header(bool single) => single ? "#version 330 core\n#define SINGLE\n" : "#version 330 core\n";

    /// <summary>The first lines of the lit pass; torchlight is worked out only where a torch reaches.</summary>
    public static string Header(bool single, bool torches) => Header(single) + (torches ? "#define TORCHES\n" : "");

    // A copy's tint and joint matrices come from the instance buffer; one still copy skips the fetches.
    public const string Placement = """
        #ifdef SINGLE
        uniform mat4 uWorld;

        vec4 instanceTint() { return vec4(1.0); }

        mat4 jointMatrix(float joint) { return uWorld; }
        #else
        uniform samplerBuffer uInstances;
        uniform int uBase;
        uniform int uStride;

        vec4 instanceTint() { return texelFetch(uInstances, uBase + gl_InstanceID * uStride); }

        mat4 jointMatrix(float joint)
        {
            int m = uBase + gl_InstanceID * uStride + 1 + int(joint + 0.5) * 4;
            return mat4(texelFetch(uInstances, m), texelFetch(uInstances, m + 1),
                        texelFetch(uInstances, m + 2), texelFetch(uInstances, m + 3));
        }
        #endif
        """;

    // Faces are flat and the sun is far, so the sun, the sky and the fog are worked out per vertex;
    // each pixel only looks up its shadow and adds the torches that reach it.
    public const string SceneVertex = Placement + """

        in vec3 aPosition;
        in vec3 aNormal;
        in vec4 aColor;
        in float aJoint;
        uniform mat4 uViewProjection;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColor;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec3 uCamera;
        uniform vec3 uFog;
        uniform vec3 uFogColor;
        uniform vec4 uTint;
        uniform float uGlow;
        uniform int uUnlit;
        uniform int uDoubleSided;
        uniform int uGlowInAlpha;
        uniform mat4 uShadowMatrix;
        uniform vec3 uShadowSpread;
        out vec4 vBase;
        out vec3 vSun;
        out vec4 vShadow;
        #ifdef TORCHES
        out vec3 vAlbedo;
        out vec3 vWorld;
        // Faces are flat, so the normal is the same all over one: nothing to interpolate or normalise.
        flat out vec3 vNormal;
        #endif
        invariant gl_Position;

        void main()
        {
            mat4 world = jointMatrix(aJoint);
            vec4 position = world * vec4(aPosition, 1.0);
            vec4 tint = instanceTint();
            // Gamma 2 stands in for sRGB: a square here and a root at the end cost far less than powers.
            vec3 albedo = aColor.rgb * aColor.rgb * tint.rgb * uTint.rgb;
            float glow = clamp(aColor.a + uGlow, 0.0, 1.0);
            vec3 n = normalize(mat3(world) * aNormal);
            // A two-sided face is lit on the side the camera sees.
            if (uDoubleSided != 0 && dot(n, uCamera - position.xyz) < 0.0) n = -n;
            vec3 lit = albedo * (1.0 - glow);
            vec3 base = albedo * (1.0 + glow);
            vec3 sun = vec3(0.0);
            if (uUnlit == 0)
            {
                base = lit * mix(uGround, uSky, n.y * 0.5 + 0.5) + albedo * 1.6 * glow;
                sun = lit * uSunColor * max(dot(n, uSunDirection), 0.0);
            }
            // Fog mixes linearly, so it folds into both terms here rather than into every pixel.
            float fog = uFog.z > 0.5 ? clamp((distance(position.xyz, uCamera) - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0) : 0.0;
            vBase = vec4(mix(base, uFogColor, fog), tint.a * uTint.a);
            vSun = sun * (1.0 - fog);
            #ifdef TORCHES
            vAlbedo = lit;
            vWorld = position.xyz;
            vNormal = n;
            #endif
            vShadow.xyz = (uShadowMatrix * vec4(position.xyz + n * uShadowSpread.z, 1.0)).xyz * 0.5 + 0.5;
            // The window's picture keeps glow in its alpha for the bloom; a texture for the interface stays opaque.
            vShadow.w = uGlowInAlpha != 0 ? glow : 1.0;
            gl_Position = uViewProjection * position;
        }
        """;

    /// <summary>
    /// Adds shadowed sun and torchlight to the vertex colours, then compresses and encodes the sum.
    /// Points outside the shadow map count as lit. A torch of range 8 seen from 4 away has a fall
    /// of 0.5, squared to 0.25; a face turned from it still gets 0.3 of that. The shoulder leaves
    /// values up to 0.75 alone and bends higher ones towards 1: 1.25 becomes about 0.92, and the
    /// root makes it 0.96. Alpha is opacity for blended draws, otherwise the glow or 1 from
    /// vShadow.w. The inputs must match SceneVertex's outputs, including those under TORCHES.
    /// </summary>
    public const string SceneFragment = """
        const int MaxLights = 8;
        in vec4 vBase;
        in vec3 vSun;
        in vec4 vShadow;
        #ifdef TORCHES
        in vec3 vAlbedo;
        in vec3 vWorld;
        flat in vec3 vNormal;
        #endif
        uniform sampler2DShadow uShadowMap;
        uniform vec3 uShadowSpread;
        uniform int uBlended;
        uniform int uLightCount;
        uniform vec4 uLightPositions[MaxLights];
        uniform vec3 uLightColors[MaxLights];
        out vec4 fragColor;

        float sunShadow()
        {
            vec3 s = vShadow.xyz;
            if (s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            vec2 t = uShadowSpread.xy;
            // Two filtered taps far apart settle most of the ground: wholly lit or wholly shaded.
            float a = texture(uShadowMap, vec3(s.xy + vec2(-1.5, -0.5) * t, s.z));
            float b = texture(uShadowMap, vec3(s.xy + vec2(1.5, 0.5) * t, s.z));
            if (a + b == 0.0 || a + b == 2.0) return a;
            // Near an edge, two more on the rotated grid soften it: sixteen depth tests in all.
            float c = texture(uShadowMap, vec3(s.xy + vec2(0.5, -1.5) * t, s.z));
            float d = texture(uShadowMap, vec3(s.xy + vec2(-0.5, 1.5) * t, s.z));
            return (a + b + c + d) * 0.25;
        }

        vec3 shoulder(vec3 c)
        {
            vec3 over = max(c - 0.75, 0.0);
            return min(c, 0.75) + 0.25 * over / (over + 0.25);
        }

        void main()
        {
            vec3 color = vBase.rgb;
            if (vSun.r + vSun.g + vSun.b > 0.0) color += vSun * sunShadow();
            #ifdef TORCHES
            {
                vec3 n = vNormal;
                vec3 light = vec3(0.0);
                for (int i = 0; i < uLightCount; i++)
                {
                    // One inverse root gives both the distance and the direction; w holds the light's inverse range.
                    vec3 toLight = uLightPositions[i].xyz - vWorld;
                    float squared = max(dot(toLight, toLight), 1e-8);
                    float inverse = inversesqrt(squared);
                    float fall = clamp(1.0 - squared * inverse * uLightPositions[i].w, 0.0, 1.0);
                    light += uLightColors[i] * fall * fall * (0.3 + 0.7 * max(dot(n, toLight) * inverse, 0.0));
                }
                color += vAlbedo * light;
            }
            #endif
            fragColor = vec4(sqrt(shoulder(color)), uBlended != 0 ? vBase.a : vShadow.w);
        }
        """;

    /// <summary>
    /// Computes gl_Position with the same two products as SceneVertex, and both declare it
    /// invariant, so the same variant with the same matrices gives identical depths in either
    /// program. Change the position arithmetic in both together, or surfaces drawn by the two may
    /// no longer agree in depth. Only aPosition and aJoint are read, so a mesh's normals and
    /// colours play no part, but the joint still does: a jointed copy casts its shadow in its
    /// current pose.
    /// </summary>
    public const string DepthVertex = Placement + """

        in vec3 aPosition;
        in float aJoint;
        uniform mat4 uViewProjection;

        invariant gl_Position;

        void main()
        {
            vec4 position = jointMatrix(aJoint) * vec4(aPosition, 1.0);
            gl_Position = uViewProjection * position;
        }
        """;

    /// <summary>
    /// Writes no colour: the rasteriser takes depth from gl_Position, which is all a shadow map
    /// stores. Nothing is discarded and no tint is read, so a see-through surface drawn with it
    /// casts as solid a shadow as an opaque one. It brings its own version line, which is why
    /// DepthShader puts a Header before the vertex source only.
    /// </summary>
    public const string DepthFragment = """
        #version 330 core
        void main() { }
        """;

    // One triangle that covers the screen, with no buffers.
    public const string ScreenVertex = """
        #version 330 core
        out vec2 vUv;

        void main()
        {
            vUv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Smooths the scene's stair-stepped edges by blending along them, then lays the interface over.
    // The scene, the interface and the window share one size, so whole texels are fetched unfiltered.
    public const string FinishFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uScene;
        uniform sampler2D uInterface;
        uniform sampler2D uBloom;
        uniform vec2 uTexel;
        uniform int uSmooth;
        uniform int uHalo;
        out vec4 fragColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        float lumaAt(ivec2 p) { return luma(texelFetch(uScene, clamp(p, ivec2(0), textureSize(uScene, 0) - 1), 0).rgb); }

        vec3 smoothed(ivec2 p, vec3 middle)
        {
            float lNW = lumaAt(p + ivec2(-1, 1));
            float lNE = lumaAt(p + ivec2(1, 1));
            float lSW = lumaAt(p + ivec2(-1, -1));
            float lSE = lumaAt(p + ivec2(1, -1));
            float lM = luma(middle);
            float lowest = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float highest = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            if (highest - lowest < max(0.04, highest * 0.125)) return middle;
            // Across the corners' brightness the edge runs; sample along it, not over it.
            vec2 along = vec2((lSW + lSE) - (lNW + lNE), (lNW + lSW) - (lNE + lSE));
            float damp = max((lNW + lNE + lSW + lSE) * 0.03125, 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damp), -8.0, 8.0) * uTexel;
            vec3 near = 0.5 * (texture(uScene, vUv - along / 6.0).rgb + texture(uScene, vUv + along / 6.0).rgb);
            vec3 wide = 0.5 * near + 0.25 * (texture(uScene, vUv - along * 0.5).rgb + texture(uScene, vUv + along * 0.5).rgb);
            float lWide = luma(wide);
            return lWide < lowest || lWide > highest ? near : wide;
        }

        void main()
        {
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec3 color = texelFetch(uScene, p, 0).rgb;
            if (uSmooth != 0) color = smoothed(p, color);
            if (uHalo != 0) color += texture(uBloom, vUv).rgb;
            vec4 overlay = texelFetch(uInterface, p, 0);
            fragColor = vec4(color * (1.0 - overlay.a) + overlay.rgb, 1.0);
        }
        """;

    // Glow spreads: the glowing part of the picture at a quarter size, then blurred across and down.
    public const string BloomFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uSource;
        uniform vec2 uStep;
        uniform int uGather;
        out vec4 fragColor;

        vec3 glowing(vec2 at)
        {
            vec4 c = texture(uSource, at);
            return c.rgb * c.a;
        }

        void main()
        {
            vec3 c;
            if (uGather != 0)
            {
                // Four filtered taps read the sixteen pixels under one quarter-size pixel; small lights need the lift.
                c = 0.6 * (glowing(vUv + vec2(-1.0, -1.0) * uStep) + glowing(vUv + vec2(1.0, -1.0) * uStep)
                          + glowing(vUv + vec2(-1.0, 1.0) * uStep) + glowing(vUv + vec2(1.0, 1.0) * uStep));
            }
            else
            {
                // One pass in both directions: nine filtered taps spread over five pixels each way.
                vec2 x = vec2(uStep.x * 1.5, 0.0);
                vec2 y = vec2(0.0, uStep.y * 1.5);
                c = texture(uSource, vUv).rgb * 0.25
                  + (texture(uSource, vUv + x).rgb + texture(uSource, vUv - x).rgb
                   + texture(uSource, vUv + y).rgb + texture(uSource, vUv - y).rgb) * 0.125
                  + (texture(uSource, vUv + x + y).rgb + texture(uSource, vUv + x - y).rgb
                   + texture(uSource, vUv - x + y).rgb + texture(uSource, vUv - x - y).rgb) * 0.0625;
            }
            fragColor = vec4(c, 1.0);
        }
        """;
}
