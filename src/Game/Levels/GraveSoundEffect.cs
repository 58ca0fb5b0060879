/*
 * Looks up the sound manager at start, then lets the first collider tagged as the player trigger
 * the sound and switch this object off.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The grave's sound, once, the first time the player comes near.</summary>
public class GraveSoundEffect : Component
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = World.FindObjectOfType<SoundManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        BoxCollider? box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        // With no manager found, the visit is still used up, silently.
        if (soundManager != null) soundManager.PlaySound(SoundType.GRAVE_SOUND);
        GameObject.SetActive(false);
    }
}
