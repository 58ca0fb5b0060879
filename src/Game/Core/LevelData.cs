using Engine.Objects;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Core;

/// <summary>What differs from level to level: the component on each level's template, read by the level spawner.</summary>
public class LevelData : Component
{
    /// <summary>Where the player starts; position and rotation.</summary>
    public Transform? PlayerStartPosition;
    /// <summary>Where the chasing character starts; position and rotation.</summary>
    public Transform? ChildStartPosition;
    /// <summary>Seconds before the chasing character's patrol starts.</summary>
    public float WaitBeforeWaypointMovement;
    /// <summary>The level opens with a cinematic, whose end starts the chasing character.</summary>
    public bool isStartCinematicOn;
    public bool shouldChildEnableInLevel;
    public bool shouldChildMoveRandomly;
    public bool ChildWaypointLoopMovement;
    /// <summary>Seconds of the patrol mover's encounter timer.</summary>
    public int enemyCounterTime = 10;
    public int levelDataHintIndex = -1;
    public WayPoint[] ChildlevelWayPoints = [];
    public string[] instructions = [];
    public HintData[] HintsDetails = [];
    /// <summary>The tool identifiers this level may hold.</summary>
    public List<int> toolsForLevel = new();
}
