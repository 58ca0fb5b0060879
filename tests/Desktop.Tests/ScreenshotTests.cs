/*
 * Checks how Screenshot.Verdict judges pictures built in memory: Pixels turns a colour function
 * into an RGBA buffer, and the tests pass it to Verdict.Of and read back LooksBlank and Colours.
 */
using Desktop.Hosting;

namespace Desktop.Tests;

public class ScreenshotTests
{
    private static byte[] Pixels(int width, int height, Func<int, int, (byte R, byte G, byte B)> colour)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                (byte r, byte g, byte b) = colour(x, y);
                // Rows follow one another at four bytes a pixel: in a 64-wide picture, (1, 2)
                // starts at byte (2 * 64 + 1) * 4 = 516.
                int i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, 255);
            }
        }
        return rgba;
    }

    [Fact]
    public void OneColourAndAlmostOneColourLookBlank()
    {
        Screenshot.Verdict black = Screenshot.Verdict.Of(64, 64, Pixels(64, 64, (_, _) => (0, 0, 0)));
        // A cleared window with a small patch drawn: many colours in the patch, but one fills 95 %.
        Screenshot.Verdict patch = Screenshot.Verdict.Of(100, 100, Pixels(100, 100, (x, y) => x < 22 && y < 22 ? ((byte)(x * 10), (byte)(y * 10), (byte)7) : ((byte)30, (byte)40, (byte)50)));

        Assert.True(black.LooksBlank);
        Assert.Equal(1, black.Colours);
        Assert.True(patch.LooksBlank);
        // The patch adds 22 * 22 = 484 colours to the background's one, so many colours alone must
        // not clear a picture.
        Assert.True(patch.Colours > Screenshot.MinimumColours);
    }

    [Fact]
    public void AVariedPictureDoesNot()
    {
        // Steps of 4 end at 252, so no byte wraps and all 4,096 pixels differ.
        Screenshot.Verdict scene = Screenshot.Verdict.Of(64, 64, Pixels(64, 64, (x, y) => ((byte)(x * 4), (byte)(y * 4), (byte)90)));

        Assert.False(scene.LooksBlank);
        Assert.Equal(64 * 64, scene.Colours);
    }
}
