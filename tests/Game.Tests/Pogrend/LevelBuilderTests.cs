/*
 * Checks the scenery of the shaft: wall segments and background tiles that are moved up as the
 * camera climbs, and the flock of chickens behind them. The tests set the camera height on the
 * fixture by hand and call FollowPlayer, which restacks whatever has fallen behind. ResetBG must
 * bring the columns back to their built heights once the camera is at the bottom again. Helpers
 * turn each column into a list from bottom to top, so that spacing and reach can be checked in one
 * way.
 */
using System.Numerics;
using Engine.Objects;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class LevelBuilderTests
{
    [Fact]
    public void CornersAndColumnsOfAPortraitView()
    {
        using var shaft = new ShaftFixture();
        LevelBuilder b = shaft.Builder;

        // The view is 6.4 m high on each side of the centre, and 6.4 * 9 / 16 gives the 3.6 m half
        // width.
        Near.Equal(new Vector3(-3.6f, -6.4f, 0f), b.bottomLeft.Position);
        Near.Equal(new Vector3(3.6f, -6.4f, 0f), b.bottomRight.Position);
        Near.Equal(new Vector3(-3.6f, 6.4f, 0f), b.topLeft.Position);
        Near.Equal(new Vector3(3.6f, 6.4f, 0f), b.topRight.Position);
        // The left queue holds its whole column, while the right wall and the background keep
        // their lowest piece outside the queue; both walls therefore have 12 segments.
        Assert.Equal(12, b.leftWallSegments.Count);
        Assert.Equal(11, b.rightWallSegments.Count);
        Assert.Equal(2, b.backgroundTiles.Count);
        Near.Equal(new Vector3(0f, 12f, 0f), b.backgroundChickens.Transform.Position);
        // The right wall mirrors the left one.
        Assert.Equal(-1f, b.lowestRightSegment.Transform.LossyScale.X);
    }

    /// <summary>
    /// Tiles grow only for views wider than 9:16: 600 / 800 is 0.75, and 0.75 / 0.5625 gives 4/3.
    /// The narrower 450 by 975 keeps a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(600, 800, 4f / 3f)]
    [InlineData(450, 975, 1f)]
    public void ColumnsStayContiguousWhileClimbingAndRestackAsBuilt(int width, int height, float tileFactor)
    {
        using var shaft = new ShaftFixture(width, height);
        LevelBuilder b = shaft.Builder;
        float[] built = Heights(b);
        Assert.All(Column(b.lowestBackground, b.backgroundTiles), t => Assert.Equal(tileFactor, t.Transform.LocalScale.X, 5));

        for (int frame = 0; frame < 3000; frame++)
        {
            b.FollowPlayer();
            shaft.CameraY += 0.1f;
            // The camera moves after FollowPlayer has run, so the columns only have to reach the
            // top of the view as it was 0.1 m lower.
            float top = shaft.CameraY + shaft.View.orthographicSize - 0.1f;
            AssertContiguous(Column(b.lowestRightSegment, b.rightWallSegments), 1.4f, top);
            AssertContiguous(new List<GameObject>(b.leftWallSegments), 1.4f, top);
            AssertContiguous(Column(b.lowestBackground, b.backgroundTiles), 12.8f * tileFactor, top);
        }

        // The camera goes back first, so the reset happens with the view at the bottom.
        shaft.CameraY = 0f;
        b.ResetBG();
        // An exact comparison: 300 m of climbing must leave no rounding drift in the restored
        // heights.
        Assert.Equal(built, Heights(b));
    }

    [Fact]
    public void TheFlockHopsTwentyMetresAndTurnsRound()
    {
        using var shaft = new ShaftFixture();
        Transform flock = shaft.Builder.backgroundChickens.Transform;

        // The flock moves once the bottom of the view is more than 1 m above it, so at 12 m the
        // threshold is a camera height of 19.4 m; the two positions lie 0.01 m on either side.
        shaft.CameraY = 12f + 6.4f + 0.99f;
        shaft.Builder.FollowPlayer();
        Assert.Equal(12f, flock.Position.Y);

        shaft.CameraY = 12f + 6.4f + 1.01f;
        shaft.Builder.FollowPlayer();
        Assert.Equal(32f, flock.Position.Y, 4);
        Assert.Equal(-1f, flock.LocalScale.X);

        shaft.Builder.ResetBG();
        // The reset restores the height but not the direction, so the flock stays turned round.
        Assert.Equal((12f, -1f), (flock.Position.Y, flock.LocalScale.X));
    }

    private static List<GameObject> Column(GameObject lowest, Queue<GameObject> rest)
    {
        // The queue enumerates from its front, which is the next piece above the lowest one.
        var pieces = new List<GameObject> { lowest };
        pieces.AddRange(rest);
        return pieces;
    }

    private static void AssertContiguous(List<GameObject> pieces, float spacing, float topOfView)
    {
        for (int i = 1; i < pieces.Count; i++)
        {
            float step = pieces[i].Transform.Position.Y - pieces[i - 1].Transform.Position.Y;
            Assert.True(MathF.Abs(step - spacing) < 1e-3f, $"pieces {i - 1} and {i} are {step} m apart, not {spacing}");
        }
        // Even spacing alone would also hold for a column left below the view, so its last piece
        // is checked too.
        Assert.True(pieces[^1].Transform.Position.Y > topOfView, "the column does not reach the top of the view");
    }

    private static float[] Heights(LevelBuilder b)
    {
        var heights = new List<float>();
        // Local heights in a fixed order, so that two snapshots can be compared element by
        // element.
        foreach (GameObject piece in Column(b.lowestRightSegment, b.rightWallSegments)) heights.Add(piece.Transform.LocalPosition.Y);
        foreach (GameObject piece in b.leftWallSegments) heights.Add(piece.Transform.LocalPosition.Y);
        foreach (GameObject piece in Column(b.lowestBackground, b.backgroundTiles)) heights.Add(piece.Transform.LocalPosition.Y);
        return heights.ToArray();
    }
}
