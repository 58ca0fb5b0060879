using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Moves its object under gravity, forces and contacts, in the fixed step (50 Hz). The colliders on
/// its object and its children (those without a body of their own) are its shape; the object's
/// position is its centre of mass. Forces added between steps act in the next step. A kinematic body
/// is not moved by physics: move its transform, and bodies it meets are pushed at its measured
/// velocity. A body that has barely moved for half a second sleeps until something touches it, a
/// force is added, or a collider it rests on moves or goes away. Angles are in degrees.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>Kilograms; at least 1e-7.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(value, 1e-7f);
    }

    /// <summary>Linear damping per second (0 = none): velocity is divided by 1 + drag * step each step.</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second, like <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Whether <see cref="PhysicsWorld.Gravity"/> accelerates the body.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body ignores forces and gravity and is moved only through its transform.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            WakeUp();
            if (Registered) World.Physics.MoversChanged();
        }
    }

    /// <summary>Metres per second. Setting it wakes the body.</summary>
    public Vector3 Velocity
    {
        get => _isKinematic ? KinematicVelocity : _velocity;
        set
        {
            _velocity = value;
            WakeUp();
        }
    }

    /// <summary>Degrees per second about each world axis. Setting it wakes the body.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity * Mathf.Rad2Deg;
        set
        {
            _angularVelocity = value * Mathf.Deg2Rad;
            WakeUp();
        }
    }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public bool IsSleeping { get; private set; }

    /// <summary>Adds a force (or impulse, acceleration, velocity change) through the centre of mass, in world axes.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingForce += force; break;
            case ForceMode.Acceleration: PendingForce += force * _mass; break;
            case ForceMode.Impulse: PendingVelocityChange += force / _mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
        }
        WakeUp();
    }

    /// <summary>Like <see cref="AddForce"/>, with the vector in the object's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(force), mode);

    /// <summary>
    /// Adds a torque in world axes: newton-metres for Force, newton-metre-seconds for Impulse,
    /// degrees per second squared for Acceleration and degrees per second for VelocityChange.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque * Mathf.Deg2Rad; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque * Mathf.Deg2Rad; break;
        }
        WakeUp();
    }

    /// <summary>Like <see cref="AddTorque"/>, with the vector in the object's local axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Transform.TransformDirection(torque), mode);

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/> (a negative force pulls it in),
    /// with a strength falling linearly from <paramref name="explosionForce"/> at the centre to 0 at
    /// <paramref name="explosionRadius"/> metres; nothing beyond it (a radius of 0 or less reaches
    /// everywhere at full strength). <paramref name="upwardsModifier"/> lowers the centre by that many
    /// metres for the direction only, which lifts the body as it is thrown.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 position = Transform.Position;
        float distance = Vector3.Distance(position, explosionPosition);
        float falloff = 1f;
        if (explosionRadius > 0f)
        {
            if (distance > explosionRadius) return;
            falloff = 1f - distance / explosionRadius;
        }
        Vector3 direction = (position - (explosionPosition - Vectors.Up * upwardsModifier)).Normalized();
        if (direction == Vector3.Zero) direction = Vectors.Up;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Wakes a sleeping body; it simulates from the next fixed step.</summary>
    public void WakeUp()
    {
        IsSleeping = false;
        SleepSeconds = 0f;
    }

    /// <summary>Puts the body to sleep now, with zero velocity, until something wakes it.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
    }

    internal bool Registered { get; private set; }

    internal Vector3 PendingForce;
    internal Vector3 PendingTorque;
    internal Vector3 PendingVelocityChange;
    internal Vector3 PendingAngularImpulse;
    internal Vector3 PendingAngularAcceleration;
    internal Vector3 PendingAngularVelocityChange;

    internal float SleepSeconds { get; set; }

    /// <summary>This body's index in the solver's state array during a step.</summary>
    internal int SolverIndex { get; set; }

    /// <summary>Touched a controller, agent or kinematic body this step, so it must not fall asleep.</summary>
    internal bool TouchesMover { get; set; }

    /// <summary>The transform version the solver last wrote; anything else means the body was moved by hand.</summary>
    internal long WrittenVersion { get; set; } = -1;

    /// <summary>Radians per second, the solver's unit.</summary>
    internal Vector3 AngularVelocityRadians
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    internal Vector3 LinearVelocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>What the solver measured for a kinematic body from its transform's motion in the last step.</summary>
    internal Vector3 KinematicVelocity { get; set; }

    internal Vector3 LastKinematicPosition { get; set; }

    internal bool HasKinematicPosition { get; set; }

    internal void FallAsleep()
    {
        Sleep();
        SleepSeconds = 0f;
    }

    internal void ClearPending()
    {
        PendingForce = PendingTorque = PendingVelocityChange = Vector3.Zero;
        PendingAngularImpulse = PendingAngularAcceleration = PendingAngularVelocityChange = Vector3.Zero;
    }

    internal override void EngineEnable()
    {
        Registered = true;
        HasKinematicPosition = false;
        World.Physics.AddBody(this);
    }

    internal override void EngineDisable()
    {
        Registered = false;
        World.Physics.RemoveBody(this);
    }

    internal override void EngineDestroy()
    {
        Registered = false;
        World.Physics.RemoveBody(this);
    }
}
