using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>What a solid contact reports: the other collider and how fast the two met.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    /// <summary>Velocity of the other body relative to this one at first contact, in metres per second.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    public Vector3 Point { get; internal set; }

    public Vector3 Normal { get; internal set; }
}

/// <summary>What a character controller's move reports when it touches a solid collider.</summary>
public sealed class ControllerColliderHit
{
    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Vector3 Point { get; internal set; }

    public Vector3 Normal { get; internal set; }

    public Vector3 MoveDirection { get; internal set; }

    public float MoveLength { get; internal set; }
}
