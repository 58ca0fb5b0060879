using Engine.Audio;

namespace Game.Levels;

/// <summary>Plays its sound each time it comes into view.</summary>
public class OnVisibleApple : ActionOnVisible
{
    public AudioSource? audio;

    public override void PerformAction()
    {
        base.PerformAction();
        if (audio != null) audio.Play();
    }
}
