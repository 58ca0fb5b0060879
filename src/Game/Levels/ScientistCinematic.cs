/*
 * Start runs one coroutine that shows two effects in turn, each after its own wait.
 */
using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>The scientist's scene: two effects appear one after the other.</summary>
public class ScientistCinematic : Component
{
    public float wait1;
    public float wait2;
    public GameObject? particalEffect1;
    public GameObject? particalEffect2;
    public AudioSource? audioSource;

    protected override void Start() => StartCoroutine(ShowEffects());

    private IEnumerator ShowEffects()
    {
        yield return new WaitForSeconds(wait1);
        CutSceneUi.Show(particalEffect1, true);
        // This wait counts from the first effect, not from the start: with waits of 2 and 3 the
        // second appears after about 5 seconds.
        yield return new WaitForSeconds(wait2);
        CutSceneUi.Show(particalEffect2, true);
    }
}
