using Game.Interface;

namespace Game.Interaction;

/// <summary>
/// The sword prank: its own order of steps, leaving the button and the spot's collider as they
/// are, and ending with the sword shown for two seconds.
/// </summary>
public class SwordAsToolPlacer : ToolPlacer
{
    public override void OnToolPlaced()
    {
        if (shouldShowTutorial) TurnPlayerTowardThis(1f);
        Invoke(nameof(ActivateObject), mObjectTime);
        if (mySound != null) mySound.Play();
        if (showLevelComplete) ScheduleLevelWin();
        RelatedAndTargetParticles();
        if (shouldUpdateHint) UpdateInstruction();
        SendLog();
        ResetOrStopEncounter();
        if (hintManager == null) hintManager = World.FindObjectOfType<HintManager>();
        SetHintIndex();
        UseSword? sword = World.FindObjectOfType<UseSword>();
        if (sword != null) sword.swordFighting();
        else Missing("a sword (UseSword)");
    }
}
