using Engine.Objects;

namespace Engine.Physics;

/// <summary>Base of box, sphere, capsule and character colliders.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set; }
}
