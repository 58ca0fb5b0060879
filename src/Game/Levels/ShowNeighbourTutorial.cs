using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// Introduces the villain: at its volume he sets off at once and the player, who may still look,
/// is held for 10 seconds to watch him; then the instruction moves on and he may walk again.
/// </summary>
public class ShowNeighbourTutorial : Component
{
    /// <summary>Seconds the player is held watching the villain.</summary>
    public const float WatchSeconds = 10f;
    /// <summary>The walking speed the player gets back.</summary>
    public const float ReleasedSpeed = 3f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        Lesson.UpdateInstruction(Lesson.TaggedHints(this));
        GameObject? villain = World.FindWithTag(Constants.Tags.enemy);
        Lesson.Found(this, villain != null ? villain.GetComponent<WayPointMovement>() : null, "WayPointMovement on the object tagged \"Enemy\"")?.MoveToNextPosition();
        SetWalkingSpeed(0f);
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        Invoke(nameof(EndNeighbourTutorial), WatchSeconds);
    }

    /// <summary>Delayed call: the instruction moves on and the player walks again.</summary>
    public void EndNeighbourTutorial()
    {
        Lesson.UpdateInstruction(Lesson.TaggedHints(this));
        SetWalkingSpeed(ReleasedSpeed);
    }

    private void SetWalkingSpeed(float speed)
    {
        Controller3DExample? walking = Lesson.TaggedWalking(this);
        if (walking != null) walking.movementSpeed = speed;
    }
}
