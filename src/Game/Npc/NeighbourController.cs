using Engine.Objects;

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

    /// <summary>Puts the chasing character at his revive position.</summary>
    public void ResetChildPosition() => resetPositionCount++;
}
