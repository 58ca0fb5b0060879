using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>Carried by scenes with its sounds set; it only waits half a second when it starts and does nothing else.</summary>
public class HeartBeatEffect : Component
{
    public GameObject? Neighbour1;
    public GameObject? Neighbor2;
    public AudioSource? normalHeartBeat;
    public AudioSource? fastHeartBeat;
    public bool isDeactive;
    public float distanceForNormalHeartBeat;
    public float distanceForFastHeartBeat;
    public GameObject? dangerSound;

    protected override void Start() => StartCoroutine(Wait());

    private static IEnumerator Wait()
    {
        yield return new WaitForSeconds(0.5f);
    }
}
