namespace Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next fixed step (velocity change = force / mass * step).</summary>
    Force,

    /// <summary>An acceleration in metres per second squared, acting over the next fixed step; mass is ignored.</summary>
    Acceleration,

    /// <summary>An impulse in newton-seconds (velocity change = impulse / mass).</summary>
    Impulse,

    /// <summary>A velocity change in metres per second; mass is ignored.</summary>
    VelocityChange,
}
