/*
 * Compares a colour's text with an exact string, so channel names, order and number format count.
 */
using Engine.Maths;

namespace Engine.Tests.Maths;

public class ColorTests
{
    [Fact]
    public void A_colour_prints_its_four_channels_so_a_failed_comparison_can_report_it()
    {
        var colour = new Color(0.5f, 1f, 0f, 0.25f);
        Assert.Equal("Color(R = 0.5, G = 1, B = 0, A = 0.25)", colour.ToString());
    }
}
