using System.Numerics;
using Engine.Interface;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRect = Engine.Maths.Rect;

namespace Desktop.Interface;

/// <summary>
/// Draws a text widget glyph by glyph from the engine's layout (measured with the same font), at
/// the size its canvas and rect scales give it. Glyph images come from the rasterised size nearest
/// above the drawn one; line origins land on whole pixels so glyphs stay sharp. No strings are
/// built per frame.
/// </summary>
internal sealed class TextRenderer
{
    private readonly FontLibrary _fonts;

    public TextRenderer(FontLibrary fonts) => _fonts = fonts;

    public void Draw(Text text)
    {
        if (text.Value.Length == 0) return;
        TextLayout layout = text.Layout;
        RectTransform rt = text.RectTransform;
        EngineRect rect = rt.ScreenRect;
        Vector2 size = rt.Size;
        // Screen pixels per canvas unit, the canvas's scale and any scale on the way included.
        float scale = size.Y > 0f ? rt.ScreenSize.Y / size.Y : text.Canvas?.ScaleFactor ?? 1f;
        float pixelSize = layout.FontSize * scale;
        if (pixelSize < 1f) return;
        Font glyphs = _fonts.Get(text.Bold, pixelSize);
        Font metrics = _fonts.Measuring(text.Bold);
        float advanceScale = pixelSize / metrics.BaseSize;
        float lift = (layout.LineHeight * scale - pixelSize) * 0.5f;
        Color tint = Rendering.LitShader.ToColor(text.DrawColor);
        string value = text.Value;
        IReadOnlyList<TextLine> lines = layout.Lines;
        for (int n = 0; n < lines.Count; n++)
        {
            TextLine line = lines[n];
            float x = MathF.Round(rect.X + line.Offset.X * scale);
            float y = MathF.Round(rect.Y + line.Offset.Y * scale + lift);
            for (int i = line.Start; i < line.Start + line.Length; i++)
            {
                char c = value[i];
                if (c != ' ') DrawTextCodepoint(glyphs, c, new Vector2(x, y), pixelSize, tint);
                x += FontMeasurer.Advance(metrics, c) * advanceScale;
            }
        }
    }
}
