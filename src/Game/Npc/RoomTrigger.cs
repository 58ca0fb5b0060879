using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Npc;

/// <summary>A room's volume: the villain walking in shows the room's view, walking out hides it.</summary>
public class RoomTrigger : Component
{
    /// <summary>The room's index into the views.</summary>
    public int id;
    public EnemyCam? enemyCamController;

    protected override void OnTriggerEnter(Collider other)
    {
        if (enemyCamController != null && other.CompareTag(Constants.Tags.enemy)) enemyCamController.enaableEnemyCam(id);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (enemyCamController != null && other.CompareTag(Constants.Tags.enemy)) enemyCamController.disableEnemyCam(id);
    }
}
