using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Interaction;

/// <summary>
/// A key lock at a hand-operated door. The door's frame touching the lock's trigger is recorded
/// once: the door slams shut and stops offering the door buttons. One of the places the key can
/// lie gets the key at start. At the lock the HUD offers its key button; with the key held the
/// door opens, without it the lock rattles.
/// </summary>
public class OpenDoorByKey : Component
{
    public const float SecondDoorSoundSeconds = 2f;

    public GameObject? doorObject;
    public int KeyID;
    public GameManagerScript? gameManager;
    public SoundManager? soundManager;
    public GameObject[] keys = [];
    public GameObject? hudObject;

    protected override void Start()
    {
        GameObject? manager = World.FindWithTag(Constants.Tags.manager);
        gameManager = manager != null ? manager.GetComponent<GameManagerScript>() : null;
        soundManager = World.FindObjectOfType<SoundManager>();
        hudObject = World.FindWithTag(Constants.Tags.hud);
        if (keys.Length > 0)
        {
            GameObject key = keys[World.Random.Range(0, keys.Length)];
            if (key != null) key.SetActive(true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.door) && other.GetComponent<DoorManual>() is { } door)
        {
            doorObject = other.GameObject;
            if (door.isOpen)
            {
                door.isOpen = false;
                door.CloseDoorManually();
            }
            door.isClosedDoor = true;
        }
        if (other.CompareTag(Constants.Tags.playerCam) && doorObject != null && keys.Length > 0 && Hud() is { } hud) hud.EnableUnlockKeyBtn(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam) && keys.Length > 0 && Hud() is { } hud) hud.DisableUnlockKeyBtn(this);
    }

    /// <summary>The unlock attempt; true when the door opened. The key is kept and the door stays held, so it can be opened again here.</summary>
    public bool OpenDoor()
    {
        if (gameManager == null || !gameManager.hasKey(KeyID))
        {
            PlaySound(SoundType.DOOR_LOCK);
            return false;
        }
        PlaySound(SoundType.UNLOCKING_WITH_KEY);
        Invoke(nameof(PlayDoorOpenSound), SecondDoorSoundSeconds);
        DoorManual? door = doorObject != null ? doorObject.GetComponent<DoorManual>() : null;
        if (door != null) door.OpenDoor(true);
        else World.Log.Warning($"OpenDoorByKey on '{Name}': no door recorded; nothing opens.");
        return true;
    }

    public void PlayDoorOpenSound() => PlaySound(SoundType.DOOR_OPEN);

    private HUD? Hud() => hudObject != null ? hudObject.GetComponent<HUD>() : null;

    private void PlaySound(SoundType sound)
    {
        if (soundManager == null) soundManager = World.FindObjectOfType<SoundManager>();
        if (soundManager != null) soundManager.PlaySound(sound);
    }
}
