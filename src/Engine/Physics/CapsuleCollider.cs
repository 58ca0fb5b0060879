using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A capsule along one local axis of its transform: a cylinder with hemispherical ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    /// <summary>Radius in metres before scaling.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Total length including both ends, in metres before scaling; never less than twice the radius.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    /// <summary>The local axis the capsule lies along: 0 = x, 1 = y (upright, the default), 2 = z.</summary>
    public int Direction
    {
        get => _direction;
        set
        {
            _direction = Math.Clamp(value, 0, 2);
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeShape(Transform transform)
    {
        Vector3 scale = transform.LossyScale;
        Quaternion rotation = transform.Rotation;
        Vector3 center = transform.Position + Vector3.Transform(Center * scale, rotation);
        Vector3 axis = _direction == 0 ? Vector3.UnitX : _direction == 2 ? Vector3.UnitZ : Vector3.UnitY;
        float along = MathF.Abs(Geometry.Component(scale, _direction));
        float across = _direction == 0 ? MaxAbs(scale.Y, scale.Z) : _direction == 1 ? MaxAbs(scale.X, scale.Z) : MaxAbs(scale.X, scale.Y);
        float r = _radius * across;
        float half = MathF.Max(_height * along * 0.5f - r, 0f);
        Vector3 offset = Vector3.Transform(axis, rotation) * half;
        return WorldShape.Round(center - offset, center + offset, r);
    }
}
