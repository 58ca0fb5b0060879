using Engine.Audio;
using Engine.Objects;
using Game.Assets;

namespace Game.Scenes.Characters;

/// <summary>
/// A character's footfalls: the walk and run clips call <see cref="Footstep"/> as each foot
/// lands, and it plays a step from the body, so the player hears him coming through the house.
/// </summary>
public class CharacterSteps : Component
{
    public AudioSource? source;
    public float volume = 0.8f;

    protected override void Awake()
    {
        if (source == null) source = GetComponent<AudioSource>();
        if (source == null) World.Log.Warning($"CharacterSteps on '{Name}' has no audio source; its steps are silent.");
    }

    /// <summary>Called by the animation as a foot lands.</summary>
    public void Footstep()
    {
        if (source != null) source.PlayOneShot(GameSounds.Footstep, volume);
    }
}
