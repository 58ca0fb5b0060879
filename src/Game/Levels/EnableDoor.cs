using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>In the first level a hand points at the door the player is to open.</summary>
public class EnableDoor : Component
{
    public GameObject? Hand;

    protected override void OnEnable()
    {
        if (Constants.levelNumber == 1 && Hand != null) Hand.SetActive(true);
    }
}
