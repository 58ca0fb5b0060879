using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A sphere; a non-uniform scale uses its largest component, so the shape stays round.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in metres before scaling; a change takes effect at once.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeShape(Transform transform)
    {
        Vector3 scale = transform.LossyScale;
        Vector3 center = transform.Position + Vector3.Transform(Center * scale, transform.Rotation);
        float r = _radius * MaxAbs(MaxAbs(scale.X, scale.Y), scale.Z);
        return WorldShape.Round(center, center, r);
    }
}
