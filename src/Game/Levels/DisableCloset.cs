namespace Game.Levels;

/// <summary>The closet, taken out of level 6.</summary>
public class DisableCloset : SwitchOffInLevel
{
    protected override int HiddenInLevel => 6;
}
