using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// A block of text in its rectangle: <see cref="Value"/> may hold several lines ("\n"). With
/// <see cref="Wrap"/> on, lines break at spaces to fit the width; with
/// <see cref="BestFit"/> on, the size shrinks (down to <see cref="MinSize"/>) until the text fits.
/// Sizes are canvas units; the host scales them with the canvas.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";

    /// <summary>The string shown; null is stored as empty.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    /// <summary>The line height in canvas units.</summary>
    public int FontSize { get; set; } = 14;

    public FontStyle FontStyle { get; set; } = FontStyle.Normal;

    /// <summary>Shorthand for the bold part of <see cref="FontStyle"/>.</summary>
    public bool Bold
    {
        get => FontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        set => FontStyle = (value, FontStyle is FontStyle.Italic or FontStyle.BoldAndItalic) switch
        {
            (true, true) => FontStyle.BoldAndItalic,
            (true, false) => FontStyle.Bold,
            (false, true) => FontStyle.Italic,
            _ => FontStyle.Normal,
        };
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>True breaks lines to the rectangle's width; false lets long lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    private readonly TextLayout _layout = new();
    private (string Value, int Size, FontStyle Style, TextAnchor Alignment, bool Wrap, float Spacing, bool BestFit, int Min, int Max, Vector2 Rect, ITextMeasurer? Measurer) _layoutKey;

    /// <summary>
    /// The lines to draw, wrapped and aligned in the current rectangle with the host's measurer,
    /// recomputed only when the text, its settings or its rectangle's size change.
    /// </summary>
    public TextLayout Layout
    {
        get
        {
            ITextMeasurer measurer = World.Interface.TextMeasurer;
            Vector2 size = RectTransform.Size;
            var key = (_value, FontSize, FontStyle, Alignment, Wrap, LineSpacing, BestFit, MinSize, MaxSize, size, measurer);
            if (key != _layoutKey || _layout.Lines.Count == 0)
            {
                TextLayoutEngine.Build(this, size, measurer, _layout);
                _layoutKey = key;
            }
            return _layout;
        }
    }
}
