using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A box oriented and scaled by its transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths in the object's local space (metres before scaling); a change takes effect at once.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeShape(Transform transform)
    {
        Vector3 scale = transform.LossyScale;
        Vector3 center = transform.Position + Vector3.Transform(Center * scale, transform.Rotation);
        return WorldShape.Box(center, transform.Rotation, _size * scale * 0.5f);
    }
}
