/*
 * Queues the whole scene from Start as delayed calls: the camera after its own delay, and three
 * bites that switch off pieces of the bar. The bites share one helper for the sound and for
 * clearing the crumbs.
 */
using Engine.Audio;
using Engine.Objects;

namespace Game.Levels;

/// <summary>The chocolate bar eaten in three bites, two seconds apart, each with a puff of crumbs.</summary>
public class ChoclateAnim : Component
{
    /// <summary>
    /// The three bite times all count from Start, not from the bite before, so moving one leaves
    /// the others in place.
    /// </summary>
    public const float FirstBiteSeconds = 2f;
    public const float SecondBiteSeconds = 4f;
    public const float ThirdBiteSeconds = 6f;
    public const float ParticleSeconds = 2f;

    public float camOnTime;
    public AudioSource? audioSource;
    public GameObject? cam;
    public GameObject? particles;
    public GameObject? ChoclateBar1;
    public GameObject? ChoclateBar2;
    public GameObject? ChoclateBar3;
    public GameObject? ChoclateBase1;
    public GameObject? ChoclateBase2;

    protected override void Start()
    {
        Invoke(nameof(ShowCamera), camOnTime);
        Invoke(nameof(EatFirstPiece), FirstBiteSeconds);
        Invoke(nameof(EatSecondPiece), SecondBiteSeconds);
        Invoke(nameof(EatThirdPiece), ThirdBiteSeconds);
    }

    public void ShowCamera() => CutSceneUi.Show(cam, true);

    public void EatFirstPiece()
    {
        Bite();
        CutSceneUi.Show(ChoclateBar1, false);
        CutSceneUi.Show(ChoclateBase1, false);
        CutSceneUi.Show(particles, true);
    }

    public void EatSecondPiece()
    {
        Bite();
        CutSceneUi.Show(ChoclateBar2, false);
        CutSceneUi.Show(ChoclateBase2, false);
        CutSceneUi.Show(particles, true);
    }

    public void EatThirdPiece()
    {
        Bite();
        // Unlike the earlier bites, this one switches off no base and does not turn the crumbs on.
        CutSceneUi.Show(ChoclateBar3, false);
    }

    public void HideParticles() => CutSceneUi.Show(particles, false);

    private void Bite()
    {
        GetComponent<AudioSource>()?.Play();
        // Each bite queues its own hide, due 4, 6 and 8 seconds after Start.
        Invoke(nameof(HideParticles), ParticleSeconds);
    }
}
