using System.Numerics;

namespace Engine.Physics;

/// <summary>A body's state inside one solver step; index 0 is the immovable world.</summary>
internal struct SolverBody
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    /// <summary>Split-impulse velocities: they push overlapping bodies apart and are dropped after the step, so corrections add no energy.</summary>
    public Vector3 PseudoVelocity;
    public Vector3 PseudoAngularVelocity;
    public float InverseMass;
    public Vector3 InverseInertiaLocal;

    public readonly Vector3 ApplyInverseInertia(Vector3 v)
    {
        if (InverseMass == 0f) return Vector3.Zero;
        Vector3 local = Vector3.Transform(v, Quaternion.Conjugate(Rotation));
        return Vector3.Transform(local * InverseInertiaLocal, Rotation);
    }

    public readonly Vector3 VelocityAt(Vector3 r) => Velocity + Vector3.Cross(AngularVelocity, r);

    public readonly Vector3 PseudoVelocityAt(Vector3 r) => PseudoVelocity + Vector3.Cross(PseudoAngularVelocity, r);
}

/// <summary>One contact point prepared for the solver, with its Jacobian pieces cached.</summary>
internal struct SolverContact
{
    public int A;
    public int B;
    public Vector3 Normal;
    public Vector3 Tangent1;
    public Vector3 Tangent2;
    public Vector3 RA;
    public Vector3 RB;
    public Vector3 AngularA;
    public Vector3 AngularB;
    public Vector3 AngularA1;
    public Vector3 AngularB1;
    public Vector3 AngularA2;
    public Vector3 AngularB2;
    public float NormalMass;
    public float TangentMass1;
    public float TangentMass2;
    public float Separation;
    public float Friction;
    public float Restitution;
    public float ApproachSpeed;
    public float NormalImpulse;
    public float TangentImpulse1;
    public float TangentImpulse2;
    public float PseudoImpulse;
}
