using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interface;

/// <summary>A place that moves the instruction on when the player first reaches it; it fires once.</summary>
public class HintUpdater : Component
{
    public bool shouldUpdateHint = true;
    public GameObject? nextObj;
    public GameObject? currentObj;

    /// <summary>The tag of the collider this trigger answers to.</summary>
    protected virtual string TriggeringTag => Constants.Tags.player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TriggeringTag)) return;
        if (shouldUpdateHint)
        {
            HintManager? manager = World.FindObjectOfType<HintManager>();
            if (manager != null) manager.UpdateInstruction();
            else World.Log.Warning($"{GetType().Name} on '{Name}': no HintManager in the scene.");
        }
        if (nextObj != null) nextObj.SetActive(true);
        if (currentObj != null) currentObj.SetActive(false);
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
    }
}
