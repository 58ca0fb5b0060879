using System.Numerics;
using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Engine.Maths.Color;

namespace Desktop.Rendering;

/// <summary>
/// One lit shader program (single-object or instanced, of one <see cref="LitVariant"/>) with its
/// uniform locations. Ambient, sun and fog are set once per camera pass, the lights per draw;
/// colour, emission and outline once per material change. When the program fails to compile it
/// falls back to Raylib's unlit default, with a warning.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int _emission, _ambient, _sunDirection, _sunColor, _lightPosition, _lightColor;
    private readonly int _lightRange, _spotDirection, _spotCos, _viewPosition, _fogColor, _fogRange, _outlineWidth, _outlineColor, _flipV;
    private int _pass = -1;

    private Material _material;

    public enum Kind
    {
        /// <summary>One object per draw, lit per pixel.</summary>
        Single,

        /// <summary>Many copies of a mesh per draw, lit per pixel.</summary>
        Instanced,

        /// <summary>A static batch whose still lamps are baked into its vertices; only the variant's lamps are lit per pixel.</summary>
        Baked,
    }

    public LitShader(Kind kind, LitVariant variant, Log log)
    {
        bool instanced = kind == Kind.Instanced;
        Variant = variant;
        string vertex = kind switch
        {
            Kind.Instanced => ShaderSources.InstancedVertex,
            Kind.Baked => ShaderSources.BakedVertex,
            _ => ShaderSources.SingleVertex,
        };
        Shader = LoadShaderFromMemory(vertex, ShaderSources.LitFragment(variant, baked: kind == Kind.Baked));
        IsLit = IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (IsLit)
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixView] = Location("matView");
            Shader.Locs[(int)ShaderLocationIndex.MatrixProjection] = Location("matProjection");
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = instanced ? GetShaderLocationAttrib(Shader, "instanceTransform") : Location("matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Location("matNormal");
            Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse] = Location("colDiffuse");
            Shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Location("texture0");
            // Raylib binds each material map's texture to the unit of its index and tells the shader.
            if (kind == Kind.Baked) Shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Location("lightMap");
        }
        else
        {
            // Raylib's own shader draws unlit; its locations are shared with all of Raylib, so they stay untouched.
            log.Warning($"The {kind} lit shader ({variant}) did not compile; drawing unlit.");
            Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        }
        _emission = Location("emission");
        _ambient = Location("ambient");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _lightPosition = Location("lightPosition");
        _lightColor = Location("lightColor");
        _lightRange = Location("lightInverseRange");
        _spotDirection = Location("spotDirection");
        _spotCos = Location("spotCos");
        _viewPosition = Location("viewPosition");
        _fogColor = Location("fogColor");
        _fogRange = Location("fogRange");
        _outlineWidth = Location("outlineWidth");
        _outlineColor = Location("outlineColor");
        _flipV = Location("flipV");
        _material = LoadMaterialDefault();
        _material.Shader = Shader;
    }

    public Shader Shader { get; }

    public LitVariant Variant { get; }

    /// <summary>Raylib material whose first map carries the colour and texture of the draw at hand.</summary>
    public Material Material => _material;

    /// <summary>False when the program did not compile and Raylib's unlit shader stands in (no instancing then).</summary>
    public bool IsLit { get; }

    private int Location(string name) => GetShaderLocation(Shader, name);

    /// <summary>Ambient, sun, eye and fog of camera pass <paramref name="pass"/>, once per pass however many draws use this program.</summary>
    public void SetScene(LightingState lighting, int pass)
    {
        if (_pass == pass) return;
        _pass = pass;
        Set(_ambient, lighting.Ambient);
        Set(_sunDirection, lighting.SunDirection);
        Set(_sunColor, lighting.SunColor);
        Set(_viewPosition, lighting.ViewPosition);
        SetShaderValue(Shader, _fogColor, lighting.Fog, ShaderUniformDataType.Vec4);
        SetShaderValue(Shader, _fogRange, lighting.FogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>The point and spot lights of the next draws; the set's count is this variant's.</summary>
    public void SetLights(LightSet lights)
    {
        int count = Math.Min(lights.Count, Variant.Lights);
        if (count <= 0) return;
        SetShaderValueV(Shader, _lightPosition, lights.Positions, ShaderUniformDataType.Vec3, count);
        SetShaderValueV(Shader, _lightColor, lights.Colors, ShaderUniformDataType.Vec3, count);
        SetShaderValueV(Shader, _lightRange, lights.InverseRanges, ShaderUniformDataType.Float, count);
        if (!Variant.Spot) return;
        SetShaderValueV(Shader, _spotDirection, lights.SpotDirections, ShaderUniformDataType.Vec3, count);
        SetShaderValueV(Shader, _spotCos, lights.SpotCosines, ShaderUniformDataType.Float, count);
    }

    /// <summary>Sets colour, texture, emission and outline state for the next draws with this shader.</summary>
    public void SetSurface(EngineColor color, Texture2D texture, EngineColor emission, bool flipV)
    {
        SetShaderValue(Shader, _flipV, flipV ? 1f : 0f, ShaderUniformDataType.Float);
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = ToColor(color);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Set(_emission, new Vector3(emission.R, emission.G, emission.B));
        SetShaderValue(Shader, _outlineWidth, 0f, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _outlineColor, Vector4.Zero, ShaderUniformDataType.Vec4);
    }

    /// <summary>The light map of the next baked draws.</summary>
    public void SetLightMap(Texture2D map) => Material.Maps[(int)MaterialMapIndex.Metalness].Texture = map;

    /// <summary>The next draws push the surface out by <paramref name="widthMetres"/> and paint it flat.</summary>
    public void SetOutline(float widthMetres, EngineColor color)
    {
        SetShaderValue(Shader, _outlineWidth, widthMetres, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _outlineColor, new Vector4(color.R, color.G, color.B, MathF.Max(color.A, 1e-3f)), ShaderUniformDataType.Vec4);
    }

    private void Set(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public static Color ToColor(EngineColor c)
    {
        EngineColor k = c.Clamped;
        return new Color((byte)(k.R * 255f + 0.5f), (byte)(k.G * 255f + 0.5f), (byte)(k.B * 255f + 0.5f), (byte)(k.A * 255f + 0.5f));
    }

    public void Dispose()
    {
        // Not UnloadMaterial: it would also unload the textures last bound to the map, which belong to the texture cache.
        MemFree(_material.Maps);
        if (IsLit) UnloadShader(Shader);
    }
}
