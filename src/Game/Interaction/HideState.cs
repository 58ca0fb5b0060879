namespace Game.Interaction;

/// <summary>The hiding manager's two states.</summary>
public enum HideState
{
    HIDE = 0,
    UNHIDE = 1,
}
