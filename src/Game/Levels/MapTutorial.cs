using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The map lesson's volume: the player's arrival removes it.</summary>
public class MapTutorial : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player)) GameObject.SetActive(false);
    }
}
