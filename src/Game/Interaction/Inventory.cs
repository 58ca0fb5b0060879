using System.Globalization;
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interface;

namespace Game.Interaction;

/// <summary>
/// The tray of tools the player carries through a level. A picked-up tool takes the next free slot
/// and is appended to the saved collected-tools list shared by all levels; a new level refills the
/// tray from that list with the tools it lists. A prank spot that needs a held tool highlights its
/// slot, and a tap on the tray then places it there.
/// </summary>
public class Inventory : Component
{
    public const string MissingToolLine = "inventory does not have the reference of tool";

    public HUD? hud;
    /// <summary>The tray's slot buttons in tray order; child 0 of each is the highlight, child 1 the icon.</summary>
    public GameObject[] allInventoryUIbtns = [];
    /// <summary>Tool identifier to the slot that shows it, for the tools held in this level.</summary>
    public readonly Dictionary<int, GameObject> myInventory = new();
    public List<Tool> allMyTools = new();
    public ToolPlacer? highlightedToolPlacer;
    public Tool? lastFoundTool;

    /// <summary>Puts a picked-up tool into the next slot and appends it to the saved list.</summary>
    public void AddTool(int toolId)
    {
        lastFoundTool = FindTool(toolId);
        if (lastFoundTool == null) World.Log.Info(MissingToolLine);
        if (lastFoundTool == null || myInventory.ContainsKey(toolId)) return;
        // The saved list keeps every pickup, even one the tray has no room for, so it is not lost.
        if (!TakeSlot(toolId, lastFoundTool)) World.Log.Warning($"Inventory: no free tray slot for tool {toolId}; it is saved but not shown.");
        SaveCollectedTool(toolId);
    }

    /// <summary>Appends one identifier to the saved collected-tools list.</summary>
    public void SaveCollectedTool(int toolId)
    {
        string saved = PrefsManager.GetCollectedTools();
        if (saved.Length > 0) saved += ",";
        PrefsManager.SetCollectedTools(saved + toolId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Refills the tray from the saved list, in saved order and once each, with the tools <paramref name="levelTools"/> lists.</summary>
    public void FetchAllTools(List<int> levelTools)
    {
        if (levelTools.Count == 0) return;
        string saved = PrefsManager.GetCollectedTools();
        if (saved.Length == 0) return;
        foreach (string piece in saved.Split(','))
        {
            // The store is a file a player can edit: a piece that is not a plain decimal number is skipped, not fatal.
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            {
                World.Log.Warning($"Inventory: skipped the saved tool entry '{piece}', which is not a tool identifier.");
                continue;
            }
            if (!levelTools.Contains(id)) continue;
            lastFoundTool = FindTool(id);
            if (lastFoundTool == null || myInventory.ContainsKey(id)) continue;
            if (!TakeSlot(id, lastFoundTool))
            {
                World.Log.Warning($"Inventory: no free tray slot for saved tool {id}.");
                return;
            }
        }
    }

    public bool CheckItemFromInventory(int toolId) => myInventory.ContainsKey(toolId);

    /// <summary>Highlights the slot of <paramref name="placer"/>'s tool, unless another placer holds the highlight.</summary>
    public void HightLightTool(ToolPlacer placer)
    {
        if (highlightedToolPlacer != null) return;
        highlightedToolPlacer = placer;
        if (myInventory.TryGetValue(placer.DependancyTool, out GameObject? slot)) Marker(slot, true);
    }

    public void DeHighlightTool()
    {
        if (highlightedToolPlacer == null) return;
        if (myInventory.TryGetValue(highlightedToolPlacer.DependancyTool, out GameObject? slot)) Marker(slot, false);
        highlightedToolPlacer = null;
    }

    /// <summary>The tray's tap: places the highlighted placer's tool, whichever slot was tapped.</summary>
    public void ToolTrayItemTapped()
    {
        ToolPlacer? placer = highlightedToolPlacer;
        if (placer == null) return;
        placer.OnToolPlaced();
        if (hud != null && hud.inventoryUseTutorial != null && hud.inventoryUseTutorial.ActiveInHierarchy) hud.HideInventoryTutorial();
        Tool? tool = FindTool(placer.DependancyTool);
        if (tool == null || !tool.canUseMultipleTime) DeHighlightTool();
    }

    public bool IsHighlightedDependency(Tool tool) => highlightedToolPlacer != null && tool.id == highlightedToolPlacer.DependancyTool;

    private Tool? FindTool(int toolId)
    {
        for (int i = 0; i < allMyTools.Count; i++)
        {
            if (allMyTools[i] != null && allMyTools[i].id == toolId) return allMyTools[i];
        }
        return null;
    }

    private bool TakeSlot(int toolId, Tool tool)
    {
        int index = myInventory.Count;
        if (index >= allInventoryUIbtns.Length) return false;
        GameObject slot = allInventoryUIbtns[index];
        myInventory.Add(toolId, slot);
        slot.SetActive(true);
        if (slot.Transform.ChildCount > 1)
        {
            GameObject icon = slot.Transform.GetChild(1).GameObject;
            icon.SetActive(true);
            Image? image = icon.GetComponent<Image>();
            if (image != null) image.Sprite = tool.toolSprite;
        }
        return true;
    }

    private static void Marker(GameObject slot, bool shown)
    {
        if (slot.Transform.ChildCount > 0) slot.Transform.GetChild(0).GameObject.SetActive(shown);
    }
}
