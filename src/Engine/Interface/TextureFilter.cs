namespace Engine.Interface;

/// <summary>How the host samples a texture drawn at another size.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
}
