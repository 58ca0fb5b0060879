using System.Numerics;

namespace Engine.Platform;

/// <summary>
/// The size of the drawing surface in pixels, set by the host when the window opens or resizes
/// (and by tests). Canvases, the immediate-mode pass and pointer positions all use it.
/// </summary>
public sealed class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int Width { get; private set; } = DefaultWidth;

    public int Height { get; private set; } = DefaultHeight;

    public Vector2 Size => new(Width, Height);

    /// <summary>True keeps the display awake; the desktop host may ignore it.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>Host side: the surface is now this size. Sizes below one pixel are raised to one.</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
