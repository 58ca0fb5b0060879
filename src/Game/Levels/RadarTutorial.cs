using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The radar lesson's volume: the player's arrival removes it; anything leaving it lets the game run again.</summary>
public class RadarTutorial : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player)) GameObject.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other) => Time.TimeScale = 1f;
}
