using Engine.Audio;

namespace Game.Assets;

/// <summary>
/// The clips of the sound manager, one per effect, each built on first use and shared after that:
/// clips are immutable content, so one set serves every scene and every world of the process.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> s_click = new(SoundEffects.Click);
    private static readonly Lazy<AudioClip> s_footstep = new(() => SoundEffects.Footstep());
    private static readonly Lazy<AudioClip> s_scream = new(SoundEffects.Scream);
    private static readonly Lazy<AudioClip> s_doorOpen = new(SoundEffects.DoorCreak);
    private static readonly Lazy<AudioClip> s_doorBurst = new(SoundRecipes.DoorBurst);
    private static readonly Lazy<AudioClip> s_closeDoor = new(SoundEffects.DoorClose);
    private static readonly Lazy<AudioClip> s_hide = new(SoundRecipes.Hide);
    private static readonly Lazy<AudioClip> s_unhide = new(SoundRecipes.Unhide);
    private static readonly Lazy<AudioClip> s_grave = new(SoundRecipes.Grave);
    private static readonly Lazy<AudioClip> s_collect = new(SoundRecipes.Collect);
    private static readonly Lazy<AudioClip> s_doorLock = new(SoundRecipes.DoorLock);
    private static readonly Lazy<AudioClip> s_running = new(SoundRecipes.Running);
    private static readonly Lazy<AudioClip> s_unlock = new(SoundRecipes.UnlockWithKey);
    private static readonly Lazy<AudioClip> s_nearNeighbour = new(SoundEffects.Sting);
    private static readonly Lazy<AudioClip> s_stunGun = new(SoundRecipes.StunGun);
    private static readonly Lazy<AudioClip> s_pin = new(SoundRecipes.PinYelp);
    private static readonly Lazy<AudioClip> s_beeper = new(() => SoundEffects.Beep());
    private static readonly Lazy<AudioClip> s_mainGate = new(SoundRecipes.MainGate);

    public static AudioClip Click => s_click.Value;
    public static AudioClip Footstep => s_footstep.Value;
    public static AudioClip Scream => s_scream.Value;
    /// <summary>A door the player swings open: a slow creak.</summary>
    public static AudioClip DoorOpen => s_doorOpen.Value;
    /// <summary>A door flung open by a chasing character, or by a freshly unlocked lock: creak and bang.</summary>
    public static AudioClip DoorBurst => s_doorBurst.Value;
    public static AudioClip CloseDoor => s_closeDoor.Value;
    public static AudioClip Hide => s_hide.Value;
    public static AudioClip Unhide => s_unhide.Value;
    public static AudioClip Grave => s_grave.Value;
    public static AudioClip Collect => s_collect.Value;
    public static AudioClip DoorLock => s_doorLock.Value;
    public static AudioClip Running => s_running.Value;
    public static AudioClip UnlockWithKey => s_unlock.Value;
    public static AudioClip NearNeighbour => s_nearNeighbour.Value;
    public static AudioClip StunGun => s_stunGun.Value;
    public static AudioClip PinReaction => s_pin.Value;
    public static AudioClip Beeper => s_beeper.Value;
    public static AudioClip MainGate => s_mainGate.Value;
}
