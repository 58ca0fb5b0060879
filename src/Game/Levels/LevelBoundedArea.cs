using Engine.Objects;
using Game.Core;
using Game.Interaction;

namespace Game.Levels;

/// <summary>
/// Keeps the first episode's early levels to their part of the house: at start, for a saved level
/// of 1 to 4, every door of that level's list is closed for good (the HUD offers no door button for
/// it). It reads the saved level of the episode, not the level being played.
/// </summary>
public class LevelBoundedArea : Component
{
    public List<GameObject> doorsObjects = new();
    public List<GameObject> doorsObjects2 = new();
    public List<GameObject> doorsObjects3 = new();
    public List<GameObject> doorsObjects4 = new();

    protected override void Start()
    {
        if (Constants.episodeNumber != 1) return;
        if (PrefsManager.GetEpisodeLevel() == 1) Close(doorsObjects);
        else if (PrefsManager.GetEpisodeLevel() == 2) Close(doorsObjects2);
        else if (PrefsManager.GetEpisodeLevel() == 3) Close(doorsObjects3);
        else if (PrefsManager.GetEpisodeLevel() == 4) Close(doorsObjects4);
    }

    private void Close(List<GameObject> doors)
    {
        foreach (GameObject door in doors)
        {
            if (door != null && door.GetComponent<DoorManual>() is { } manual) manual.isClosedDoor = true;
            else World.Log.Warning($"LevelBoundedArea on '{Name}': a listed door has no DoorManual.");
        }
    }
}
