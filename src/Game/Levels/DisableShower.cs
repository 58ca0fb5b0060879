using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The villain coming in turns the shower off.</summary>
public class DisableShower : Component
{
    public GameObject? Shower;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy) && Shower != null) Shower.SetActive(false);
    }
}
