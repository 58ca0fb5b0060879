using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>Belongs to the first level only: anywhere else it switches itself off whenever it is switched on.</summary>
public class Check : Component
{
    protected override void OnEnable()
    {
        if (Constants.levelNumber != 1) GameObject.SetActive(false);
    }
}
