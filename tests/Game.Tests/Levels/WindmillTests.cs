/*
 * Checks the two components that find the fans by StopWindmill.FansName and write to the speed of
 * their Rotate: one builds it up over time, the other sets it to zero.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class WindmillTests
{
    [Fact]
    public void The_fans_start_still_speed_up_by_the_controls_speed_a_second_and_keep_their_speed_when_it_is_disabled()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Rotate fans = null!;
        windMillFanControl control = null!;
        host.Load("Windmill", scene =>
        {
            GameObject o = scene.CreateObject(StopWindmill.FansName);
            fans = o.AddComponent<Rotate>();
            fans.rotateAngle = new Vector3(0f, 0f, 90f);
            // Starts at 5 so that the reset to a standstill is visible.
            fans.speed = 5f;
            control = scene.CreateObject("Control").AddComponent<windMillFanControl>();
            control.speed = 2f;
        });
        host.Step();
        Assert.True(control.shouldControl);
        // One frame of 0.05 s at 2 per second adds 0.1. Twenty more frames add 2.0, which gives
        // about 2.1 at the next check.
        Assert.InRange(fans.speed, 0f, 0.11f);

        host.RunSeconds(1.0);
        Assert.InRange(fans.speed, 1.9f, 2.2f);
        // Disabling must end the growth without resetting the speed, hence the exact comparison a
        // second later.
        control.Enabled = false;
        float reached = fans.speed;
        host.RunSeconds(1.0);
        Assert.Equal(reached, fans.speed);
    }

    [Fact]
    public void Stopping_the_windmill_stills_its_fans()
    {
        using HeadlessHost host = TestGame.Start();
        Rotate fans = null!;
        host.Load("Windmill", scene =>
        {
            fans = scene.CreateObject(StopWindmill.FansName).AddComponent<Rotate>();
            fans.speed = 5f;
            scene.CreateObject("Stop").AddComponent<StopWindmill>();
        });
        host.Step();
        Assert.Equal(0f, fans.speed);
    }
}
