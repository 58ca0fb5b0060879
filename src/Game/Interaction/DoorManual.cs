using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Interaction;

/// <summary>
/// A hand-operated door on its frame's trigger: the HUD's door buttons open and close it for the
/// player standing in the frame, and the villain opens it silently as he walks through and lets it
/// fall shut behind him. Open leaves let everyone pass; a closing leaf blocks again at once.
/// </summary>
public class DoorManual : Component
{
    public HUD? hud;
    public SoundManager? soundManager;
    public float doorOpenTime = 2f;
    public float doorCloseTime = 2f;
    public bool isOpen;
    /// <summary>The door opens only with its key; the door buttons never serve it.</summary>
    public bool key;
    /// <summary>The door is held shut (by a lock or a level switch); the door buttons do not serve it.</summary>
    public bool isClosedDoor;
    public GameObject? doorPivot;
    public GameObject? doorPivot2;
    public Vector3 doorOpeningValue;
    public Vector3 door2OpeningValue;
    public Vector3 doorClosingValue;
    public Vector3 door2ClosingValue;

    protected override void Start()
    {
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        soundManager = World.FindObjectOfType<SoundManager>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy))
        {
            isOpen = true;
            OpenDoorManually();
        }
        if (other.CompareTag(Constants.Tags.playerCam) && !isClosedDoor && !key && hud != null)
        {
            if (isOpen) hud.showDoorCloseButton(this);
            else hud.showDoorOpenButton(this);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam))
        {
            if (hud != null) hud.hideDoorButton(this);
        }
        else if (other.CompareTag(Constants.Tags.enemy))
        {
            isOpen = false;
            CloseDoorManually();
        }
    }

    /// <summary>The door buttons' handler.</summary>
    public void InterActDoor()
    {
        if (isOpen) CloseDoor();
        else OpenDoor(false);
    }

    public virtual void OpenDoor(bool byKey)
    {
        PlaySound(SoundType.OPEN_DOOR);
        if (hud != null)
        {
            hud.hideDoorButton(this);
            hud.showDoorCloseButton(this);
        }
        isOpen = true;
        OpenDoorManually();
    }

    public virtual void CloseDoor()
    {
        PlaySound(SoundType.CLOSE_DOOR);
        if (hud != null)
        {
            hud.hideDoorButton(this);
            hud.showDoorOpenButton(this);
        }
        isOpen = false;
        CloseDoorManually();
    }

    /// <summary>Turns the leaves open, without sound, buttons or state; their colliders go first.</summary>
    public void OpenDoorManually()
    {
        Turn(doorPivot, doorOpeningValue, doorOpenTime, opening: true);
        Turn(doorPivot2, door2OpeningValue, doorOpenTime, opening: true);
    }

    /// <summary>Turns the leaves closed likewise; each blocks again while it still turns.</summary>
    public void CloseDoorManually()
    {
        Turn(doorPivot, doorClosingValue, doorCloseTime, opening: false);
        Turn(doorPivot2, door2ClosingValue, doorCloseTime, opening: false);
    }

    public bool IsOpenDoor() => isOpen;

    private void Turn(GameObject? leaf, Vector3 angles, float seconds, bool opening)
    {
        if (leaf == null) return;
        Collider? solid = leaf.GetComponentInChildren<Collider>();
        if (opening && solid != null) solid.Enabled = false;
        World.Tweens.Rotate(leaf.Transform, angles, seconds, Space.Self);
        if (!opening && solid != null) solid.Enabled = true;
    }

    private void PlaySound(SoundType sound)
    {
        if (soundManager == null) soundManager = World.FindObjectOfType<SoundManager>();
        if (soundManager != null) soundManager.PlaySound(sound);
    }
}
