using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// Draws a sprite (or a plain rectangle of <see cref="Graphic.Color"/> without one) in its
/// rectangle: stretched, sliced by the sprite's border, or filled by <see cref="FillAmount"/>.
/// </summary>
public sealed class Image : Graphic
{
    public enum ImageType
    {
        /// <summary>The whole sprite stretched over the rectangle.</summary>
        Simple,
        /// <summary>Nine-slice: the sprite's border keeps its size, the middle stretches.</summary>
        Sliced,
        /// <summary>Only <see cref="FillAmount"/> of the sprite, by <see cref="FillMethod"/>.</summary>
        Filled,
    }

    public enum FillMethods
    {
        Horizontal,
        Vertical,
        /// <summary>A pie sweep around the centre, starting from <see cref="FillOrigin"/>.</summary>
        Radial360,
    }

    /// <summary>Where a fill starts. Horizontal uses Left/Right, vertical Bottom/Top, radial any of the four.</summary>
    public enum Origin
    {
        Left,
        Right,
        Bottom,
        Top,
    }

    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethods FillMethod { get; set; } = FillMethods.Horizontal;

    public Origin FillOrigin { get; set; } = Origin.Left;

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The filled fraction, clamped to 0..1 when set (NaN becomes 0), so 0 draws nothing at all.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Keeps the sprite's aspect inside the rectangle (letterboxed, centred) instead of stretching.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform rect = RectTransform;
        rect.SizeDelta = Sprite.Size - (rect.AnchorMax - rect.AnchorMin) * (rect.ParentRect?.Size ?? Vector2.Zero);
    }

    /// <summary>
    /// The drawn area within the rectangle, normalised 0..1 (origin bottom left, y up): the rectangle
    /// itself, or the sprite's letterbox when <see cref="PreserveAspect"/> is on.
    /// </summary>
    public Rect DrawnArea
    {
        get
        {
            if (!PreserveAspect || Sprite is null || Sprite.Size.X <= 0f || Sprite.Size.Y <= 0f) return new Rect(0f, 0f, 1f, 1f);
            Vector2 size = RectTransform.Size;
            if (size.X <= 0f || size.Y <= 0f) return new Rect(0f, 0f, 1f, 1f);
            float spriteAspect = Sprite.Size.X / Sprite.Size.Y;
            float rectAspect = size.X / size.Y;
            if (spriteAspect > rectAspect)
            {
                float h = rectAspect / spriteAspect;
                return new Rect(0f, (1f - h) * 0.5f, 1f, h);
            }
            float w = spriteAspect / rectAspect;
            return new Rect((1f - w) * 0.5f, 0f, w, 1f);
        }
    }

    /// <summary>
    /// The part of the rectangle to draw, as a polygon in its unit square (0..1, origin bottom
    /// left, y up); draw it as a fan from the first point, sampling the sprite at the same
    /// coordinates. The whole square unless the image is filled; no points at a fill of 0.
    /// <paramref name="points"/> needs room for 8. Returns the number of points written.
    /// </summary>
    public int GetFilledPolygon(Span<Vector2> points)
    {
        if (points.Length < ImageFill.MaxPoints) throw new ArgumentException("Room for 8 points is needed.", nameof(points));
        float amount = Type == ImageType.Filled ? _fillAmount : 1f;
        return ImageFill.Polygon(FillMethod, FillOrigin, FillClockwise, amount, points);
    }
}
