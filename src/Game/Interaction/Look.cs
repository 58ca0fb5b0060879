using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace Game.Interaction;

/// <summary>The "turn to face it" that pickups, placers and the keypad share: yaw and pitch toward a point, never roll.</summary>
public static class Look
{
    /// <summary>
    /// The world Euler angles (degrees, each in 0..360) that look from <paramref name="from"/> to
    /// <paramref name="to"/> with no roll; the current angles of <paramref name="fallback"/> when the two points meet.
    /// </summary>
    public static Vector3 AnglesToward(Vector3 from, Vector3 to, Vector3 fallback)
    {
        Vector3 d = to - from;
        if (d.LengthSquared() <= 1e-10f) return fallback;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        float flat = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        // Pitch is positive looking down, as Euler x is in a left-handed, y-up space.
        float pitch = -MathF.Atan2(d.Y, flat) * 180f / MathF.PI;
        return new Vector3(Normalize(pitch), Normalize(yaw), 0f);
    }

    /// <summary>Turns <paramref name="who"/> over <paramref name="seconds"/> to look at <paramref name="target"/> (default ease).</summary>
    public static void TurnToward(World world, Transform who, Vector3 target, float seconds) =>
        world.Tweens.Rotate(who, AnglesToward(who.Position, target, who.EulerAngles), seconds);

    private static float Normalize(float degrees)
    {
        float a = degrees % 360f;
        return a < 0f ? a + 360f : a;
    }
}
