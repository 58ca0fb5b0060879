using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// What a character controller's move reports for each solid collider it touched. The object is
/// reused by later moves: read it inside OnControllerColliderHit and do not keep it.
/// </summary>
public sealed class ControllerColliderHit
{
    public CharacterController Controller { get; internal set; } = null!;

    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The touched point on the collider, in world space.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The surface normal there, pointing towards the controller.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The unit direction of the whole move.</summary>
    public Vector3 MoveDirection { get; internal set; }

    /// <summary>How far the move was asked to go, in metres.</summary>
    public float MoveLength { get; internal set; }
}
