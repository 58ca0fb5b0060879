using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// A named region of a texture drawn by an <see cref="Image"/>. <see cref="Border"/> marks the
/// edges that a sliced image keeps at their size while the middle stretches (rounded corners
/// stay round at any size).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, Rect? textureRect = null, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        TextureRect = textureRect ?? new Rect(0f, 0f, texture.Width, texture.Height);
        Border = border;
    }

    public string Name { get; }

    public Texture2D Texture { get; }

    /// <summary>The region in texture pixels, origin top left (as the host samples it).</summary>
    public Rect TextureRect { get; }

    /// <summary>Left, bottom, right and top edge widths in texture pixels.</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The sprite's own size in pixels (its preferred size for <c>SetNativeSize</c>).</summary>
    public Vector2 Size => TextureRect.Size;

    public override string ToString() => $"Sprite '{Name}' {TextureRect.Width}x{TextureRect.Height}";
}
