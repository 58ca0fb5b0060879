namespace Engine.Tweening;

/// <summary>How a tween repeats: not at all, from the start again, or back and forth.</summary>
public enum LoopType
{
    None,

    /// <summary>Each cycle jumps back to the start value and plays forwards again; it ends on the target.</summary>
    Restart,

    /// <summary>Each cycle goes to the target and back; it ends on the start value.</summary>
    PingPong,
}
