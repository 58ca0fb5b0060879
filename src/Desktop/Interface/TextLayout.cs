namespace Desktop.Interface;

/// <summary>
/// Breaks a text into lines: at each "\n", and, when a width is given, at the last space that keeps
/// the line inside it (a word longer than the width breaks between letters). Widths come from a
/// per-character advance, so the layout is plain arithmetic, testable without a window.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int Length, float Width)> _lines = new();

    public IReadOnlyList<(int Start, int Length, float Width)> Lines => _lines;

    public float WidestLine { get; private set; }

    /// <summary>Lays <paramref name="text"/> out; <paramref name="maxWidth"/> of infinity never wraps.</summary>
    public void Layout(string text, float maxWidth, Func<char, float> advance)
    {
        _lines.Clear();
        WidestLine = 0f;
        int lineStart = 0;
        while (lineStart <= text.Length)
        {
            int end = text.IndexOf('\n', lineStart);
            if (end < 0) end = text.Length;
            WrapParagraph(text, lineStart, end, maxWidth, advance);
            lineStart = end + 1;
        }
    }

    private void WrapParagraph(string text, int start, int end, float maxWidth, Func<char, float> advance)
    {
        int lineStart = start, lastSpace = -1;
        float width = 0f, widthAtSpace = 0f;
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            float a = advance(c);
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            if (width + a > maxWidth && i > lineStart)
            {
                if (lastSpace > lineStart)
                {
                    Add(lineStart, lastSpace - lineStart, widthAtSpace);
                    lineStart = lastSpace + 1;
                    width = Measure(text, lineStart, i, advance);
                }
                else
                {
                    Add(lineStart, i - lineStart, width);
                    lineStart = i;
                    width = 0f;
                }
                lastSpace = -1;
            }
            width += a;
        }
        Add(lineStart, end - lineStart, width);
    }

    private static float Measure(string text, int start, int end, Func<char, float> advance)
    {
        float w = 0f;
        for (int i = start; i < end; i++) w += advance(text[i]);
        return w;
    }

    private void Add(int start, int length, float width)
    {
        _lines.Add((start, length, width));
        if (width > WidestLine) WidestLine = width;
    }
}
