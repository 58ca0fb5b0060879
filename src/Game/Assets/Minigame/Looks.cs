using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Assets.Minigame;

/// <summary>How the level's pieces look: a flat picture facing the camera, drawn in a fixed order.</summary>
internal static class Looks
{
    // Back to front.
    public const int SkyOrder = 0, FlockOrder = 1, WallOrder = 2, ObstacleOrder = 3, RollerOrder = 4, CornOrder = 5,
        ChickenOrder = 6, FeatherOrder = 7, BubbleOrder = 8;

    /// <summary>A child "Look" showing <paramref name="sprite"/> at <paramref name="sizeMetres"/>, centred at <paramref name="localPosition"/>.</summary>
    public static SpriteRenderer Picture(GameObject parent, string sprite, Vector2 sizeMetres, Vector2 localPosition, int order)
    {
        Sprite picture = MiniGameSprites.Get(sprite);
        GameObject look = parent.CreateChild("Look");
        look.Transform.LocalPosition = new Vector3(localPosition, 0f);
        // One pixel per metre, scaled to the size wanted.
        look.Transform.LocalScale = new Vector3(sizeMetres.X / picture.Size.X, sizeMetres.Y / picture.Size.Y, 1f);
        SpriteRenderer renderer = look.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        renderer.PixelsPerUnit = 1f;
        renderer.SortingOrder = order;
        return renderer;
    }
}
