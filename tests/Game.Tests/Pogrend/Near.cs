/*
 * Compares vectors by straight-line distance, so the tolerance covers all three axes together.
 */
using System.Numerics;

namespace Game.Tests.Pogrend;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float epsilon = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < epsilon, $"expected {expected}, got {actual}");
}
