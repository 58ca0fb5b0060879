using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>
/// On a locked door: the first time the player bumps into it, he is held and the hint button's
/// callout tells him to ask for a clue, with the level's first hint made available.
/// </summary>
public class ShowTutorialHint : Component
{
    public const string CalloutText = "Door is Locked ...\n\nUse Hint Button to get the clues..!!!";

    private bool hintShown;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(Constants.Tags.player) || PrefsManager.GetHintTutorial() != 0 || hintShown) return;
        hintShown = true;
        Lesson.FirstController(this)?.StopMovementAndRotation();
        Lesson.Log("HintTutorial:Start");
        Interface.HintManager? hints = Lesson.TaggedHints(this);
        if (hints == null) return;
        hints.hintIndex = 0;
        hints.ShowHintTutorial(CalloutText);
    }
}
