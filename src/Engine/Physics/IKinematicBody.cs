using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A component that moves its object without forces (a navigation agent): its colliders count as
/// dynamic for the trigger rule, and bodies hitting them see its velocity.
/// </summary>
internal interface IKinematicBody
{
    /// <summary>Current velocity in metres per second.</summary>
    Vector3 Velocity { get; }
}
