using Engine.Audio;
using Engine.Objects;

namespace Game.Npc;

/// <summary>Once switched on, a sleeping character stops snoring and speaks 8 s later.</summary>
public class RunAway : Component
{
    public const float DialogueDelaySeconds = 8f;

    public AudioSource? dialogue;
    public AudioSource? snoring;

    protected override void OnEnable()
    {
        if (snoring != null) snoring.Stop();
        Invoke(nameof(PlayDialogue), DialogueDelaySeconds);
    }

    public void PlayDialogue()
    {
        if (dialogue != null) dialogue.Play();
    }
}
