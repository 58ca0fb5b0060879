namespace Engine.Interface;

/// <summary>A text's lines as the host should draw them, with the font size chosen (by best fit, when on).</summary>
public sealed class TextLayout
{
    /// <summary>Line advance as a multiple of the font size, before <see cref="Text.LineSpacing"/>.</summary>
    public const float LineHeightFactor = 1.15f;

    internal List<TextLine> LineList { get; } = new(4);

    public IReadOnlyList<TextLine> Lines => LineList;

    /// <summary>The size to draw at, in canvas units.</summary>
    public float FontSize { get; internal set; }

    public float LineHeight { get; internal set; }

    /// <summary>True when every line fits the rectangle's width and the block fits its height.</summary>
    public bool Fits { get; internal set; }
}
