using Engine.Objects;
using Game.Interaction;

namespace Game.Scenes.House;

/// <summary>Makes every hiding place the house built (a "HideSpot" with its "HidePos") a hiding spot that brings up the hide button.</summary>
public static class HidingWiring
{
    public const string SpotName = "HideSpot";
    public const string PositionName = "HidePos";

    public static int Wire(House house, GameObject hideButton)
    {
        var spots = new List<GameObject>();
        Collect(house.Root, spots);
        foreach (GameObject spot in spots)
        {
            PlayerCheck check = spot.AddComponent<PlayerCheck>();
            check.hideBtn = hideButton;
            check.hidePos = PrankProps.Named(spot, PositionName)?.Transform;
        }
        return spots.Count;
    }

    private static void Collect(GameObject root, List<GameObject> found)
    {
        if (root.Name == SpotName) found.Add(root);
        for (int i = 0; i < root.Transform.ChildCount; i++) Collect(root.Transform.GetChild(i).GameObject, found);
    }
}
