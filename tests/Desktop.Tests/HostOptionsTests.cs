/*
 * Feeds argument lists to HostOptions.Parse and checks both of its results: the options, and the
 * error text handed out beside them. A good list gives options and a null error, while a mistake
 * gives null options and a reason.
 */
using Desktop.Hosting;

namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void EveryFlagLandsInItsOption()
    {
        // The camera value mixes a fraction, a negative and an exponent: 3e1 must arrive as 30 in
        // the position's z, followed by yaw 270 and pitch -10.
        HostOptions? o = HostOptions.Parse(new[] { "--scene", "Gameplay", "--level", "7", "--frames", "240", "--screenshot", "out.png", "--screenshot-check", "--fps", "--camera", "1.5,-2,3e1,270,-10" }, out string? error);

        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal(("Gameplay", 7, 240, "out.png", true, true), (o.Scene, o.Level, o.Frames, o.ScreenshotPath, o.ScreenshotCheck, o.PrintFps));
        Assert.Equal(new CameraPose(new System.Numerics.Vector3(1.5f, -2f, 30f), 270f, -10f), o.Camera);
        Assert.False(o.Headless);
    }

    /// <summary>
    /// Each reason is only the start of the expected message, so a row may stop before the part
    /// that quotes the bad value. Levels 0 and 17 sit just outside the allowed 1 to 16, and NaN is
    /// refused although it parses as a float.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a whole number")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number of at least 1")]
    [InlineData(new[] { "--level", "-3" }, "--level needs a whole number")]
    [InlineData(new[] { "--level", "2.5" }, "--level needs a whole number")]
    [InlineData(new[] { "--level", "0" }, "--level needs a whole number from 1 to 16")]
    [InlineData(new[] { "--level", "17" }, "--level needs a whole number from 1 to 16, not '17'")]
    [InlineData(new[] { "--level", "99" }, "--level needs a whole number from 1 to 16")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--fullscreen" }, "unknown option '--fullscreen'")]
    [InlineData(new[] { "--screenshot-check" }, "--screenshot-check needs --screenshot FILE")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "--screenshot needs a window")]
    [InlineData(new[] { "--camera" }, "--camera needs five numbers")]
    [InlineData(new[] { "--camera", "1,2,3,4" }, "--camera needs five numbers")]
    [InlineData(new[] { "--camera", "1,2,3,4,NaN" }, "--camera needs five numbers")]
    [InlineData(new[] { "--camera", "1,2,up,4,5" }, "--camera needs five numbers")]
    public void MistakesAreRefusedWithTheReason(string[] args, string reason)
    {
        Assert.Null(HostOptions.Parse(args, out string? error));
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void DemoIsTheDemonstrationSceneAndHelpIsNotAnError()
    {
        Assert.Equal("Demo", HostOptions.Parse(new[] { "--demo" }, out _)!.Scene);
        // Help returns null options just as a mistake does, so a caller has to look at the error
        // text to tell the two apart.
        Assert.Null(HostOptions.Parse(new[] { "--help" }, out string? error));
        Assert.Equal("", error);
    }
}
