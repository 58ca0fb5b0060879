using System.Globalization;
using Engine.Objects;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// Stand-in for the tool tray until the inventory is built: it refills the level's tools from
/// the saved collected-tools list, without slots or icons.
/// </summary>
public class Inventory : Component
{
    /// <summary>Tool identifier to tray slot, in the order the tools were restored.</summary>
    public readonly Dictionary<int, int> myInventory = new();

    /// <summary>Restores, in saved order and once each, the saved tools that <paramref name="levelTools"/> lists.</summary>
    public void FetchAllTools(List<int> levelTools)
    {
        if (levelTools.Count == 0) return;
        string saved = PrefsManager.GetCollectedTools();
        if (saved.Length == 0) return;
        foreach (string piece in saved.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int id)) continue;
            if (levelTools.Contains(id)) myInventory.TryAdd(id, myInventory.Count);
        }
    }
}
