using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Interaction;

/// <summary>
/// The crowbar box: the player's camera at it shows its prompt; opening it moves the instruction
/// on, plays the lid's opening, switches the box off and brings out the crowbar.
/// </summary>
public class OpenBox : Component
{
    public GameObject? Canvas;
    public GameObject? Crowbar;
    public GameObject? particle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam) && Canvas != null) Canvas.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Canvas != null) Canvas.SetActive(false);
    }

    public void Open()
    {
        GameObject? hints = World.FindWithTag(Constants.Tags.hint);
        if (hints != null && hints.GetComponent<HintManager>() is { } manager) manager.UpdateInstruction();
        else World.Log.Warning($"OpenBox on '{Name}': no hint manager (tag \"Hint\"); the instruction does not move on.");
        LegacyAnimation? lid = GetComponent<LegacyAnimation>();
        if (lid != null) lid.Enabled = true;
        if (Canvas != null) Canvas.SetActive(false);
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        if (Crowbar != null) Crowbar.SetActive(true);
        if (particle != null) particle.SetActive(false);
    }
}
