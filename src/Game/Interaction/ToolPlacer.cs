using System.Numerics;
using Engine.Audio;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// A prank spot. It stages its prank in one of three ways: at once on arrival (a check-point),
/// by the interaction button, or, when it needs a tool, by a tap on the tray while the tool's slot
/// is highlighted. Staging moves the level on: instruction, event line, encounter timer, the
/// prank's object switched on after its delay, a sound, and the win where the level ends there.
/// </summary>
public class ToolPlacer : Interactable
{
    public int DependancyTool;
    public bool isCheckPoint;
    public bool isInventoryDependant;
    public bool shouldShowTutorial;
    public AudioSource? mySound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        if (myInventory == null) myInventory = World.FindObjectOfType<Inventory>();
        if (preciseInteraction && !SeesPlayer()) return;
        if (!isInventoryDependant)
        {
            if (isCheckPoint)
            {
                OnToolPlaced();
                return;
            }
            playerCam = other.GameObject;
            TakeButton();
            return;
        }
        if (myInventory == null || !myInventory.CheckItemFromInventory(DependancyTool)) return;
        myInventory.HightLightTool(this);
        if (!shouldShowTutorial) return;
        // Each tutorial arrival widens the spot, so the frozen player stays inside it until the tap.
        if (GetComponent<BoxCollider>() is { } box) box.Size = new Vector3(box.Size.X * 2f, box.Size.Y, box.Size.Z);
        Constants.LogEvent("Level" + Constants.levelNumber + ":InventoryTutorial:Start");
        if (hud != null) hud.ShowInventoryTutorial();
        else Missing("the HUD for the inventory tutorial");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        if (myInventory == null) myInventory = World.FindObjectOfType<Inventory>();
        base.OnTriggerExit(other);
        if (myInventory != null && myInventory.CheckItemFromInventory(DependancyTool)) myInventory.DeHighlightTool();
    }

    /// <summary>The button of a placer only stages the prank.</summary>
    public override void onInteraction() => OnToolPlaced();

    /// <summary>Stages the prank, in a fixed order; the variants change the order or add their effect.</summary>
    public virtual void OnToolPlaced()
    {
        if (hintManager == null) hintManager = World.FindObjectOfType<Game.Interface.HintManager>();
        if (!isInventoryDependant) HideButtonAndParent();
        if (shouldShowTutorial)
        {
            if (Constants.levelNumber == 3) PrefsManager.SetInventoryTutorial(2);
            TurnPlayerTowardThis(1f);
        }
        SendLog();
        ResetOrStopEncounter();
        Invoke(nameof(ActivateObject), mObjectTime);
        if (mySound != null) mySound.Play();
        if (showLevelComplete) ScheduleLevelWin();
        RelatedAndTargetParticles();
        SetHintIndex();
        UpdateInstruction();
        if (objCol != null) objCol.Enabled = false;
    }

    public void ActivateObject()
    {
        if (mObject != null) mObject.SetActive(true);
    }

    protected void RelatedAndTargetParticles()
    {
        if (relatedParticle != null) relatedParticle.SetActive(false);
        if (targetParticle != null) Invoke(nameof(EnableTarget), targetEnableTime);
    }

    protected void TurnPlayerTowardThis(float seconds)
    {
        if (player != null) Look.TurnToward(World, player.Transform, Transform.Position, seconds);
        else Missing("the player's camera to turn");
    }

    // The button sits in a wrapper the placer hides too; arrivals show the wrapper again (see TakeButton).
    private void HideButtonAndParent()
    {
        if (interactionBtn == null) return;
        interactionBtn.SetActive(false);
        if (interactionBtn.Transform.Parent is { } parent) parent.GameObject.SetActive(false);
    }
}
