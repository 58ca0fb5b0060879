/*
 * Runs the FPS component in a host with a fixed frame length and reads the text it writes after
 * each window of half a second of game time. The tests vary time scale, pause and culture, and the
 * rate shown must remain the real one.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Interface;
using Game.Core;

namespace Game.Tests.Core;

public class FpsTests
{
    /// <summary>
    /// Differs from the target rate of 60 asserted below, so the text must come from measured
    /// frames.
    /// </summary>
    private const float ThirtyFps = 1f / 30f;

    /// <summary>
    /// At time scale 2 the half second of game time passes in 0.25 real seconds, yet the rate stays
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5)]
    [InlineData(2f, 0.25)]
    public void ShowsTheRealFrameRateAfterEachWindowOfGameTime(float timeScale, double realSecondsPerWindow)
    {
        using var host = StartCounter(out Text text);
        host.World.Clock.TimeScale = timeScale;

        // Stops half a frame early, where the text must still be empty; two more steps safely
        // cross the window's end.
        host.RunSeconds(realSecondsPerWindow - ThirtyFps / 2);
        Assert.Equal("", text.Value);
        host.Step(2);
        Assert.Equal("FPS = 30.00", text.Value);

        // Cleared so that the second window has to write the text again.
        text.Value = "";
        host.RunSeconds(realSecondsPerWindow);
        Assert.Equal("FPS = 30.00", text.Value);
        Assert.Contains("FPS called", host.InfoLines());
        Assert.Equal(60, host.World.Application.TargetFrameRate);
    }

    [Fact]
    public void APauseLeavesNoNaNInTheNextWindow()
    {
        using var host = StartCounter(out Text text);
        host.RunSeconds(0.2);
        // Game time stands still for 90 frames here, so a rate divided by its delta would be
        // spoiled; 0.2 s before and 0.4 s after then fill one window.
        host.World.Clock.TimeScale = 0f;
        host.RunSeconds(3);
        host.World.Clock.TimeScale = 1f;

        host.RunSeconds(0.4);

        Assert.Equal("FPS = 30.00", text.Value);
    }

    [Fact]
    public void WritesTheRateWithTheDevicesDecimalSeparator()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var host = StartCounter(out Text text);
            host.RunSeconds(0.6);
            Assert.Equal("FPS = 30,00", text.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    private static HeadlessHost StartCounter(out Text text)
    {
        HeadlessHost host = TestGame.Start(ThirtyFps);
        // A lambda cannot capture an out parameter, so the component passes through a local that
        // Load's callback fills.
        Text? shown = null;
        host.Load("Counter", scene =>
        {
            var counter = scene.CreateObject("FPS");
            shown = counter.AddComponent<Text>();
            counter.AddComponent<FPS>();
        });
        text = shown!;
        return host;
    }
}
