using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// A volume that swings open the first hand-operated door it meets and then switches itself off.
/// Only the leaves turn: the door's open flag is left as it was.
/// </summary>
public class OpenDoorManually : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.door) || other.GetComponent<DoorManual>() is not { } door) return;
        Collider? own = GetComponent<Collider>();
        // Several door volumes can be reported in one step; the first one is the one it serves.
        if (own != null && !own.Enabled) return;
        door.OpenDoorManually();
        if (own != null) own.Enabled = false;
    }
}
