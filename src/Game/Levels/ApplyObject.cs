using Engine.Objects;
using Game.Core;
using Game.Interaction;

namespace Game.Levels;

/// <summary>
/// The garage broken open: switched on by the prank that forces the lock, it shows its tool at
/// work and, 2.5 seconds later, opens the garage door still standing (the side door before the
/// main one), takes the lock away and leaves the doorway open.
/// </summary>
public class ApplyObject : Component
{
    public const float OpenDelay = 2.5f;

    public GameObject? Object;
    public GameObject? Doorlock;
    public GameObject? Door1;
    public GameObject? Door2;

    protected override void OnEnable()
    {
        if (Object != null) Object.SetActive(true);
        Invoke(nameof(OpenGarageDoors), OpenDelay);
    }

    /// <summary>Delayed call: the door opened and its lock gone, then this object switched off.</summary>
    public void OpenGarageDoors()
    {
        if (Object != null) Object.SetActive(false);
        string? tag = Door1 != null && Door1.ActiveSelf ? Constants.Tags.garrageDoor
            : Door2 != null && Door2.ActiveSelf ? Constants.Tags.mainGarrageDoor
            : null;
        GameObject? door = tag is null ? null : World.FindWithTag(tag);
        if (tag is not null && door == null) World.Log.Warning($"ApplyObject on '{Name}': no object tagged \"{tag}\"; no door is opened.");
        if (door != null) Open(door);
        GameObject.SetActive(false);
    }

    private void Open(GameObject door)
    {
        OpenDoor? leaves = door.GetComponent<OpenDoor>();
        if (leaves != null) leaves.DoorTrigger();
        else World.Log.Warning($"ApplyObject on '{Name}': '{door.Name}' has no two-leaf door to swing.");
        if (Doorlock != null) Doorlock.SetActive(false);
        DoorManual? manual = door.GetComponentInParent<DoorManual>();
        if (manual != null)
        {
            manual.isClosedDoor = false;
            manual.isOpen = true;
        }
        door.SetActive(false);
    }
}
