using Engine.Audio;
using Engine.Objects;
using Game.Assets;
using Game.Core;

namespace Game.Scenes;

/// <summary>
/// The sound manager's object, placed in every scene so that a run started in any scene has one;
/// the first one made keeps itself across loads and every later one removes itself.
/// </summary>
public static class SoundManagerObject
{
    public static SoundManager Build(Scene scene)
    {
        GameObject root = scene.CreateObject("SoundManager");
        // The effect source comes first: stopping the running sound stops the object's first source.
        AudioSource effects = root.AddComponent<AudioSource>();
        effects.PlayOnAwake = false;
        AudioSource footsteps = root.AddComponent<AudioSource>();
        footsteps.PlayOnAwake = false;
        footsteps.Loop = true;
        footsteps.Clip = GameSounds.Footstep;

        SoundManager manager = root.AddComponent<SoundManager>();
        manager.efxSource = effects;
        manager.FootStepSound = footsteps;
        manager.buttonClick = GameSounds.Click;
        manager.FOOTSTEP = GameSounds.Footstep;
        manager.SCREAM = GameSounds.Scream;
        // Each identifier its own clip, so a swap of two of them can be heard and tested.
        manager.DOOR_OPEN = GameSounds.DoorBurst;
        manager.OPEN_DOOR = GameSounds.DoorOpen;
        manager.CLOSE_DOOR = GameSounds.CloseDoor;
        manager.HIDE = GameSounds.Hide;
        manager.UNHIDE = GameSounds.Unhide;
        manager.GRAVESOUND = GameSounds.Grave;
        manager.CARDCOLLECTION = GameSounds.Collect;
        manager.DOORLOCK = GameSounds.DoorLock;
        manager.RUNNING = GameSounds.Running;
        manager.UNLOCKINGWITHKEY = GameSounds.UnlockWithKey;
        manager.NEARNEIGHBOUR = GameSounds.NearNeighbour;
        manager.STUNGUN = GameSounds.StunGun;
        manager.VORLAPIN = GameSounds.PinReaction;
        manager.BEEPER = GameSounds.Beeper;
        manager.MAIN_GATE = GameSounds.MainGate;
        return manager;
    }
}
