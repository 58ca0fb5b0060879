using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// A level button's lock and current-level markers, worked out afresh from the saved highest
/// unlocked level every time the button is shown.
/// </summary>
public class LevelScreen : Component
{
    /// <summary>The button's level, 1-based.</summary>
    public int index;
    public GameObject? LockedObj;
    public GameObject? currentObj;

    protected override void OnEnable()
    {
        int unlocked = PrefsManager.GetUnlockedLevel();
        if (LockedObj != null) LockedObj.SetActive(index > unlocked);
        if (currentObj != null) currentObj.SetActive(index == unlocked);
    }
}
