/*
 * Turns a text's string into positioned lines, written into a TextLayout that the caller supplies.
 * Build settles the font size, and Break empties the list and passes each newline-separated piece
 * to Paragraph, which asks LastFit where to cut a line that is too wide. Align runs last because
 * offsets depend on the final line count, widths and line height. Lines store indices into the
 * string, so a layout only makes sense beside the value it was built from.
 */
using System.Numerics;

namespace Engine.Interface;

// Breaks a text into lines (at newlines, and at spaces to fit the width when wrapping), tries
// sizes for best fit, and aligns the lines in the rectangle.
internal static class TextLayoutEngine
{
    public static void Build(Text text, Vector2 size, ITextMeasurer measurer, TextLayout into)
    {
        float fontSize = text.FontSize;
        if (text.BestFit)
        {
            int max = Math.Max(text.MaxSize, text.MinSize), min = Math.Max(1, Math.Min(text.MinSize, text.MaxSize));
            // With limits 10 and 40 this tries 40 down to 11; size 10 is left to the call below,
            // which accepts it even if it overflows.
            for (fontSize = max; fontSize > min; fontSize--)
            {
                if (Break(text, size, fontSize, measurer, into)) break;
            }
        }
        into.Fits = Break(text, size, fontSize, measurer, into);
        Align(text, size, into);
    }

    // Fills the lines at this size; true when they fit the rectangle.
    private static bool Break(Text text, Vector2 size, float fontSize, ITextMeasurer measurer, TextLayout into)
    {
        into.LineList.Clear();
        into.FontSize = fontSize;
        into.LineHeight = fontSize * TextLayout.LineHeightFactor * text.LineSpacing;
        string value = text.Value;
        bool bold = text.Bold;
        bool fits = true;
        int start = 0;
        // The <= gives an empty string one empty line, and "a\n" a second, empty one.
        while (start <= value.Length)
        {
            int end = value.IndexOf('\n', start);
            if (end < 0) end = value.Length;
            // Without wrapping the limit is infinite, so nothing is cut, yet the real width still
            // decides the fit.
            fits &= Paragraph(value, start, end, text.Wrap ? size.X : float.PositiveInfinity, fontSize, bold, measurer, into.LineList, size.X);
            start = end + 1;
        }
        return fits && into.LineList.Count * into.LineHeight <= size.Y + 0.001f;
    }

    private static bool Paragraph(string s, int start, int end, float maxWidth, float fontSize, bool bold, ITextMeasurer m, List<TextLine> lines, float rectWidth)
    {
        bool fits = true;
        int lineStart = start;
        while (true)
        {
            int lineEnd = end;
            float width = m.MeasureWidth(s.AsSpan(lineStart, end - lineStart), fontSize, bold);
            if (width > maxWidth)
            {
                lineEnd = LastFit(s, lineStart, end, maxWidth, fontSize, bold, m);
                width = m.MeasureWidth(s.AsSpan(lineStart, lineEnd - lineStart).TrimEnd(' '), fontSize, bold);
            }
            int shown = s.AsSpan(lineStart, lineEnd - lineStart).TrimEnd(' ').Length;
            lines.Add(new TextLine(lineStart, shown, width, Vector2.Zero));
            fits &= width <= rectWidth + 0.001f;
            if (lineEnd >= end) return fits;
            lineStart = lineEnd;
            while (lineStart < end && s[lineStart] == ' ') lineStart++;
            // Spaces left at the end of a paragraph must not add an empty line.
            if (lineStart >= end) return fits;
        }
    }

    // The end of the longest prefix that fits: after the last space that fits, else as many
    // characters as fit (at least one, so a narrow rectangle still makes progress).
    private static int LastFit(string s, int start, int end, float maxWidth, float fontSize, bool bold, ITextMeasurer m)
    {
        int lastSpace = -1;
        int chars = start + 1;
        for (int i = start + 1; i <= end; i++)
        {
            if (m.MeasureWidth(s.AsSpan(start, i - start).TrimEnd(' '), fontSize, bold) > maxWidth) break;
            chars = i;
            if (i < end && s[i] == ' ') lastSpace = i;
        }
        // At one unit a character and a width of 6, "aa bb cc" overflows at 7 characters, so the
        // cut is at index 5, after "aa bb".
        return lastSpace > start ? lastSpace : chars;
    }

    private static void Align(Text text, Vector2 size, TextLayout layout)
    {
        int anchor = (int)text.Alignment;
        // Relies on TextAnchor's order: LowerCenter is 7, so column is 0.5 and row is 1.
        float column = anchor % 3 * 0.5f;
        float row = anchor / 3 * 0.5f;
        List<TextLine> lines = layout.LineList;
        float y = (size.Y - lines.Count * layout.LineHeight) * row;
        for (int i = 0; i < lines.Count; i++)
        {
            TextLine line = lines[i];
            lines[i] = line with { Offset = new Vector2((size.X - line.Width) * column, y + i * layout.LineHeight) };
        }
    }
}
