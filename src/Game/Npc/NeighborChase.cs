using Engine.Audio;

namespace Game.Npc;

/// <summary>The chase sting: the first time the found player comes within 6.5 in plain line.</summary>
public class NeighborChase : ProximitySting
{
    public const float DefaultDistance = 6.5f;

    public AudioSource? enemyChase;

    public NeighborChase() => distance = DefaultDistance;

    protected override AudioSource? Sting => enemyChase;
}
