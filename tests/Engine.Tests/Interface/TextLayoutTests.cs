using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class TextLayoutTests
{
    // With the estimated measurer a 20-unit font is 10 units per character: ten to a 100-wide line.
    private static Text Label(UiFixture ui, string value, Vector2 size, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        RectTransform rect = UiFixture.Rect(ui.Canvas, "Label", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        Text text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 20;
        text.Alignment = alignment;
        return text;
    }

    private static string[] Lines(Text text) => text.Layout.Lines.Select(l => text.Value.Substring(l.Start, l.Length)).ToArray();

    [Theory]
    [InlineData("Find the key", new[] { "Find the", "key" })]
    [InlineData("Tap to\nplay", new[] { "Tap to", "play" })]
    [InlineData("Unbelievably", new[] { "Unbelievab", "ly" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("", new[] { "" })]
    public void Lines_break_at_newlines_and_at_spaces_to_fit_the_width(string value, string[] expected)
    {
        using var ui = new UiFixture();
        Text text = Label(ui, value, new Vector2(100f, 200f));

        Assert.Equal(expected, Lines(text));
    }

    [Fact]
    public void Without_wrapping_a_long_line_runs_past_the_rectangle()
    {
        using var ui = new UiFixture();
        Text text = Label(ui, "Find the key", new Vector2(100f, 200f));
        text.Wrap = false;

        Assert.Equal(new[] { "Find the key" }, Lines(text));
        Assert.False(text.Layout.Fits);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 38.5f)]
    [InlineData(TextAnchor.LowerRight, 70f, 77f)]
    public void Alignment_places_the_block_and_each_line_in_the_rectangle(TextAnchor alignment, float x, float y)
    {
        using var ui = new UiFixture();
        // "Win" is 30 wide in a 100 by 100 rectangle; one line is 23 high.
        Text text = Label(ui, "Win", new Vector2(100f, 100f), alignment);

        TextLine line = Assert.Single(text.Layout.Lines);
        Assert.Equal(x, line.Offset.X, 3);
        Assert.Equal(y, line.Offset.Y, 3);
    }

    [Fact]
    public void Best_fit_shrinks_the_size_until_the_text_fits_and_changes_recompute_the_layout()
    {
        using var ui = new UiFixture();
        Text text = Label(ui, "Level complete", new Vector2(100f, 30f));
        text.BestFit = true;
        text.MinSize = 8;
        text.MaxSize = 40;

        // Fourteen characters at half the size each fit 100 units up to size 14.
        Assert.Equal(14f, text.Layout.FontSize);
        Assert.True(text.Layout.Fits);

        // Three characters fit the width at any size here; the 30-unit height stops a line at 26.
        text.Value = "Win";
        Assert.Equal(26f, text.Layout.FontSize);
    }
}
