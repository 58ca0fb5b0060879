using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// An interactable standing in a doorway: it learns its door when the door's frame touches it, and
/// only then does the player's arrival offer the button. Using it slams that door shut.
/// </summary>
public class InteractableAsDoor : Interactable
{
    public DoorManual? touchedDoor;
    public AudioSource? soundForDoor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (touchedDoor != null) Arrive(other);
        if (other.CompareTag(Constants.Tags.door) && other.GetComponent<DoorManual>() is { } door) touchedDoor = door;
    }

    public override IEnumerator CollectObject(GameObject o)
    {
        if (soundForDoor != null) soundForDoor.Play();
        if (touchedDoor != null)
        {
            touchedDoor.CloseDoorManually();
            // The leaves are shut now; left open, the flag would make the door's next button a second "close".
            touchedDoor.isOpen = false;
        }
        else
        {
            Missing("the door it touches");
        }
        yield return null;
    }
}
