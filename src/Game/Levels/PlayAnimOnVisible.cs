using Engine.Animation;
using Engine.Audio;

namespace Game.Levels;

/// <summary>Starts its animation and plays its sound each time it comes into view.</summary>
public class PlayAnimOnVisible : ActionOnVisible
{
    public AudioSource? mySound;
    public Animator? myAnim;

    public override void PerformAction()
    {
        base.PerformAction();
        if (myAnim != null) myAnim.Enabled = true;
        if (mySound != null) mySound.Play();
    }
}
