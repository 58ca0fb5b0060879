using Engine.Audio;
using Engine.Objects;
using Engine.Physics;

namespace Game.Core;

/// <summary>
/// Where the player walks from outside into the house: the night sound stops, the way back out is
/// switched on, the inside sound plays once where the trigger is, and the trigger switches itself off.
/// </summary>
public class SoundChange : Component
{
    public AudioSource? nightSound;
    public AudioClip? internalSound;
    public GameObject? exitCollider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        if (nightSound != null) nightSound.Stop();
        if (exitCollider != null) exitCollider.SetActive(true);
        if (internalSound != null) AudioSource.PlayClipAtPoint(World, internalSound, Transform.Position);
        GameObject.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other) => Time.TimeScale = 1f;
}
