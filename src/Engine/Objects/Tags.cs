namespace Engine.Objects;

/// <summary>The tags the engine itself knows; the game's own live in its tag table.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
