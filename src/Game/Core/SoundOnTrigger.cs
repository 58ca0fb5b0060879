using Engine.Audio;
using Engine.Objects;
using Engine.Physics;

namespace Game.Core;

/// <summary>Plays its sound half a second after the chasing character enters the trigger, once per entry.</summary>
public class SoundOnTrigger : Component
{
    public const float DelaySeconds = 0.5f;

    public AudioSource? welldoneSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy)) Invoke(nameof(PlayTriggerSound), DelaySeconds);
    }

    public void PlayTriggerSound()
    {
        if (welldoneSound != null) welldoneSound.Play();
    }
}
