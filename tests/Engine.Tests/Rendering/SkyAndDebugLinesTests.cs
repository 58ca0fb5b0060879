/*
 * Checks the sky's clock, sun and colours, and how long debug lines stay visible. The first two
 * tests set the time on a bare Sky and read back what it derives from it. The other two load a
 * scene into a HeadlessHost and step it, since the shared sky clock and the expiry of lines depend
 * on frames passing.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SkyAndDebugLinesTests
{
    [Theory]
    [InlineData(12f, 1f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, -1f)]
    [InlineData(6f, 0.5f, 1f, 0f)]
    [InlineData(18f, 0.5f, -1f, 0f)]
    public void TheSunCrossesFromEastToWestAndDaylightFollowsIt(float hours, float daylight, float sunX, float sunY)
    {
        var sky = new Sky { TimeOfDay = hours };

        Assert.Equal(daylight, sky.Daylight, 2);
        // Z is dropped and the rest normalised again, so the check is on the sun's angle in the
        // x-y plane, whatever its tilt along z.
        Vector3 flat = Vector3.Normalize(sky.SunDirection with { Z = 0f });
        Assert.Equal(sunX, flat.X, 3);
        Assert.Equal(sunY, flat.Y, 3);
    }

    [Fact]
    public void NoonAndMidnightUseTheDayAndNightColours()
    {
        // Hours wrap at 24, so 36 reads back as 12, and -24 further down lands on midnight. NaN is
        // ignored and leaves the earlier 12.
        var sky = new Sky { TimeOfDay = 36f };

        Assert.Equal(12f, sky.TimeOfDay);
        sky.TimeOfDay = float.NaN;
        Assert.Equal(12f, sky.TimeOfDay);
        Assert.Equal(sky.DayZenith, sky.ZenithColor);
        sky.TimeOfDay = -24f;
        Assert.Equal(sky.NightZenith, sky.ZenithColor);
        Assert.Equal(sky.NightHorizon, sky.HorizonColor);
    }

    [Fact]
    public void TheSkyShowsAndAdvancesTheWorldsSkyClockUnlessToldNotTo()
    {
        using var host = new HeadlessHost();
        Sky? shared = null, own = null;
        host.Load("Skies", scene =>
        {
            shared = scene.CreateObject("Sky").AddComponent<Sky>();
            shared.TimeOfDay = 18f;
            // This sky follows the clock but sets no time, and the clock must still go on from 18.
            scene.CreateObject("Second sky").AddComponent<Sky>();
            own = scene.CreateObject("Painted sky").AddComponent<Sky>();
            own.FollowsSkyClock = false;
            own.TimeOfDay = 9f;
        });
        host.World.Services.SkyClock.HoursPerSecond = 0.5f;

        host.RunSeconds(2.0);

        // Two seconds at 0.5 hours per second add one hour to the 18 set through the shared sky.
        Assert.Equal(19f, host.World.Services.SkyClock.TimeOfDayHours, 3);
        Assert.Equal(19f, shared!.TimeOfDay, 3);
        Assert.Equal(9f, own!.TimeOfDay);
    }

    [Fact]
    public void ALineWithoutDurationLastsItsFrameAndOneWithADurationLastsThatLong()
    {
        using var host = new HeadlessHost();
        host.Load("Lines", _ => { });
        RenderingSystem rendering = host.World.Rendering;
        host.Step();

        rendering.DrawLine(Vector3.Zero, Vector3.UnitY, Color.Blue);
        rendering.DrawLine(Vector3.Zero, Vector3.UnitX, Color.Red, 1f);
        Assert.Equal(2, rendering.DebugLines.Visible.Count);

        host.Step();
        Assert.Equal(new[] { new DebugLine(Vector3.Zero, Vector3.UnitX, Color.Red) }, rendering.DebugLines.Visible);
        // With the step above this makes 59 frames, and the one-second line is still there; the
        // 60th frame removes it.
        host.Step(58);
        Assert.Single(rendering.DebugLines.Visible);
        host.Step();
        Assert.Empty(rendering.DebugLines.Visible);
    }
}
