namespace Grimhollow.Desktop.Rendering;

/// <summary>The GLSL of the renderer's passes.</summary>
static class ShaderSources
{
    /// <summary>The first lines of a vertex shader; a single copy takes its placement from a uniform, many from the instance buffer.</summary>
    public static string Header(bool single) => single ? "#version 330 core\n#define SINGLE\n" : "#version 330 core\n";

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

    public const string SceneVertex = Placement + """

        in vec3 aPosition;
        in vec3 aNormal;
        in vec4 aColor;
        in float aJoint;
        uniform mat4 uViewProjection;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out float vOpacity;
        invariant gl_Position;

        void main()
        {
            mat4 world = jointMatrix(aJoint);
            vec4 position = world * vec4(aPosition, 1.0);
            vWorld = position.xyz;
            vNormal = mat3(world) * aNormal;
            vec4 tint = instanceTint();
            // Gamma 2 stands in for sRGB: a square here and a root at the end cost far less than powers.
            vColor = vec4(aColor.rgb * aColor.rgb * tint.rgb, aColor.a);
            vOpacity = tint.a;
            gl_Position = uViewProjection * position;
        }
        """;

    public const string SceneFragment = """
        #version 330 core
        const int MaxLights = 8;
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in float vOpacity;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColor;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec3 uCamera;
        uniform vec3 uFogColor;
        uniform vec3 uFog;
        uniform vec4 uTint;
        uniform float uGlow;
        uniform int uUnlit;
        uniform sampler2DShadow uShadowMap;
        uniform mat4 uShadowMatrix;
        uniform vec3 uShadowSpread;
        uniform int uLightCount;
        uniform vec4 uLightPositions[MaxLights];
        uniform vec3 uLightColors[MaxLights];
        out vec4 fragColor;

        float sunShadow(vec3 n)
        {
            vec3 s = (uShadowMatrix * vec4(vWorld + n * uShadowSpread.z, 1.0)).xyz * 0.5 + 0.5;
            if (s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            vec2 t = uShadowSpread.xy;
            // Four filtered taps on a rotated grid: sixteen depth tests, soft enough at a fraction of the cost.
            float lit = texture(uShadowMap, vec3(s.xy + vec2(-1.5, -0.5) * t, s.z))
                      + texture(uShadowMap, vec3(s.xy + vec2(0.5, -1.5) * t, s.z))
                      + texture(uShadowMap, vec3(s.xy + vec2(1.5, 0.5) * t, s.z))
                      + texture(uShadowMap, vec3(s.xy + vec2(-0.5, 1.5) * t, s.z));
            return lit * 0.25;
        }

        vec3 shoulder(vec3 c)
        {
            vec3 over = max(c - 0.75, 0.0);
            return min(c, 0.75) + 0.25 * over / (over + 0.25);
        }

        void main()
        {
            vec3 albedo = vColor.rgb * uTint.rgb;
            float glow = clamp(vColor.a + uGlow, 0.0, 1.0);
            vec3 color;
            if (uUnlit != 0)
            {
                color = albedo * (1.0 + glow);
            }
            else
            {
                vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
                float facing = max(dot(n, uSunDirection), 0.0);
                float shade = facing > 0.0 ? sunShadow(n) : 0.0;
                vec3 light = uSunColor * facing * shade + mix(uGround, uSky, n.y * 0.5 + 0.5);
                for (int i = 0; i < uLightCount; i++)
                {
                    vec3 toLight = uLightPositions[i].xyz - vWorld;
                    float d = length(toLight);
                    float fall = clamp(1.0 - d / uLightPositions[i].w, 0.0, 1.0);
                    light += uLightColors[i] * fall * fall * (0.3 + 0.7 * max(dot(n, toLight / max(d, 1e-4)), 0.0));
                }
                color = mix(albedo * light, albedo * 1.6, glow);
            }
            if (uFog.z > 0.5)
            {
                float f = clamp((distance(vWorld, uCamera) - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0);
                color = mix(color, uFogColor, f);
            }
            fragColor = vec4(sqrt(shoulder(color)), uTint.a * vOpacity);
        }
        """;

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
    public const string FinishFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uScene;
        uniform sampler2D uInterface;
        uniform vec2 uTexel;
        uniform int uSmooth;
        out vec4 fragColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        vec3 smoothed(vec3 middle)
        {
            float lNW = luma(texture(uScene, vUv + vec2(-1.0, -1.0) * uTexel).rgb);
            float lNE = luma(texture(uScene, vUv + vec2(1.0, -1.0) * uTexel).rgb);
            float lSW = luma(texture(uScene, vUv + vec2(-1.0, 1.0) * uTexel).rgb);
            float lSE = luma(texture(uScene, vUv + vec2(1.0, 1.0) * uTexel).rgb);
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
            vec3 color = texture(uScene, vUv).rgb;
            if (uSmooth != 0) color = smoothed(color);
            vec4 overlay = texture(uInterface, vUv);
            fragColor = vec4(color * (1.0 - overlay.a) + overlay.rgb, 1.0);
        }
        """;
}
