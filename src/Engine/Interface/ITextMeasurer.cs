namespace Engine.Interface;

/// <summary>
/// Measures text as the host will draw it. The host installs one backed by its font
/// (<see cref="InterfaceSystem.TextMeasurer"/>), so that wrapping and best fit computed here match
/// the pixels; without one, an estimate is used (headless tests).
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The width, in the same units as <paramref name="fontSize"/>, of one line of text.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
}
