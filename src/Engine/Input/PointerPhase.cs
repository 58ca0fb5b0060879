namespace Engine.Input;

/// <summary>Where a pointer (a touch, or the mouse's left button) is in its press, for the current frame.</summary>
public enum PointerPhase
{
    /// <summary>Went down this frame.</summary>
    Began,
    /// <summary>Held and moved since the last frame.</summary>
    Moved,
    /// <summary>Held and did not move.</summary>
    Stationary,
    /// <summary>Lifted this frame.</summary>
    Ended,
    /// <summary>Taken away by the system (focus lost); treated as a lift without a click.</summary>
    Canceled,
}
