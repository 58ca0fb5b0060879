/*
 * Switches the two sounds' whole objects on and off as the player crosses the trigger, always as
 * an opposite pair through Swap. Nothing is set at the start, so the scene's own active states
 * hold until the first crossing.
 */
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>Inside this volume the interior ambience plays, outside it the exterior one.</summary>
public class EnvironmentSoundChange : Component
{
    public AudioSource? exteriorSound;
    public AudioSource? interiorSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player)) Swap(inside: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player)) Swap(inside: false);
    }

    private void Swap(bool inside)
    {
        if (exteriorSound != null) exteriorSound.GameObject.SetActive(!inside);
        if (interiorSound != null) interiorSound.GameObject.SetActive(inside);
    }
}
