using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>
/// The end of the turn lesson when the player's line of sight (the collider tagged
/// "PlayerSight") meets its volume: the first tool appears and the player is held for it.
/// </summary>
public class RotateColliderTutorial : Component
{
    public const string PlayerSightTag = "PlayerSight";

    public GameObject? Tool;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PlayerSightTag)) return;
        Lesson.SetActive(Tool, true);
        Lesson.UpdateInstruction(Lesson.FirstHints(this));
        Lesson.Log("Rotate:End");
        Lesson.Log("Collection:Start");
        Lesson.FirstController(this)?.StopMovementAndRotation();
        Lesson.HideParent(GameObject);
    }
}
