using Engine.Audio;

namespace Game.Npc;

/// <summary>The detection sting: the first time the found player comes within 7 in plain line.</summary>
public class DetectionSound : ProximitySting
{
    public const float DefaultDistance = 7f;

    public AudioSource? enemyDetection;

    public DetectionSound() => distance = DefaultDistance;

    protected override AudioSource? Sting => enemyDetection;
}
