using Engine.Animation;
using Engine.Audio;

namespace Game.Levels;

/// <summary>A sight gag: its animation and sound when it comes into view, and the son's reply 3 seconds later.</summary>
public class Level1PlayAnimOnvisible : ActionOnVisible
{
    /// <summary>Seconds from coming into view to the son's reply.</summary>
    public const float ReplyDelay = 3f;

    public AudioSource? sonReply;
    public AudioSource? mySound;
    public Animator? myAnim;

    public override void PerformAction()
    {
        base.PerformAction();
        if (myAnim != null) myAnim.Enabled = true;
        if (mySound != null) mySound.Play();
        Invoke(nameof(PlayVisibleSound), ReplyDelay);
    }

    /// <summary>Delayed call: the son's reply.</summary>
    public void PlayVisibleSound()
    {
        if (sonReply != null) sonReply.Play();
    }
}
