namespace Game.Core;

/// <summary>Names the application by, shared by every host.</summary>
public static class GameInfo
{
    public const string ApplicationIdentifier = "com.prankhouse.game";
}
