using Engine.Objects;
using Game.Npc;

namespace Game.Levels;

/// <summary>Where it stands in a scene the villain stops looking for the player from the start.</summary>
public class DisableDetection : Component
{
    /// <summary>The tag of the villain's object that carries his alert component.</summary>
    public const string AlertTag = "alert";

    public WayPointMovement? CineCam;

    protected override void Start()
    {
        AlertComponent? alert = World.FindWithTag(AlertTag)?.GetComponent<AlertComponent>();
        if (alert != null) alert.StopLookingForTarget();
        else World.Log.Warning($"{this}: no alert component on an object tagged \"{AlertTag}\".");
    }
}
