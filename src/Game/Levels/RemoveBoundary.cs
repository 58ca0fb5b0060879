using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The villain coming through takes the boundary away.</summary>
public class RemoveBoundary : Component
{
    public GameObject? Boundary;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy) && Boundary != null) Boundary.SetActive(false);
    }
}
