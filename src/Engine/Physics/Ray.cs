using System.Numerics;
using Engine.Maths;

namespace Engine.Physics;

/// <summary>A half-line: an origin and a unit direction, in world space and metres.</summary>
public readonly struct Ray
{
    /// <summary>Builds a ray; <paramref name="direction"/> need not be unit length (a zero direction stays zero).</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.Normalized();
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    /// <summary>The point <paramref name="distance"/> metres along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Origin: {Origin}, Dir: {Direction}";
}
