using System.Numerics;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Beside a <see cref="Canvas"/>: chooses the canvas's scale factor from the screen size. With
/// <see cref="ScaleMode.ScaleWithScreenSize"/>, a layout authored for <see cref="ReferenceResolution"/>
/// keeps its proportions on any screen: the factor is the width ratio, the height ratio, or a
/// blend between them (geometric, so 0.5 on a screen twice as wide and half as tall gives 1).
/// </summary>
public sealed class CanvasScaler : Component
{
    public enum ScaleMode
    {
        /// <summary>Canvas units are pixels times <see cref="ConstantScaleFactor"/>.</summary>
        ConstantPixelSize,
        /// <summary>Canvas units follow the screen relative to <see cref="ReferenceResolution"/>.</summary>
        ScaleWithScreenSize,
    }

    private ScaleMode _mode = ScaleMode.ScaleWithScreenSize;
    private Vector2 _reference = new(800f, 600f);
    private float _match;
    private float _constant = 1f;

    // Every setting changes the canvas's scale, so each one marks cached layout stale.
    public CanvasScaler() => RectTransform.LayoutChanged();

    public ScaleMode UiScaleMode { get => _mode; set { _mode = value; RectTransform.LayoutChanged(); } }

    /// <summary>The screen size, in pixels, the layout was authored for.</summary>
    public Vector2 ReferenceResolution { get => _reference; set { _reference = value; RectTransform.LayoutChanged(); } }

    /// <summary>0 follows the width, 1 the height, values between blend them.</summary>
    public float MatchWidthOrHeight { get => _match; set { _match = value; RectTransform.LayoutChanged(); } }

    public float ConstantScaleFactor { get => _constant; set { _constant = value; RectTransform.LayoutChanged(); } }

    internal override void EngineDestroy() => RectTransform.LayoutChanged();

    /// <summary>The factor for a screen of this size, in screen pixels per canvas unit.</summary>
    public float ScaleFactorFor(Vector2 screenSize)
    {
        if (_mode == ScaleMode.ConstantPixelSize || _reference.X <= 0f || _reference.Y <= 0f)
            return _constant > 0f ? _constant : 1f;
        if (screenSize.X <= 0f || screenSize.Y <= 0f) return 1f;
        float match = Maths.Mathf.Clamp01(MatchWidthOrHeight);
        float logWidth = MathF.Log2(screenSize.X / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
