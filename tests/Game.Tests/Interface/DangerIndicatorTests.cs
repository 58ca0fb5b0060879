/*
 * Checks the danger needle and its alert against the walking distance between a villain and the
 * player. Build lays a bare floor with the player at the origin, so moving the villain along x
 * sets the distance directly. WitchIndicatorManager reads that distance through a PathFinder about
 * once a second, which is why the tests move the villain first and then run the clock. The host
 * steps 0.05 seconds a frame, and the short margins around whole seconds rest on that.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;
using Game.Tests.Player;
using PathFinder = Game.Interface.PathFinder;

namespace Game.Tests.Interface;

public class DangerIndicatorTests
{
    private sealed class Fixture
    {
        public WitchIndicatorManager Indicator = null!;
        public GameObject Villain = null!;
        public GameObject Player = null!;
        public GameObject Needle = null!;
        public GameObject Alert = null!;
        public GameObject AlertIcon = null!;
        /// <summary>
        /// Euler angles come back as 0 to 360, so a small negative swing would read as a large one:
        /// 350 becomes -10, while 68.75 stays as it is.
        /// </summary>
        public float NeedleAngle => Needle.Transform.LocalEulerAngles.Z is var z && z > 180f ? z - 360f : Needle.Transform.LocalEulerAngles.Z;
    }

    // An open floor, so the walkable distance is the distance along x.
    private static Fixture Build(HeadlessHost host, int level = 3, bool withVillain = true)
    {
        // The level number is static and is set before the load, so the indicator already finds it
        // when its scene comes up.
        Constants.levelNumber = level;
        var f = new Fixture();
        host.Load("Indicator", scene =>
        {
            PlayerFixture.Floor(scene, "Floor", -30f, -5f, 30f, 5f);
            f.Player = scene.CreateObject("Player");
            if (withVillain)
            {
                f.Villain = scene.CreateObject("Villain");
                f.Villain.Tag = Constants.Tags.enemy;
            }
            GameObject root = scene.CreateObject("WitchIndicator");
            f.Needle = root.CreateChild("Needle");
            f.Alert = root.CreateChild("Alert");
            f.AlertIcon = root.CreateChild("AlertIcon");
            PathFinder finder = root.AddComponent<PathFinder>();
            finder.target = f.Player.Transform;
            if (withVillain) finder.origin = f.Villain.Transform;
            f.Indicator = root.AddComponent<WitchIndicatorManager>();
            f.Indicator.Rotater = f.Needle;
            f.Indicator.Enemy = withVillain ? f.Villain : null;
            f.Indicator.player = f.Player;
            f.Indicator.Alert = f.Alert;
            f.Indicator.AlertIcon = f.AlertIcon;
            f.Indicator.mPathFinder = finder;
        });
        return f;
    }

    [Fact]
    public void The_needle_swings_with_the_walkable_distance_and_the_alert_waits_for_the_villain_to_have_been_far()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Fixture f = Build(host);
        f.Villain.Transform.Position = new Vector3(15f, 0f, 0f);
        (float Distance, float Needle, bool Alert)[] steps =
        [
            (15f, 68.75f, false),
            (5f, 6.25f, true),
            (10f, 37.5f, false),
            (20f, 100f, false),
            (0f, 100f, false),
            (25f, 100f, false),
        ];

        // This second takes the indicator past its starting delay; after it, each pass moves the
        // villain and gives one more second, enough for one new measurement.
        host.RunSeconds(1.0);
        foreach ((float distance, float needle, bool alert) in steps)
        {
            f.Villain.Transform.Position = new Vector3(distance, 0f, 0f);
            host.RunSeconds(1.0);
            // The angles up to 20 fit (distance - 4) * 6.25: 15 gives 11 * 6.25 = 68.75 and 20
            // gives 16 * 6.25 = 100. At 0 and at 25 the needle keeps the 100 it had, and the alert
            // stays off even though 0 is close.
            Assert.Equal(needle, f.NeedleAngle, 2);
            Assert.Equal(alert, f.Alert.ActiveSelf);
            Assert.Equal(alert, f.AlertIcon.ActiveSelf);
        }
    }

    [Fact]
    public void The_first_close_measurement_shows_no_alert_since_the_alert_counts_as_already_shown()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Fixture f = Build(host);
        // Created objects start active, so the alert is hidden by hand here. Left active, it could
        // not show whether the first measurement had turned it on.
        f.Alert.SetActive(false);
        f.Villain.Transform.Position = new Vector3(5f, 0f, 0f);

        host.RunSeconds(1.05);

        Assert.Equal(6.25f, f.NeedleAngle, 2);
        Assert.False(f.Alert.ActiveSelf);
    }

    [Fact]
    public void The_first_measurement_comes_one_second_after_showing_and_a_quick_hide_and_show_keeps_one_loop()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Fixture f = Build(host);
        f.Villain.Transform.Position = new Vector3(15f, 0f, 0f);

        // Hidden and shown again before the first measurement: the pending start serves both showings.
        host.RunSeconds(0.5);
        f.Indicator.GameObject.SetActive(false);
        host.RunSeconds(0.2);
        f.Indicator.GameObject.SetActive(true);
        // 0.5 + 0.2 + 0.25 is 0.95 seconds since the first showing, just short of the measurement.
        // Counted from the second showing, it would only come at 1.7.
        host.RunSeconds(0.25);
        Assert.Equal(0f, f.NeedleAngle);
        host.RunSeconds(0.1);
        Assert.Equal(68.75f, f.NeedleAngle, 2);

        // A second loop would have measured again 0.7 s after the second showing.
        f.Villain.Transform.Position = new Vector3(10f, 0f, 0f);
        // The clock goes from 1.05 to 1.85, past the 1.7 where a second loop would have measured,
        // and the needle must not have moved. The next 0.15 reaches 2.0, where the one loop
        // measures again.
        host.RunSeconds(0.8);
        Assert.Equal(68.75f, f.NeedleAngle, 2);
        host.RunSeconds(0.15);
        Assert.Equal(37.5f, f.NeedleAngle, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void On_the_first_two_levels_nothing_is_measured(int level)
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Fixture f = Build(host, level);
        f.Villain.Transform.Position = new Vector3(5f, 0f, 0f);

        host.RunSeconds(3.0);

        Assert.Equal(0f, f.NeedleAngle);
        Assert.Equal(0f, f.Indicator.walkableDistance);
    }

    [Fact]
    public void Without_a_villain_the_needle_stays_put_and_nothing_fails()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Fixture f = Build(host, withVillain: false);

        host.RunSeconds(3.0);

        Assert.Equal(0f, f.NeedleAngle);
        // The alert is still active as created, so nothing has switched it off either.
        Assert.True(f.Alert.ActiveSelf);
    }
}
