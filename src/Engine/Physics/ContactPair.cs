using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Two colliders in contact during a step, the one created first as <see cref="A"/>. The enable
/// generations tell a contact that lasted from one that ended (a collider was switched off) and
/// began again (it was switched back on) between two steps.
/// </summary>
internal struct ContactPair : IComparable<ContactPair>
{
    public Collider A;
    public Collider B;
    public int GenerationA;
    public int GenerationB;
    /// <summary>Velocity of B relative to A at first contact, metres per second (collisions only).</summary>
    public Vector3 RelativeVelocity;
    public Vector3 Point;
    /// <summary>Contact normal pointing from B towards A.</summary>
    public Vector3 Normal;

    public static ContactPair Of(Collider x, Collider y, Vector3 relativeVelocityOfYToX, Vector3 point, Vector3 normalTowardsX)
    {
        bool xFirst = x.InstanceId < y.InstanceId;
        Collider a = xFirst ? x : y, b = xFirst ? y : x;
        return new ContactPair
        {
            A = a,
            B = b,
            GenerationA = a.EnableGeneration,
            GenerationB = b.EnableGeneration,
            RelativeVelocity = xFirst ? relativeVelocityOfYToX : -relativeVelocityOfYToX,
            Point = point,
            Normal = xFirst ? normalTowardsX : -normalTowardsX,
        };
    }

    public readonly bool SameColliders(in ContactPair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);

    public readonly bool SameGenerations(in ContactPair other) => GenerationA == other.GenerationA && GenerationB == other.GenerationB;

    /// <summary>Both colliders are still enabled on active objects, in the enable they had when the pair formed.</summary>
    public readonly bool BothStillEnabled =>
        A.Registered && B.Registered && A.EnableGeneration == GenerationA && B.EnableGeneration == GenerationB;

    /// <summary>Pair order: by the first collider's creation, then the second's.</summary>
    public readonly int CompareTo(ContactPair other)
    {
        int byA = A.InstanceId.CompareTo(other.A.InstanceId);
        return byA != 0 ? byA : B.InstanceId.CompareTo(other.B.InstanceId);
    }
}
