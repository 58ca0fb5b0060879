using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Npc;

/// <summary>A zone that, once the villain walks in, shrinks his sight sphere for the rest of the scene.</summary>
public class DecreaseLineOfSight : Component
{
    public const float ShrunkRadius = 0.3f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        NeighbourController? controller = other.GetComponent<NeighbourController>();
        SphereCollider? sphere = controller != null && controller.myLineOfSight != null ? controller.myLineOfSight.GetComponent<SphereCollider>() : null;
        if (sphere != null) sphere.Radius = ShrunkRadius;
        else World.Log.Warning($"DecreaseLineOfSight '{Name}': the villain has no sight sphere to shrink.");
    }
}
