using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>
/// The end of the turn lesson when its target comes into view: the lesson's objects go (its
/// object's grandparent, at the end of the frame), the instruction moves on and the player is
/// held for the first pickup.
/// </summary>
public class RotationTutorial : ActionOnVisible
{
    public override void PerformAction()
    {
        base.PerformAction();
        StartCoroutine(HideParentNextFrame());
        Lesson.UpdateInstruction(Lesson.FirstHints(this));
        Lesson.Log("Rotate:End");
        Lesson.Log("Collection:Start");
        Lesson.FirstController(this)?.StopMovementAndRotation();
    }

    private IEnumerator HideParentNextFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        Transform? parent = Transform.Parent;
        Lesson.HideParent(parent != null ? parent.GameObject : GameObject);
    }
}
