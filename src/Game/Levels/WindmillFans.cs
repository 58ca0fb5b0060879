/*
 * Looks the fans up by name at each call, so a caller should keep the result and be ready for
 * null.
 */
using Engine.Objects;

namespace Game.Levels;

/// <summary>The windmill's spinning fans, found by their object's name.</summary>
internal static class WindmillFans
{
    public static Rotate? Find(Component asker)
    {
        GameObject? fans = asker.World.Find(StopWindmill.FansName);
        Rotate? rotate = fans != null ? fans.GetComponent<Rotate>() : null;
        // One warning covers both a missing object and one without a Rotate.
        if (rotate == null) asker.World.Log.Warning($"{asker.GetType().Name} on '{asker.Name}': no Rotate on an object named \"{StopWindmill.FansName}\".");
        return rotate;
    }
}
