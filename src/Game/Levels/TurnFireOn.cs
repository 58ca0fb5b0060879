using Engine.Objects;
using Game.Core;
using Game.Interaction;

namespace Game.Levels;

/// <summary>The fire trap springs: the "Trap" door, when there is one, swings shut and the villain catches fire.</summary>
public class TurnFireOn : Component
{
    protected override void OnEnable()
    {
        OpenDoor? trap = World.FindWithTag(Constants.Tags.trap)?.GetComponent<OpenDoor>();
        if (trap != null) trap.DoorTriggerClose();
        EnableFire? fire = World.FindWithTag(Constants.Tags.enemy)?.GetComponent<EnableFire>();
        if (fire != null) fire.TurnOnFire();
        else World.Log.Warning($"{this}: no villain (tag \"{Constants.Tags.enemy}\") with flames of his own; nobody catches fire.");
    }
}
