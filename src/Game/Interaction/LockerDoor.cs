/*
 * Start looks the door up by name once, and an entering collider tagged as the player then starts
 * a two-second, even-paced turn of it; nothing here turns it back.
 */
using Engine.Objects;
using Engine.Physics;
using Engine.Tweening;
using Game.Core;

namespace Game.Interaction;

/// <summary>The locker whose door (the object named "LockerDoor") swings open as the player walks up to it.</summary>
public class LockerDoor : Component
{
    public const string DoorName = "LockerDoor";
    public const float OpenYaw = -90f;
    public const float OpenSeconds = 2f;

    public GameObject? lockerDoorObject;

    protected override void Start()
    {
        lockerDoorObject = World.Find(DoorName);
        if (lockerDoorObject == null) World.Log.Warning($"LockerDoor on '{Name}': no object named \"{DoorName}\"; the locker stays shut.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A missing door was already reported in Start, so the player's entry then does nothing.
        if (!other.CompareTag(Constants.Tags.player) || lockerDoorObject == null) return;
        World.Tweens.RotateY(lockerDoorObject.Transform, OpenYaw, OpenSeconds).SetEase(Ease.Linear);
    }
}
