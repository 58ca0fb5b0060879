using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// At a hiding place on the villain's route: each time he arrives, the hide button and the
/// unhide lesson's panel show, the instruction moves on and the hide tutorial counts as begun.
/// </summary>
public class EnableUnhide : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        Lesson.Log("UnHideTutorial:Start");
        GameObject? hud = World.FindWithTag(Constants.Tags.hud);
        Lesson.Found(this, hud != null ? hud.GetComponent<HUD>() : null, "HUD on the object tagged \"HUD\"")?.EnableUnHideTutorialPanel();
        Lesson.UpdateInstruction(Lesson.TaggedHints(this));
        PrefsManager.SetHideTutorial(1);
    }
}
