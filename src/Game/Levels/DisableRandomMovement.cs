using Engine.Objects;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>In level 3 the villain walks his points in order, not at random.</summary>
public class DisableRandomMovement : Component
{
    protected override void OnEnable()
    {
        if (Constants.levelNumber != 3) return;
        WayPointMovement? mover = GetComponent<WayPointMovement>();
        if (mover != null) mover.moveRandomInWayPoints = false;
        else World.Log.Warning($"{this}: no waypoint mover on this object.");
    }
}
