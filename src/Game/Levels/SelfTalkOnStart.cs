using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The player talks to himself as he steps out of the start volume; the volume then goes.</summary>
public class SelfTalkOnStart : Component
{
    public AudioSource? selfTalkDialogue;

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        if (selfTalkDialogue != null) selfTalkDialogue.Play();
        GameObject.SetActive(false);
    }
}
