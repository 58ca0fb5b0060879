namespace Game.Levels;

/// <summary>The freezer, taken out of level 10.</summary>
public class DisableFreezer : SwitchOffInLevel
{
    protected override int HiddenInLevel => 10;
}
