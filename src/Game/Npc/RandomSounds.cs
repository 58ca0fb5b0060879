using System.Numerics;
using Engine.Audio;
using Engine.Objects;

namespace Game.Npc;

/// <summary>
/// A character's muttering while he patrols: one of his clips at his position (not attached to
/// him), the first after 12 s, then every 6 to 18 s, counting only the time the player is
/// farther than 2.5 from him.
/// </summary>
public class RandomSounds : Component
{
    public const float QuietDistance = 2.5f;
    public const float FirstGapSeconds = 12f;
    public const float ShortestGapSeconds = 6f;
    public const float LongestGapSeconds = 18f;

    public AudioClip?[] duringPatroling = [];
    public GameObject? Target;
    public int clipIndex;
    public float nextSoundTime = FirstGapSeconds;
    public float soundTimer;

    protected override void Update()
    {
        if (Target != null && Vector3.Distance(Transform.Position, Target.Transform.Position) <= QuietDistance) return;
        if (soundTimer > nextSoundTime)
        {
            nextSoundTime = World.Random.Range(ShortestGapSeconds, LongestGapSeconds);
            soundTimer = 0f;
            PlayClip();
        }
        soundTimer += Time.DeltaTime;
    }

    // Drawn among the clips he has, so a shorter list never picks a slot that is not there.
    private void PlayClip()
    {
        if (duringPatroling.Length == 0) return;
        clipIndex = World.Random.Range(0, duringPatroling.Length);
        AudioClip? clip = duringPatroling[clipIndex];
        if (clip != null) AudioSource.PlayClipAtPoint(World, clip, Transform.Position);
    }
}
