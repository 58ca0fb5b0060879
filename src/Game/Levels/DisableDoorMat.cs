namespace Game.Levels;

/// <summary>The door mat, taken out of level 8.</summary>
public class DisableDoorMat : SwitchOffInLevel
{
    protected override int HiddenInLevel => 8;
}
