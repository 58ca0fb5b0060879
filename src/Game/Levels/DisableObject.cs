namespace Game.Levels;

/// <summary>Takes its object out of the one level set in <see cref="levelNumber"/>; the default -1 never does.</summary>
public class DisableObject : SwitchOffInLevel
{
    public int levelNumber = -1;

    protected override int HiddenInLevel => levelNumber;
}
