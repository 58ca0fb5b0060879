/*
 * Checks how obstacles are placed on the two walls of the shaft as the camera climbs. Each wall
 * has a group of ten that are used in rotation, and a marker moving with the view decides where
 * the next one goes. A run needs ResetObstacles and then AddObstacles, after which UpdateObstacles
 * is called for every frame of climbing. The tests raise the camera by hand and read the current
 * obstacles, the indices and the smallest allowed gap.
 */
using Engine.Objects;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class LevelObstaclesTests
{
    [Fact]
    public void TheGroupsStartOutOfSightInFromEachWall()
    {
        using var shaft = new ShaftFixture();
        LevelObstacles o = shaft.Obstacles;

        Assert.Equal((10, 10), (o.leftObstacles.ChildCount, o.rightObstacles.ChildCount));
        Assert.Equal((-3.08f, -8.9f), (o.leftObstacles.Position.X, o.leftObstacles.Position.Y), Tolerance);
        Assert.Equal((3.08f, -8.9f), (o.rightObstacles.Position.X, o.rightObstacles.Position.Y), Tolerance);
        Assert.Equal(7.32f, o.GetYPozObstacle().Position.Y, 4);
    }

    [Fact]
    public void TheFirstRightObstacleIsChildOneAndTheLeftOneIsOneOrTwoMetresHigher()
    {
        using var shaft = new ShaftFixture();
        LevelObstacles o = shaft.Obstacles;
        o.ResetObstacles();

        o.AddObstacles();

        // The rotation begins with child 1, not child 0.
        Assert.Same(o.rightObstacles.GetChild(1).GameObject, o.currentRight);
        Assert.Same(o.leftObstacles.GetChild(1).GameObject, o.currentLeft);
        Assert.Equal(7.32f, o.currentRight!.Transform.Position.Y, 4);
        float offset = o.currentLeft!.Transform.Position.Y - o.currentRight.Transform.Position.Y;
        // The offset may be either value, so the test accepts both; rounding removes float noise
        // from the subtraction.
        Assert.Contains(MathF.Round(offset, 3), new[] { 1f, 2f });
    }

    [Fact]
    public void GapsAreFourToSixMetresThenThreeToSixAboveFifty()
    {
        using var shaft = new ShaftFixture();
        LevelObstacles o = shaft.Obstacles;
        o.ResetObstacles();
        o.AddObstacles();
        // An obstacle is placed in the first frame in which the marker has passed the chosen gap,
        // so a gap can exceed 6 m by up to this much.
        const float climbPerFrame = 0.05f;
        var gaps = new List<(float Marker, float Gap)>();
        GameObject last = o.currentRight!;
        float lastY = last.Transform.Position.Y;

        for (int frame = 0; frame < 4000; frame++)
        {
            shaft.CameraY += climbPerFrame;
            o.UpdateObstacles();
            // A new current obstacle means one was just placed, and its distance from the previous
            // one is recorded.
            if (o.currentRight != last)
            {
                float y = o.currentRight!.Transform.Position.Y;
                gaps.Add((y, y - lastY));
                (last, lastY) = (o.currentRight, y);
            }
            if (o.GetYPozObstacle().Position.Y > 50f) Assert.Equal(3f, o.minGap);
        }

        // Marker minus gap is the height of the previous obstacle, which decides the limit. An
        // obstacle at 53 m with a gap of 4 followed one at 49 m, so 4 m is still its minimum.
        Assert.All(gaps, g => Assert.InRange(g.Gap, (g.Marker - g.Gap > 50f ? 3f : 4f) - 1e-3f, 6f + climbPerFrame + 1e-3f));
        // Without this, the test would pass even if the shorter gaps never occurred.
        Assert.Contains(gaps, g => g.Gap < 4f);
    }

    [Fact]
    public void ARestartParksEveryObstacleAndTheRotationGoesOn()
    {
        using var shaft = new ShaftFixture();
        LevelObstacles o = shaft.Obstacles;
        o.ResetObstacles();
        o.AddObstacles();
        for (int frame = 0; frame < 400; frame++)
        {
            shaft.CameraY += 0.1f;
            o.UpdateObstacles();
        }
        // Kept from before the reset to show that it does not restart the rotation.
        int right = o.rightIndex, left = o.leftIndex;

        shaft.CameraY = 0f;
        o.ResetObstacles();

        Assert.Equal(4f, o.minGap);
        Assert.Null(o.currentRight);
        foreach (Engine.Objects.Transform group in new[] { o.rightObstacles, o.leftObstacles })
        {
            for (int i = 0; i < group.ChildCount; i++)
            {
                Assert.Equal(i.ToString(), group.GetChild(i).GameObject.Name);
                // Parked means lying at the group's own origin, with the children still in their
                // named order.
                Assert.Equal(System.Numerics.Vector3.Zero, group.GetChild(i).LocalPosition);
            }
        }
        o.AddObstacles();
        // Each index moves on by one from where the last run stopped, and 9 wraps to 0.
        Assert.Equal(((right + 1) % 10, (left + 1) % 10), (o.rightIndex, o.leftIndex));
    }

    private static readonly TupleTolerance Tolerance = new(1e-4f);

    private sealed record TupleTolerance(float Epsilon) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < Epsilon && MathF.Abs(a.Item2 - b.Item2) < Epsilon;

        /// <summary>
        /// Tuples within the tolerance count as equal though their bits differ, so they must share
        /// one hash code.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
