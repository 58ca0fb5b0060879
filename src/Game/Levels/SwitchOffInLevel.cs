using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>
/// One house serves every level: a piece of it that does not belong to one level switches its
/// own object off when the scene starts in that level.
/// </summary>
public abstract class SwitchOffInLevel : Component
{
    /// <summary>The level the object is taken out of.</summary>
    protected abstract int HiddenInLevel { get; }

    protected override void Start()
    {
        if (Constants.levelNumber == HiddenInLevel) GameObject.SetActive(false);
    }
}
