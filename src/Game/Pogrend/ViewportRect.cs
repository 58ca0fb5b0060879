using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Pogrend;

/// <summary>Keeps an interface rectangle on the mini-game's 9:16 view inside the window, as "Main Camera" draws it.</summary>
public sealed class ViewportRect : Component
{
    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        Rect view = ScreenView.Letterbox(World.Screen.Width, World.Screen.Height);
        RectTransform rect = GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(view.X, view.Y);
        rect.AnchorMax = new Vector2(view.X + view.Width, view.Y + view.Height);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
