using System.Numerics;
using Engine.Interface;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRect = Engine.Maths.Rect;

namespace Desktop.Interface;

/// <summary>
/// Draws a text widget glyph by glyph into its screen rectangle: the canvas scale turns its size
/// into pixels, lines wrap and align as the widget asks, best fit shrinks the size until the text
/// fits, and line origins land on whole pixels so glyphs stay sharp. No strings are built per frame.
/// </summary>
internal sealed unsafe class TextRenderer
{
    private readonly FontLibrary _fonts;
    private readonly TextLayout _layout = new();
    private readonly Func<char, float> _advance;
    private Font _font;
    private float _scale;

    public TextRenderer(FontLibrary fonts)
    {
        _fonts = fonts;
        _advance = Advance;
    }

    public void Draw(Text text, float canvasScale)
    {
        if (text.Value.Length == 0) return;
        EngineRect rect = text.RectTransform.ScreenRect;
        float size = text.FontSize * canvasScale;
        if (text.BestFit) size = FitSize(text, rect, canvasScale);
        float lineHeight = Use(text.Bold, size, text.Value, text.Wrap ? rect.Width : float.PositiveInfinity) * text.LineSpacing;
        var lines = _layout.Lines;
        float blockHeight = lines.Count * lineHeight;
        int row = (int)text.Alignment / 3, column = (int)text.Alignment % 3;
        float y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - blockHeight) * 0.5f,
            _ => rect.YMax - blockHeight,
        };
        Color tint = Rendering.LitShader.ToColor(text.DrawColor);
        foreach ((int start, int length, float width) in lines)
        {
            float x = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - width) * 0.5f,
                _ => rect.XMax - width,
            };
            DrawLine(text.Value, start, length, new Vector2(MathF.Round(x), MathF.Round(y)), size, tint);
            y += lineHeight;
        }
    }

    private float FitSize(Text text, EngineRect rect, float canvasScale)
    {
        for (int size = text.MaxSize; size > text.MinSize; size--)
        {
            float px = size * canvasScale;
            float lineHeight = Use(text.Bold, px, text.Value, text.Wrap ? rect.Width : float.PositiveInfinity) * text.LineSpacing;
            if (_layout.Lines.Count * lineHeight <= rect.Height + 0.5f && _layout.WidestLine <= rect.Width + 0.5f) return px;
        }
        return text.MinSize * canvasScale;
    }

    // Picks the font for the size, lays the text out and answers the line height in pixels.
    private float Use(bool bold, float pixelSize, string value, float maxWidth)
    {
        _font = _fonts.Get(bold, pixelSize);
        _scale = pixelSize / _font.BaseSize;
        _layout.Layout(value, maxWidth, _advance);
        return pixelSize;
    }

    private float Advance(char c)
    {
        int index = GetGlyphIndex(_font, c);
        GlyphInfo glyph = _font.Glyphs[index];
        return (glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[index].Width) * _scale;
    }

    private void DrawLine(string value, int start, int length, Vector2 origin, float size, Color tint)
    {
        float x = origin.X;
        for (int i = start; i < start + length; i++)
        {
            char c = value[i];
            if (c != ' ') DrawTextCodepoint(_font, c, new Vector2(x, origin.Y), size, tint);
            x += Advance(c);
        }
    }
}
