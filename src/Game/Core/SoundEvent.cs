using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>Plays its object's audio source when an animation event calls it.</summary>
public class SoundEvent : Component
{
    public void waterSplashSound()
    {
        AudioSource? source = GetComponent<AudioSource>();
        if (source != null) source.Play();
        else World.Log.Warning($"SoundEvent on '{Name}' has no audio source.");
    }
}
