using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>
/// Plays the game's fixed sound effects by identifier. Every clip effect goes through the one
/// effect source, so a new effect cuts off the one playing; only the footstep has a source of its
/// own. The first manager keeps its object across scene loads; a manager that awakes while one is
/// already kept removes its own object, so reloading a scene that holds one never stacks a second.
/// </summary>
public class SoundManager : Component
{
    public AudioSource? efxSource;
    public AudioSource? FootStepSound;
    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;

    public AudioClip? buttonClick;
    public AudioClip? FOOTSTEP;
    public AudioClip? SCREAM;
    public AudioClip? DOOR_OPEN;
    public AudioClip? OPEN_DOOR;
    public AudioClip? CLOSE_DOOR;
    public AudioClip? HIDE;
    public AudioClip? UNHIDE;
    public AudioClip? GRAVESOUND;
    public AudioClip? CARDCOLLECTION;
    public AudioClip? DOORLOCK;
    public AudioClip? RUNNING;
    public AudioClip? UNLOCKINGWITHKEY;
    public AudioClip? NEARNEIGHBOUR;
    public AudioClip? STUNGUN;
    public AudioClip? VORLAPIN;
    public AudioClip? BEEPER;
    public AudioClip? MAIN_GATE;

    protected override void Awake()
    {
        foreach (SoundManager other in World.FindObjectsOfType<SoundManager>())
        {
            if (other == this || other.GameObject.Scene != World.Scenes.Persistent) continue;
            Destroy(GameObject);
            return;
        }
        World.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Plays the effect of <paramref name="type"/>; <see cref="SoundType.BREATH"/> and unknown values play nothing.</summary>
    public void PlaySound(SoundType type)
    {
        if (type == SoundType.FOOTSTEP)
        {
            PlayFootstep();
            return;
        }
        AudioClip? clip = ClipOf(type);
        if (clip != null) PlaySingle(clip);
    }

    /// <summary>Only <see cref="SoundType.RUNNING"/> stops anything: the first audio source of the manager's object.</summary>
    public void StopSound(SoundType type)
    {
        if (type != SoundType.RUNNING) return;
        AudioSource? first = GetComponent<AudioSource>();
        if (first != null) first.Stop();
    }

    /// <summary>Puts <paramref name="clip"/> on the effect source and plays it from the start.</summary>
    public void PlaySingle(AudioClip clip)
    {
        if (efxSource == null)
        {
            World.Log.Warning($"SoundManager on '{Name}' has no effect source; '{clip.Name}' is not played.");
            return;
        }
        efxSource.Clip = clip;
        efxSource.Play();
    }

    public void PlaySingle(AudioSource source) => source.Play();

    public void StopSingle(AudioSource source) => source.Stop();

    public void PlayFootstep()
    {
        if (FootStepSound != null) FootStepSound.Play();
        else World.Log.Warning($"SoundManager on '{Name}' has no footstep source.");
    }

    /// <summary>Plays one of <paramref name="clips"/> at random on the effect source, at a random pitch within the range.</summary>
    public void RandomizeSfx(params AudioClip[] clips)
    {
        if (clips.Length == 0 || efxSource == null) return;
        AudioClip clip = clips[World.Random.Range(0, clips.Length)];
        efxSource.Pitch = World.Random.Range(lowPitchRange, highPitchRange);
        PlaySingle(clip);
    }

    private AudioClip? ClipOf(SoundType type) => type switch
    {
        SoundType.CLICK => buttonClick,
        SoundType.DOOR_OPEN => DOOR_OPEN,
        SoundType.SCREAM => SCREAM,
        SoundType.OPEN_DOOR => OPEN_DOOR,
        SoundType.CLOSE_DOOR => CLOSE_DOOR,
        SoundType.HIDE => HIDE,
        SoundType.UNHIDE => UNHIDE,
        SoundType.GRAVE_SOUND => GRAVESOUND,
        SoundType.CARD_COLLECTION => CARDCOLLECTION,
        SoundType.DOOR_LOCK => DOORLOCK,
        SoundType.RUNNING => RUNNING,
        SoundType.UNLOCKING_WITH_KEY => UNLOCKINGWITHKEY,
        SoundType.STUN_GUN => STUNGUN,
        SoundType.VORLA_PIN_REACTION => VORLAPIN,
        SoundType.BEEPER => BEEPER,
        SoundType.MAIN_GATE => MAIN_GATE,
        _ => null,
    };
}
