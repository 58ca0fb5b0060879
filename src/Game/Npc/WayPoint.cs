using Engine.Objects;

namespace Game.Npc;

/// <summary>Stand-in for one point of the chasing character's patrol route; its settings come with the patrol mover.</summary>
public class WayPoint : Component
{
}
