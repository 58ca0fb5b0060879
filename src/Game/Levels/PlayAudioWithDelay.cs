using Engine.Audio;
using Engine.Objects;

namespace Game.Levels;

/// <summary>Each time this is switched on, <see cref="audioToPlay"/> plays after <see cref="audioEnableTime"/> seconds.</summary>
public class PlayAudioWithDelay : Component
{
    public float audioEnableTime;
    public AudioSource? audioToPlay;

    protected override void OnEnable() => Invoke(nameof(PlayAudio), audioEnableTime);

    public void PlayAudio()
    {
        if (audioToPlay != null) audioToPlay.Play();
    }
}
