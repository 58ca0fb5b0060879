using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Core;
using Game.Npc;

namespace Game.Interaction;

/// <summary>
/// A noise maker: the player bumping into it makes its noise, and every second bump, counted over
/// all noise makers and kept for the whole run, sends the villain running to the noise's point.
/// </summary>
public class PlayAudio : Component
{
    public const float RunSpeed = 2f;

    /// <summary>Bumps counted over every noise maker; a new level does not reset it.</summary>
    public static int noiseHitCount;

    public AudioSource? noiseSource;
    public WayPoint? pos;

    // Only a fresh process starts from no bumps; the headless host's reset stands in for that.
    static PlayAudio() => StaticRegistry.Register(nameof(PlayAudio), () => noiseHitCount = 0);

    protected override void Start() => noiseSource = GetComponent<AudioSource>();

    protected override void OnCollisionEnter(Collision collision) => Bumped(collision.GameObject);

    private void Bumped(GameObject other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        if (noiseSource != null) noiseSource.Play();
        noiseHitCount++;
        if (noiseHitCount < 2) return;
        GameObject? enemy = World.FindWithTag(Constants.Tags.enemy);
        WayPointMovement? mover = enemy != null ? enemy.GetComponent<WayPointMovement>() : null;
        if (mover != null && pos != null) mover.Distract(pos.Transform.Position, EnemyState.Run, RunSpeed);
        else World.Log.Warning($"PlayAudio on '{Name}': {(pos == null ? nameof(pos) : "an active villain (tag \"Enemy\")")} is missing; nobody is sent.");
        if (pos != null && pos.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        noiseHitCount = 0;
    }
}
