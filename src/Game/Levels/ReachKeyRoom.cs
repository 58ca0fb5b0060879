using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>
/// Level 3's key room. The first visit ever gives the player 45 seconds before the villain's
/// next encounter walk and offers the hint toward the ladder; every visit ends a running
/// direction arrow and removes the trigger.
/// </summary>
public class ReachKeyRoom : TriggerForLogEvent
{
    /// <summary>Seconds to the villain's next encounter walk after the first visit.</summary>
    public const int KeyroomEncounterTime = 45;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        if (!string.IsNullOrEmpty(logEvent)) Lesson.Log(logEvent);
        Interface.HintManager? hints = Lesson.FirstHints(this);
        if (hints != null && hints.hintIndex == 0) hints.hintIndex = -1;
        if (PrefsManager.GetKeyroomReached() == 0)
        {
            Constants.LogEvent("Level3:EncounterTimeReset45");
            Lesson.Found(this, World.FindObjectOfType<WayPointMovement>(), "WayPointMovement")?.SetEnemyEncounterTime(KeyroomEncounterTime);
            PrefsManager.SetKeyroomReached(1);
            Lesson.Found(this, World.FindObjectOfType<ManageLevel3Tutorials>(), "ManageLevel3Tutorials")?.ShowHintForInventory();
        }
        Lesson.FirstController(this)?.OnInstructionUpdate();
        GameObject.SetActive(false);
    }
}
