using Engine.Audio;
using Engine.Objects;
using Game.Npc;

namespace Game.Levels;

/// <summary>The assistant takes the rose: it shows in her hand, she plays her take-flower clip and thanks the player 1.5 s later.</summary>
public class GiveRose : Component
{
    public const float ThankYouDelay = 1.5f;

    public GameObject? Rose;
    public AudioSource? thankYouVoice;

    protected override void OnEnable()
    {
        if (Rose != null) Rose.SetActive(true);
        Animation_Controller? animation = GetComponent<Animation_Controller>();
        if (animation != null) animation.ChangeAnimationState(NpcAnimationState.Take_Flower);
        else World.Log.Warning($"GiveRose on '{Name}' has no Animation_Controller; the take-flower clip does not play.");
        Invoke(nameof(PlayRoseSound), ThankYouDelay);
    }

    public void PlayRoseSound()
    {
        if (thankYouVoice != null) thankYouVoice.Play();
    }
}
