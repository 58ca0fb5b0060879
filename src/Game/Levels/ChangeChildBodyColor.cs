using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>The villain stepping in here comes out dyed: his ghost or plain look gives way to the dyed one.</summary>
public class ChangeChildBodyColor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        WayPointMovement? looks = other.GameObject.GetComponent<WayPointMovement>();
        if (looks == null) return;
        if (looks.GhostMode != null && looks.GhostMode.ActiveSelf) looks.GhostMode.SetActive(false);
        else if (looks.SimpleMode != null && looks.SimpleMode.ActiveSelf) looks.SimpleMode.SetActive(false);
        if (looks.DieMode != null) looks.DieMode.SetActive(true);
    }
}
