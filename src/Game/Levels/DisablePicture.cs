namespace Game.Levels;

/// <summary>The picture, taken out of level 9.</summary>
public class DisablePicture : SwitchOffInLevel
{
    protected override int HiddenInLevel => 9;
}
