/*
 * Sets a flag on the door that enters and moves nothing: DoorManual stops offering its buttons to
 * an arriving player, while the villain can still open it. Leaving the trigger does not clear the
 * flag.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>Holds shut every door tagged "KeyUnlockDoor" that its trigger meets.</summary>
public class DisableDoor : Component
{
    public const string KeyUnlockDoorTag = "KeyUnlockDoor";

    public GameObject? door;
    public GameObject? hudObject;

    protected override void Start() => hudObject = World.FindWithTag(Constants.Tags.hud);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(KeyUnlockDoorTag)) return;
        if (other.GetComponent<DoorManual>() is { } manual) manual.isClosedDoor = true;
        else World.Log.Warning($"DisableDoor on '{Name}': '{other.Name}' has no door to hold shut.");
    }
}
