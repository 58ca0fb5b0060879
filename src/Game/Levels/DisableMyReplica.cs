using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>The first object of this object's own name that comes in is switched off, and this volume closes.</summary>
public class DisableMyReplica : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != Name) return;
        other.GameObject.SetActive(false);
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
    }
}
