using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interface;

/// <summary>A place that moves the instruction on when the player's camera enters it, then goes away.</summary>
public class Update_Hint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        GameObject? hints = World.FindWithTag(Constants.Tags.hint);
        HintManager? manager = hints != null ? hints.GetComponent<HintManager>() : null;
        if (manager != null) manager.UpdateInstruction();
        else World.Log.Warning($"Update_Hint on '{Name}': no HintManager on an object tagged \"Hint\".");
        GameObject.SetActive(false);
    }
}
