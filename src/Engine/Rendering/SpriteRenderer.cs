using Engine.Interface;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite as a flat card in the world, centred on the object, on its xy plane, facing -z
/// (towards a camera looking along +z). Its size is the sprite's pixel size over
/// <see cref="PixelsPerUnit"/>, times the object's scale. Sprites draw after opaque meshes, in
/// increasing <see cref="SortingOrder"/>, then farthest first, then creation order.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Sprite pixels per metre.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    internal override void EngineEnable()
    {
        IsRegistered = true;
        World.Rendering.SpriteSet.Add(this);
    }

    internal override void EngineDisable()
    {
        IsRegistered = false;
        World.Rendering.SpriteSet.Remove(this);
    }
}
