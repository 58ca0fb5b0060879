using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>What a ray cast met: the collider, where (world space), how far along the ray (metres), and the surface normal there.</summary>
public struct RaycastHit
{
    public Collider Collider { get; internal set; }

    public Vector3 Point { get; internal set; }

    public Vector3 Normal { get; internal set; }

    public float Distance { get; internal set; }

    public readonly GameObject GameObject => Collider.GameObject;

    public readonly Transform Transform => Collider.Transform;

    /// <summary>The body the collider belongs to (on its object or an ancestor), if any.</summary>
    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
