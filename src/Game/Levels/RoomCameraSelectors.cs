using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>A room's volume: the player walking in makes this room's camera the one the final cut scene plays from.</summary>
public class RoomCameraSelectors : Component
{
    public EndCutScene? endCutScene;
    public GameObject? myCameraToEnable;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player) && endCutScene != null) endCutScene.targetCamera = myCameraToEnable;
    }
}
