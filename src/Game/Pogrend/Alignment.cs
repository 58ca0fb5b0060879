using System.Numerics;
using Engine.Objects;

namespace Pogrend;

/// <summary>Places objects at the corners of the view.</summary>
public sealed class Alignment : Component
{
    /// <summary>Moves <paramref name="transform"/> to the world x and y of a screen corner on the plane z = 0; its z stays.</summary>
    public static void Align(Transform transform, ScreenCorner corner, ScreenView camera)
    {
        float w = camera.ScreenWidth, h = camera.ScreenHeight;
        Vector2? screen = corner switch
        {
            ScreenCorner.TopLeft => new Vector2(0f, h),
            ScreenCorner.TopRight => new Vector2(w, h),
            ScreenCorner.BottomLeft => new Vector2(0f, 0f),
            ScreenCorner.BottomRight => new Vector2(w, 0f),
            _ => null,
        };
        Vector3 world = screen is { } p ? camera.ScreenToWorldPoint(new Vector3(p.X, p.Y, -camera.Transform.Position.Z)) : Vector3.Zero;
        transform.Position = new Vector3(world.X, world.Y, transform.Position.Z);
    }
}
