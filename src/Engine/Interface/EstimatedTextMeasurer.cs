namespace Engine.Interface;

/// <summary>Every character half the font size wide (bold a little wider): good enough to wrap text without a font.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * (bold ? 0.55f : 0.5f);
}
