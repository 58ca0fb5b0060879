/*
 * Gives animations one parameterless method per sound. They all pass their clip to Play, which
 * puts it on the single source mAudioSource, so a new sound replaces the one still playing.
 */
using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>The character sounds a villain's animations call, each played from the start on the character's own source.</summary>
public class SituationSounds : Component
{
    public AudioSource? mAudioSource;
    public AudioClip? pinReaction;
    public AudioClip? shoutBeforeLeave;
    public AudioClip? shoutInFear;
    public AudioClip? snoring;
    public AudioClip? vorlaScreem;
    public AudioClip? animalTrap;
    public AudioClip? animalTrapAfter;
    public AudioClip? mouseTrap;
    public AudioClip? mouseTrapAfter;

    /// <summary>
    /// Animations call these methods by name, so the uneven spelling and casing must stay in step
    /// with them.
    /// </summary>
    public void ShoutBeforeleave() => Play(shoutBeforeLeave);

    public void VorlaScreem() => Play(vorlaScreem);

    public void Snoring() => Play(snoring);

    public void MouseTrapAfter() => Play(mouseTrapAfter);

    public void AnimalTrap() => Play(animalTrap);

    public void ShoutInFear() => Play(shoutInFear);

    public void AnimalTrapAfter() => Play(animalTrapAfter);

    public void MouseTrap() => Play(mouseTrap);

    public void playPinReaction() => Play(pinReaction);

    private void Play(AudioClip? clip)
    {
        // A missing source costs the sound and leaves a warning, but the calling animation carries
        // on.
        if (mAudioSource == null)
        {
            World.Log.Warning($"SituationSounds on '{Name}' has no audio source.");
            return;
        }
        // The clip must be set before Play, or the previous sound would start again.
        mAudioSource.Clip = clip;
        mAudioSource.Play();
    }
}
