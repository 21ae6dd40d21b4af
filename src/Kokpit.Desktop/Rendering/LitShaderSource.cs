namespace Kokpit.Desktop;

/// <summary>
/// GLSL of the world's surfaces: the main texture with its tiling, an optional detail layer
/// (dirt) blended in where the mask's alpha says, the colour, then sunlight, ambient light and
/// up to <see cref="MaxLights"/> point and spot lights, or full brightness for unlit lamps; then fog.
/// Positions, normals and lights are in the game's world space; only the final position is
/// projected through the mirrored view.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxLights = 8;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 mainTiling; // xy repeats, zw offset

        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 mainUv;
        out vec2 detailUv;

        // The game's v runs from the bottom of an image up; images are uploaded top row first.
        vec2 imageUv(vec2 uv) { return vec2(uv.x, 1.0 - uv.y); }

        void main()
        {
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            mainUv = imageUv(vertexTexCoord * mainTiling.xy + mainTiling.zw);
            detailUv = imageUv(vertexTexCoord);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The fragment shader of one surface variant. Each switch is a compile-time choice, not a
    /// uniform: the software rasteriser runs both sides of a uniform branch, so a surface pays
    /// only for the texture, detail layer, lighting and fog formula it has. The arithmetic of each
    /// part is the same whichever variant it is in, so every variant draws what the one shader
    /// with uniform switches drew.
    /// </summary>
    public static string Fragment(SurfaceVariant variant) => $$"""
        #version 330
        #define MAX_LIGHTS {{MaxLights}}
        #define TEXTURED {{Flag(variant.Textured)}}
        #define DETAIL {{Flag(variant.Detail)}}
        #define LIT {{Flag(!variant.Unlit)}}
        #define FOG_MODE {{variant.Fog}}
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 mainUv;
        in vec2 detailUv;

        uniform sampler2D texture0; // main
        uniform sampler2D texture1; // detail mask (alpha)
        uniform sampler2D texture2; // detail colours
        uniform vec4 colDiffuse;

        uniform vec3 sunDirection; // where the light travels
        uniform vec3 sunColor;     // colour times intensity
        uniform vec3 ambient;
        uniform vec3 viewPosition;

        uniform int lightCount;
        uniform vec4 lightPosition[MAX_LIGHTS];  // xyz, w range
        uniform vec4 lightColor[MAX_LIGHTS];     // rgb times intensity, w: cos of the half cone (-2 for a point light)
        uniform vec3 lightDirection[MAX_LIGHTS];

        uniform vec3 fogParams;  // density, start, end
        uniform vec3 fogColor;

        out vec4 finalColor;

        // Fog modes: 1 linear, 2 exponential, 3 exponential squared (0 is none).
        float fogAmount(float d)
        {
        #if FOG_MODE == 1
            return fogParams.z <= fogParams.y ? step(fogParams.z, d) : clamp((d - fogParams.y) / (fogParams.z - fogParams.y), 0.0, 1.0);
        #elif FOG_MODE == 2
            return clamp(1.0 - exp(-fogParams.x * d), 0.0, 1.0);
        #else
            return clamp(1.0 - exp(-(fogParams.x * d) * (fogParams.x * d)), 0.0, 1.0);
        #endif
        }

        void main()
        {
        #if TEXTURED
            vec4 base = texture(texture0, mainUv) * colDiffuse;
        #else
            vec4 base = colDiffuse; // raylib's white texel times the colour
        #endif
        #if DETAIL
            float mask = texture(texture1, detailUv).a;
            vec4 dirt = texture(texture2, detailUv);
            base.rgb = mix(base.rgb, base.rgb * dirt.rgb * 2.0, mask * dirt.a);
        #endif
            vec3 color = base.rgb;
        #if LIT
            // OpenGL calls counter-clockwise front; the game's front faces run clockwise on screen.
            vec3 n = normalize(gl_FrontFacing ? -worldNormal : worldNormal);
            vec3 light = ambient + sunColor * max(dot(n, -sunDirection), 0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 toLight = lightPosition[i].xyz - worldPosition;
                float d = length(toLight);
                if (d >= lightPosition[i].w) continue;
                vec3 l = toLight / max(d, 1e-4);
                float fall = 1.0 - d / lightPosition[i].w;
                float cone = lightColor[i].w < -1.0 ? 1.0 : smoothstep(lightColor[i].w, mix(lightColor[i].w, 1.0, 0.2), dot(-l, lightDirection[i]));
                light += lightColor[i].rgb * max(dot(n, l), 0.0) * fall * fall * cone;
            }
            color *= light;
        #endif
        #if FOG_MODE != 0
            color = mix(color, fogColor, fogAmount(distance(viewPosition, worldPosition)));
        #endif
            finalColor = vec4(color, base.a);
        }
        """;

    private static int Flag(bool on) => on ? 1 : 0;
}
