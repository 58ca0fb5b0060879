namespace Desktop.Rendering;

/// <summary>
/// GLSL 330 sources. Lighting happens per pixel in world space: ambient, one directional light,
/// up to <see cref="MaxLights"/> point or spot lights with a smooth fall-off to their range,
/// emission, then linear fog. The same fragment stage serves single, instanced and batched draws;
/// an outline draw pushes the surface out along its normals and paints it flat. (Lighting per
/// vertex for small shapes was tried and measured slower on the software renderer, whose vertex
/// stage runs on one thread while its pixels spread over all cores.)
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
    private const string Lighting = """
        uniform vec3 ambient;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform int lightCount;
        uniform vec3 lightPosition[8];
        uniform vec3 lightColor[8];
        uniform float lightInverseRange[8];
        uniform vec3 spotDirection[8];
        uniform float spotCos[8];
        uniform vec3 viewPosition;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        vec3 lightAt(vec3 position, vec3 n)
        {
            vec3 light = ambient + sunColor * max(dot(n, sunDirection), 0.0);
            for (int i = 0; i < 8; i++)
            {
                if (i >= lightCount) break;
                vec3 toLight = lightPosition[i] - position;
                float inverseDistance = inversesqrt(max(dot(toLight, toLight), 1e-8));
                vec3 l = toLight * inverseDistance;
                float falloff = clamp(1.0 - lightInverseRange[i] / inverseDistance, 0.0, 1.0);
                float amount = max(dot(n, l), 0.0) * falloff * falloff;
                // Every pixel of a draw takes the same branch here, so point lights skip the cone for free.
                if (spotCos[i] > -1.5) amount *= smoothstep(spotCos[i], mix(spotCos[i], 1.0, 0.2), dot(-l, spotDirection[i]));
                light += lightColor[i] * amount;
            }
            return light;
        }
        float fogAt(vec3 position)
        {
            if (fogColor.a <= 0.0) return 0.0;
            return clamp((length(viewPosition - position) - fogRange.x) / max(fogRange.y - fogRange.x, 1e-3), 0.0, 1.0) * fogColor.a;
        }
        """;

    // The surface colour before lighting: material colour, vertex colour, texture when there is one.
    private const string Surface = """
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec4 outlineColor;
        uniform float flipV;
        uniform int textured;
        out vec4 finalColor;
        vec4 surface(vec2 texCoord, vec4 vertexColour)
        {
            vec4 base = colDiffuse * vertexColour;
            if (textured != 0) base *= texture(texture0, flipV > 0.5 ? vec2(texCoord.x, 1.0 - texCoord.y) : texCoord);
            return base;
        }
        """;

    public const string LitFragment = "#version 330\n" + Lighting + Surface + """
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
            finalColor = vec4(mix(colour, fogColor.rgb, fogAt(fragPosition)), base.a);
        }
        """;

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 direction;
        void main() { direction = vertexPosition; gl_Position = mvp * vec4(vertexPosition, 1.0); }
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
