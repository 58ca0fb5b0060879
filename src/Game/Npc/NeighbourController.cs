using Engine.Navigation;
using Engine.Objects;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// Stand-in for the chasing character's chase and catch until it is built: only what the revive
/// calls. The background-sound objects are collected on start as the real one does; the two
/// operations only record that they ran.
/// </summary>
public class NeighbourController : Component
{
    /// <summary>The level's background-sound objects; the catch hides them and the revive shows them.</summary>
    public List<GameObject> BGsound = new();

    /// <summary>How many times each operation ran, for the logs and the tests.</summary>
    public int escapeCount;
    public int resetPositionCount;

    protected override void Start() => BGsound = World.FindGameObjectsWithTag("BGsound");

    /// <summary>Ends the chase; the patrol resumes.</summary>
    public void onPlayerEscapeTheRange() => escapeCount++;

    /// <summary>Where the villain goes after a revive: the second place from level 10 on.</summary>
    public Transform? childRevivePosition;
    public Transform? childRevivePosition2;

    /// <summary>Puts the chasing character at his revive position for the level being played.</summary>
    public void ResetChildPosition()
    {
        resetPositionCount++;
        Transform? place = Constants.levelNumber > 9 ? childRevivePosition2 : childRevivePosition;
        if (place == null) return;
        NavMeshAgent? agent = GetComponent<NavMeshAgent>();
        if (agent != null && agent.IsActiveAndEnabled) agent.Warp(place.Position);
        else Transform.Position = place.Position;
        if (agent != null)
        {
            agent.Enabled = true;
            agent.StoppingDistance = 0f;
        }
    }
}
