using Engine.Audio;

namespace Game.Interaction;

/// <summary>A donut: taking it sets off the assistant's line 0.9 seconds later.</summary>
public class DonutCollection : Interactable
{
    public const float DialogueDelaySeconds = 0.9f;

    public AudioSource? assistantDialogue;

    public override void onInteraction()
    {
        base.onInteraction();
        Invoke(nameof(PlayDonutSound), DialogueDelaySeconds);
    }

    public void PlayDonutSound()
    {
        if (assistantDialogue != null) assistantDialogue.Play();
    }
}
