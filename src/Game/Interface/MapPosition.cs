using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Game.Interface;

/// <summary>Keeps a minimap marker over its target: the target's x and z at the marker's own height, turned with the target's yaw.</summary>
public class MapPosition : Component
{
    public GameObject? target;

    protected override void LateUpdate()
    {
        if (target == null) return;
        Vector3 at = target.Transform.Position;
        Transform.Position = new Vector3(at.X, Transform.Position.Y, at.Z);
        Transform.Rotation = Quaternions.Euler(0f, target.Transform.EulerAngles.Y, 0f);
    }
}
