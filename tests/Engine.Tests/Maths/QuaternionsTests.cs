/*
 * Pins the rotation conventions the engine relies on: angles are in degrees, forward is +z,
 * positive yaw turns towards +x and positive pitch looks down. Most checks rotate a known vector
 * or convert angles there and back, since one rotation can have several angle triples.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Tests.Maths;

public class QuaternionsTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]   // yaw right turns forward to +x
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.8660254f)] // positive pitch looks down
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]   // roll leaves forward alone
    public void EulerAnglesTurnForwardAsTheConventionSays(float x, float y, float z, float fx, float fy, float fz)
    {
        // For a pitch of 30 degrees, forward becomes (0, -sin 30, cos 30) = (0, -0.5, 0.866).
        Vector3 forward = Quaternions.Euler(x, y, z).Rotate(Vectors.Forward);
        Assert.Equal(fx, forward.X, 4);
        Assert.Equal(fy, forward.Y, 4);
        Assert.Equal(fz, forward.Z, 4);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(320f, 0f, 0f)]
    [InlineData(40f, 359f, 0f)]
    [InlineData(0f, 180f, 270f)]
    [InlineData(-90f, 0f, 0f)]
    public void AnglesReadBackInZeroTo360(float x, float y, float z)
    {
        Vector3 back = Quaternions.ToEuler(Quaternions.Euler(x, y, z));
        Assert.InRange(back.X, 0f, 359.9999f);
        Assert.InRange(back.Y, 0f, 359.9999f);
        Assert.InRange(back.Z, 0f, 359.9999f);
        // Same rotation, whichever triple represents it.
        Assert.True(Quaternions.Angle(Quaternions.Euler(x, y, z), Quaternions.Euler(back)) < 0.01f);
        // Pitch is compared directly where it reads back unchanged, so 320 stays 320. Straight
        // down or up is left out, because yaw and roll then turn about the same axis.
        if (x is > -90f and < 90f or > 270f) Assert.Equal(Mathf.Repeat360(x), back.X, 3);
    }

    [Fact]
    public void ZeroReadsBackAsExactlyZeroAfterARoundTrip()
    {
        Vector3 back = Quaternions.ToEuler(Quaternions.Euler(0f, 180f, -90f));
        // The comparison is exact: a tiny negative rounding error would otherwise wrap to almost
        // 360.
        Assert.Equal(new Vector3(0f, 180f, 270f), back);
    }

    [Fact]
    public void LookRotationPointsForwardAtTheTarget()
    {
        Vector3 dir = Vector3.Normalize(new Vector3(1f, -1f, 2f));
        Quaternion q = Quaternions.LookRotation(dir);
        Vector3 f = q.Rotate(Vectors.Forward);
        Assert.True(Vector3.Distance(dir, f) < 1e-5f);
        Assert.True(q.Rotate(Vectors.Right).Y is > -1e-5f and < 1e-5f, "right stays level");
    }

    /// <summary>
    /// From 350 to 10 is 20, not -340. A half turn comes out as +180, even from 90 to -90.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(90f, -90f, 180f)]
    public void DeltaAngleTakesTheShortWay(float from, float to, float expected) =>
        Assert.Equal(expected, Mathf.DeltaAngle(from, to), 4);

    [Fact]
    public void NormalizeReturnsZeroForTinyVectors() =>
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0f, 0f).Normalized());
}
