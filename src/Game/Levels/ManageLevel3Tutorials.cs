using Engine.Objects;

namespace Game.Levels;

/// <summary>Stand-in for level 3's tutorial steps until they are built: only the step the revive calls again.</summary>
public class ManageLevel3Tutorials : Component
{
    public int manageCount;

    public void Manage() => manageCount++;
}
