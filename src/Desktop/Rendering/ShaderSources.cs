namespace Desktop.Rendering;

/// <summary>
/// GLSL 330 sources. Lighting happens per pixel in world space: ambient, one directional light,
/// up to <see cref="MaxLights"/> point or spot lights with a smooth fall-off to their range,
/// emission, then linear fog. The lit stage comes in variants (see <see cref="LitVariant"/>) so each
/// draw pays only for the lights that reach it and for the cone and texture code it needs. The same fragment stage serves single, instanced and batched draws;
/// static batches read their still lamps' light from a light map instead of looping over them (see
/// <see cref="LightBake"/>). An outline draw pushes the surface out along its normals and paints it
/// flat. (Lighting per vertex for small shapes was tried and measured slower on the software
/// renderer, whose vertex stage runs on one thread while its pixels spread over all cores; so was
/// baking into the vertices of walls and floors cut fine enough to keep a lamp's pool of light.)
/// </summary>
internal static class ShaderSources
{
    public const int MaxLights = 8;

    private const string VertexCommon = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform float outlineWidth;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void emit(mat4 model, mat3 normalMatrix)
        {
            vec3 n = normalize(normalMatrix * vertexNormal);
            vec4 world = model * vec4(vertexPosition, 1.0);
            world.xyz += n * outlineWidth;
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = n;
            gl_Position = matProjection * matView * world;
        }
        """;

    public const string SingleVertex = VertexCommon + """

        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main() { emit(matModel, mat3(matNormal)); }
        """;

    // Static batches carry their still lamps' light (see LightBake): a flat face's in a light map,
    // read at the second uv set, a round shape's in the tangent slot. Ambient and sun are added here,
    // per vertex, which on flat faces is what per pixel would give.
    public const string BakedVertex = VertexCommon + """

        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 ambient;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        in vec4 vertexTangent;
        in vec2 vertexTexCoord2;
        out vec3 fragLight;
        out vec2 fragLightUv;
        void main()
        {
            emit(matModel, mat3(matNormal));
            fragLight = ambient + sunColor * max(dot(fragNormal, sunDirection), 0.0) + vertexTangent.rgb;
            fragLightUv = vertexTexCoord2;
        }
        """;

    public const string InstancedVertex = VertexCommon + """

        in mat4 instanceTransform;
        // The cofactor matrix turns normals like the inverse transpose does, up to a scale that
        // normalize removes, for the price of three cross products instead of an inverse.
        void main()
        {
            mat3 m = mat3(instanceTransform);
            emit(instanceTransform, mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])));
        }
        """;

    // Ambient, sun, and the point and spot lights at a world position with normal n; then fog.
    // The light count is a compile-time constant of each variant: the software renderer runs every
    // pixel through the whole loop whatever a uniform bound says, so a loop over eight costs eight.
    private const string Lighting = """
        uniform vec3 ambient;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        #ifdef BAKED
        in vec3 fragLight;
        in vec2 fragLightUv;
        uniform sampler2D lightMap;
        #endif
        #if LIGHTS > 0
        uniform vec3 lightPosition[LIGHTS];
        uniform vec3 lightColor[LIGHTS];
        uniform float lightInverseRange[LIGHTS];
        #endif
        #ifdef SPOT
        uniform vec3 spotDirection[LIGHTS];
        uniform float spotCos[LIGHTS];
        #endif
        uniform vec3 viewPosition;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        vec3 lightAt(vec3 position, vec3 n)
        {
        #ifdef BAKED
            vec3 light = fragLight + texture(lightMap, fragLightUv).rgb * LIGHT_MAP_SCALE;
        #else
            vec3 light = ambient + sunColor * max(dot(n, sunDirection), 0.0);
        #endif
        #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 toLight = lightPosition[i] - position;
                float inverseDistance = inversesqrt(max(dot(toLight, toLight), 1e-8));
                vec3 l = toLight * inverseDistance;
                float falloff = clamp(1.0 - lightInverseRange[i] / inverseDistance, 0.0, 1.0);
                float amount = max(dot(n, l), 0.0) * falloff * falloff;
        #ifdef SPOT
                // Only variants drawn with a spot light carry the cone: a branch skips nothing here.
                if (spotCos[i] > -1.5) amount *= smoothstep(spotCos[i], mix(spotCos[i], 1.0, 0.2), dot(-l, spotDirection[i]));
        #endif
                light += lightColor[i] * amount;
            }
        #endif
            return light;
        }
        float fogAt(vec3 position)
        {
            if (fogColor.a <= 0.0) return 0.0;
            return clamp((length(viewPosition - position) - fogRange.x) / max(fogRange.y - fogRange.x, 1e-3), 0.0, 1.0) * fogColor.a;
        }
        """;

    // The surface colour before lighting: material colour, vertex colour, and the texture in the
    // textured variants only (an untaken branch would still cost every pixel its fetch).
    private const string Surface = """
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec4 outlineColor;
        uniform float flipV;
        out vec4 finalColor;
        vec4 surface(vec2 texCoord, vec4 vertexColour)
        {
            vec4 base = colDiffuse * vertexColour;
        #ifdef TEXTURED
            base *= texture(texture0, flipV > 0.5 ? vec2(texCoord.x, 1.0 - texCoord.y) : texCoord);
        #endif
            return base;
        }
        """;

    private const string LitMain = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        void main()
        {
            if (outlineColor.a > 0.0) { finalColor = outlineColor; return; }
            vec4 base = surface(fragTexCoord, fragColor);
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 colour = base.rgb * lightAt(fragPosition, n) + emission;
        #ifdef FOG
            finalColor = vec4(mix(colour, fogColor.rgb, fogAt(fragPosition)), base.a);
        #else
            finalColor = vec4(colour, base.a);
        #endif
        }
        """;

    /// <summary>
    /// The lit fragment stage of one variant; built once per variant when it is first drawn with.
    /// <paramref name="baked"/> takes the light of the vertex stage's <see cref="BakedVertex"/> in
    /// place of ambient and sun, and adds to it only the variant's lamps, those not baked.
    /// </summary>
    public static string LitFragment(LitVariant variant, bool baked = false) =>
        "#version 330\n" +
        (baked ? $"#define BAKED\n#define LIGHT_MAP_SCALE {LightAtlas.Scale.ToString("0.0###", System.Globalization.CultureInfo.InvariantCulture)}\n" : "") +
        $"#define LIGHTS {variant.Lights}\n" +
        (variant.Spot && variant.Lights > 0 ? "#define SPOT\n" : "") +
        (variant.Textured ? "#define TEXTURED\n" : "") +
        (variant.Fogged ? "#define FOG\n" : "") +
        Lighting + Surface + LitMain;

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 direction;
        // Depth w over w is exactly 1: the far plane, where only pixels nothing opaque covered still pass.
        void main() { direction = vertexPosition; gl_Position = (mvp * vec4(vertexPosition, 1.0)).xyww; }
        """;

    public const string SkyFragment = """
        #version 330
        in vec3 direction;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(direction);
            vec3 sky = d.y >= 0.0 ? mix(horizon, zenith, pow(d.y, 0.6)) : mix(horizon, ground, clamp(-d.y * 4.0, 0.0, 1.0));
            float sun = smoothstep(0.9985, 0.9995, dot(d, sunDirection));
            float glow = pow(max(dot(d, sunDirection), 0.0), 24.0) * 0.35;
            finalColor = vec4(sky + sunColor * (sun + glow) * step(-0.05, sunDirection.y), 1.0);
        }
        """;
}
