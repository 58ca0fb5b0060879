using System.Numerics;
using Engine.Objects;

namespace Pogrend;

/// <summary>
/// What the mini-game knows of its screen: the pixel size of the portrait view it is drawn in and
/// the orthographic half-height of "Main Camera", which looks along +z from a negative z without
/// turning. Screen points have their origin at the bottom left, in pixels.
/// </summary>
public sealed class ScreenView : Component
{
    /// <summary>Width over height of the view the mini-game is authored for.</summary>
    public const float PortraitAspect = 9f / 16f;

    /// <summary>Half the view's height, in metres: a 12.8 m background tile fills a 9:16 view.</summary>
    public float orthographicSize = 6.4f;

    /// <summary>Pixels of the view, not of the window around it.</summary>
    public int screenWidth = 540;

    public int screenHeight = 960;

    /// <summary>The world point under <paramref name="screenPoint"/> (x, y in pixels); z is the depth from the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        Vector3 camera = Transform.Position;
        float halfHeight = orthographicSize;
        float halfWidth = halfHeight * screenWidth / screenHeight;
        return new Vector3(
            camera.X + (screenPoint.X / screenWidth * 2f - 1f) * halfWidth,
            camera.Y + (screenPoint.Y / screenHeight * 2f - 1f) * halfHeight,
            camera.Z + screenPoint.Z);
    }

    /// <summary>
    /// The largest 9:16 rectangle centred in a window of <paramref name="windowWidth"/> by
    /// <paramref name="windowHeight"/> pixels, as x, y, width, height in 0..1 of the window.
    /// </summary>
    public static (float X, float Y, float Width, float Height) Letterbox(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return (0f, 0f, 1f, 1f);
        float aspect = (float)windowWidth / windowHeight;
        if (aspect > PortraitAspect)
        {
            float width = PortraitAspect / aspect;
            return ((1f - width) / 2f, 0f, width, 1f);
        }
        float height = aspect / PortraitAspect;
        return (0f, (1f - height) / 2f, 1f, height);
    }
}
