namespace Engine.Time;

/// <summary>Base of the values a waiting routine may yield besides null and nested routines.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Resumes on the first frame whose scaled clock is at or past the yield time plus <see cref="Seconds"/>.</summary>
/// <remarks>The wait is measured from the moment it is yielded, so one instance may be cached and yielded again.</remarks>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Like <see cref="WaitForSeconds"/> on unscaled time, so it runs on while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes in the end-of-frame phase of the same frame, after late update and the interface pass.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes in the first routine phase in which <see cref="Condition"/> returns true (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes in the first routine phase in which <see cref="Condition"/> returns false.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
