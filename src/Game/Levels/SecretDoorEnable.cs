namespace Game.Levels;

/// <summary>The cover of the secret door, taken out of level 5.</summary>
public class SecretDoorEnable : SwitchOffInLevel
{
    protected override int HiddenInLevel => 5;
}
