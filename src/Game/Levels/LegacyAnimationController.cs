using System.Collections;
using Engine.Animation;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>
/// Plays <see cref="clips"/> one after another, each after a wait as long as the default clip, and
/// with <see cref="isLoop"/> starts over after one more wait.
/// </summary>
public class LegacyAnimationController : Component
{
    public bool isLoop;
    public LegacyAnimation? myAnim;
    public AnimationClip[] clips = [];
    public int clipIndex;

    protected override void Start()
    {
        clipIndex = 0;
        StartCoroutine(PlayClipsInSequence());
    }

    private IEnumerator PlayClipsInSequence()
    {
        AnimationClip? pace = myAnim?.Clip;
        if (myAnim == null || pace == null)
        {
            World.Log.Warning($"{this}: no animation with a default clip to pace the sequence; nothing plays.");
            yield break;
        }
        var wait = new WaitForSeconds(pace.Length);
        while (true)
        {
            yield return wait;
            if (clipIndex < clips.Length)
            {
                myAnim.Play(clips[clipIndex].Name);
                clipIndex++;
            }
            else if (clipIndex == clips.Length && isLoop) clipIndex = 0;
            else yield break;
        }
    }
}
