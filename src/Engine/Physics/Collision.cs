using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>What a solid contact reports to each side: the other collider and how fast the two met.</summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other side's rigid body, if it has one.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Velocity of the other side relative to this one when the contact began (or ended), in metres per second.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>A point of the contact, in world space.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The contact normal, pointing from the other side towards this one.</summary>
    public Vector3 Normal { get; internal set; }
}
