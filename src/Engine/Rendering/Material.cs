using Engine.Interface;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// How a surface is shaded: base colour (times the texture and vertex colours), emission that
/// glows without light, an outline of <see cref="Outline"/> metres drawn around the shape, and
/// whether both sides are drawn and whether it blends by alpha. A material is shared by every
/// renderer that holds it; <see cref="Renderer.Material"/> hands a renderer its own copy.
/// Changes show from the next drawn frame.
/// </summary>
public sealed class Material
{
    /// <summary>Shader-style property names game code may set by string, as "_Outline".</summary>
    public const string ColorProperty = "_Color";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string OutlineProperty = "_Outline";
    public const string OutlineColorProperty = "_OutlineColor";

    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;

    public Material(string name = "Material") => Name = name;

    /// <summary>A copy of <paramref name="source"/> with every property, named extras included.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        MainTexture = source.MainTexture;
        RenderTexture = source.RenderTexture;
        EmissionColor = source.EmissionColor;
        Outline = source.Outline;
        OutlineColor = source.OutlineColor;
        DoubleSided = source.DoubleSided;
        Transparent = source.Transparent;
        if (source._floats is not null) _floats = new Dictionary<string, float>(source._floats);
        if (source._colors is not null) _colors = new Dictionary<string, Color>(source._colors);
    }

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied into the colour; null draws the plain colour.</summary>
    public Texture2D? MainTexture { get; set; }

    /// <summary>When set, the surface shows what a camera last drew into this texture, in place of <see cref="MainTexture"/>.</summary>
    public RenderTexture? RenderTexture { get; set; }

    /// <summary>Added after lighting, so an emissive surface shows in the dark. Black is none.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Width of the outline around the shape, in metres; 0 draws none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Draws back faces too (leaves, thin cards, open boxes).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Blends by the colour's alpha and draws after opaque surfaces, farthest first.</summary>
    public bool Transparent { get; set; }

    public void SetFloat(string name, float value)
    {
        if (name == OutlineProperty) Outline = value;
        else (_floats ??= new Dictionary<string, float>())[name] = value;
    }

    public float GetFloat(string name) =>
        name == OutlineProperty ? Outline : _floats is not null && _floats.TryGetValue(name, out float v) ? v : 0f;

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case ColorProperty: Color = value; break;
            case EmissionColorProperty: EmissionColor = value; break;
            case OutlineColorProperty: OutlineColor = value; break;
            default: (_colors ??= new Dictionary<string, Color>())[name] = value; break;
        }
    }

    public Color GetColor(string name) => name switch
    {
        ColorProperty => Color,
        EmissionColorProperty => EmissionColor,
        OutlineColorProperty => OutlineColor,
        _ => _colors is not null && _colors.TryGetValue(name, out Color c) ? c : Color.Clear,
    };

    public override string ToString() => $"Material '{Name}'";
}
