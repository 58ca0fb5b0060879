using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Game.Player;

/// <summary>
/// Keeps the direction arrow turned toward <see cref="mTarget"/> on the ground plane: each frame
/// it takes the yaw of looking at the point and no pitch or roll, so the arrow never tilts.
/// </summary>
public class ArrowLookAt : Component
{
    /// <summary>The point the arrow points at, in world space; the player controller writes the next corner of its path here.</summary>
    public Vector3 mTarget;

    protected override void Update()
    {
        // The yaw of a look at the point is the heading of its horizontal offset. A point straight
        // below or above has no heading, and the arrow keeps the one it had.
        Vector3 flat = mTarget - Transform.Position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 1e-10f) Transform.Rotation = Quaternions.LookRotation(flat, Vectors.Up);
    }
}
