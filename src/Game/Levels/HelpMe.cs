using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>Someone calls for help every 25 seconds, the first time 25 seconds after the start.</summary>
public class HelpMe : Component
{
    public const float CallSeconds = 25f;

    public AudioSource? helpMe;
    public bool isEnable;

    protected override void Start()
    {
        isEnable = true;
        StartCoroutine(CallForHelpRoutine());
    }

    private IEnumerator CallForHelpRoutine()
    {
        var wait = new WaitForSeconds(CallSeconds);
        while (isEnable)
        {
            yield return wait;
            if (helpMe != null) helpMe.Play();
        }
    }
}
