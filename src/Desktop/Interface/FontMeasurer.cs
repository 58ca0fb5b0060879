using Engine.Interface;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Interface;

/// <summary>
/// Measures text with the real font, so the engine's wrapping, alignment and best fit match what
/// the text renderer draws. Advances come from the largest rasterised size, scaled linearly; the
/// renderer places glyphs with the same advances.
/// </summary>
internal sealed unsafe class FontMeasurer : ITextMeasurer
{
    private readonly FontLibrary _fonts;

    public FontMeasurer(FontLibrary fonts) => _fonts = fonts;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        Font font = _fonts.Measuring(bold);
        float width = 0f;
        foreach (char c in text) width += Advance(font, c);
        return width * fontSize / font.BaseSize;
    }

    /// <summary>The advance of <paramref name="c"/> at the font's own size, in pixels.</summary>
    public static float Advance(Font font, char c)
    {
        int index = GetGlyphIndex(font, c);
        GlyphInfo glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }
}
