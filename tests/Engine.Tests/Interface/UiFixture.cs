/*
 * Builds the scene that the interface tests share: a headless host, its world and one canvas
 * scaled from an 800 by 600 reference. The static helpers add child rects, panels and buttons
 * under a given parent, and Centre gives the screen point at which to press them. Helpers add
 * children in call order, which decides what covers what. The fixture owns the host, so a test
 * disposes it when done.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Tests.Interface;

/// <summary>A headless world with one scaled canvas and helpers to hang widgets on it.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int screenWidth = 800, int screenHeight = 600, float match = 0f)
    {
        Host = new HeadlessHost();
        // The size is set before the canvas exists, so its scale is right from the first read.
        Host.World.Screen.SetSize(screenWidth, screenHeight);
        Host.Load("Ui", _ => { });
        Canvas = MakeCanvas("Canvas", 0, match);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Canvas Canvas { get; }

    /// <summary>
    /// With match 0 the scale is the screen width over 800. Canvases made here are separate root
    /// objects, ranked by sortOrder.
    /// </summary>
    public Canvas MakeCanvas(string name, int sortOrder, float match = 0f)
    {
        GameObject o = World.CreateObject(name);
        o.AddComponent<RectTransform>();
        Canvas canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        CanvasScaler scaler = o.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(800f, 600f);
        scaler.MatchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>A child rect anchored at one point of its parent, pivot at the same point.</summary>
    public static RectTransform Rect(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        GameObject o = parent.GameObject.CreateChild(name);
        RectTransform rect = o.AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        return rect;
    }

    /// <summary>
    /// Covers its whole parent, and with it the siblings created earlier.
    /// </summary>
    public static Image Panel(Component parent, string name)
    {
        GameObject o = parent.GameObject.CreateChild(name);
        o.AddComponent<RectTransform>().StretchToParent();
        return o.AddComponent<Image>();
    }

    /// <summary>
    /// The position is the offset from the parent's centre with y up: (0, -200) on the default
    /// canvas is screen point (400, 500).
    /// </summary>
    public static Button Button(Component parent, string name, Vector2 position, Vector2 size)
    {
        RectTransform rect = Rect(parent, name, new Vector2(0.5f, 0.5f), position, size);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>The widget's centre on screen, where a test presses it.</summary>
    public static Vector2 Centre(Component widget) => widget.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;

    public void Dispose() => Host.Dispose();
}
