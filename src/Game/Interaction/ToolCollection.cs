namespace Game.Interaction;

/// <summary>A pickup: the standard interaction (the object flies to the player and vanishes), then the tool goes into the tray.</summary>
public class ToolCollection : Interactable
{
    public int toolId;

    public override void onInteraction()
    {
        base.onInteraction();
        if (myInventory == null) myInventory = World.FindObjectOfType<Inventory>();
        if (myInventory != null) myInventory.AddTool(toolId);
        else Missing("the inventory");
    }
}
