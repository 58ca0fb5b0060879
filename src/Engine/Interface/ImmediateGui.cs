using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// The immediate-mode pass's drawing surface. Calls record commands into this frame's list
/// (<see cref="Commands"/>), which the host draws after the canvases, in order. Coordinates are
/// screen pixels with the origin at the top left and y downwards.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<ImmediateDrawCommand> _commands = new(64);
    private readonly Platform.Screen _screen;
    private float _rotation;
    private Vector2 _pivot;

    internal ImmediateGui(Platform.Screen screen) => _screen = screen;

    public int ScreenWidth => _screen.Width;

    public int ScreenHeight => _screen.Height;

    /// <summary>This frame's draw commands, in the order they were made.</summary>
    public IReadOnlyList<ImmediateDrawCommand> Commands => _commands;

    /// <summary>Tint applied to the following draws (white by default; reset every frame).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws <paramref name="texture"/> stretched over <paramref name="screenRect"/>; a null texture draws nothing.</summary>
    public void DrawTexture(Rect screenRect, Texture2D? texture) => DrawTexture(screenRect, texture, Color);

    public void DrawTexture(Rect screenRect, Texture2D? texture, Color tint)
    {
        if (texture is null || screenRect.Width == 0f || screenRect.Height == 0f) return;
        _commands.Add(new ImmediateDrawCommand(screenRect, texture, tint, _rotation, _pivot));
    }

    /// <summary>Turns the following draws clockwise by <paramref name="degrees"/> around a screen point, adding to any turn already set.</summary>
    public void RotateAroundPivot(float degrees, Vector2 pivot)
    {
        _rotation += degrees;
        _pivot = pivot;
    }

    /// <summary>Clears the turn set by <see cref="RotateAroundPivot"/>.</summary>
    public void ResetRotation()
    {
        _rotation = 0f;
        _pivot = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        _commands.Clear();
        Color = Color.White;
        ResetRotation();
    }

    // Each component's pass starts unturned and untinted, so one that forgets to reset does not skew the next.
    internal void BeginComponent()
    {
        Color = Color.White;
        ResetRotation();
    }
}
