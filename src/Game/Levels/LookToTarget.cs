/*
 * Re-aims on every Update with the full LookAt rotation, tilt included; without a target nothing
 * turns.
 */
using Engine.Objects;

namespace Game.Levels;

/// <summary>Keeps facing <see cref="targetToLook"/>.</summary>
public class LookToTarget : Component
{
    public Transform? targetToLook;

    protected override void Update()
    {
        if (targetToLook != null) Transform.LookAt(targetToLook);
    }
}
