namespace Engine.Objects;

/// <summary>
/// Base of objects and components. A destroyed one compares equal to null, as component engines
/// do, so guards such as <c>if (door != null)</c> keep working after the door is gone.
/// </summary>
public abstract class EngineObject
{
    private static long s_nextId;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref s_nextId);

    /// <summary>Unique, increasing in creation order; used to keep every ordering deterministic.</summary>
    public long InstanceId { get; }

    /// <summary>True once destroyed (at the end of the frame in which destroy was asked, or at scene unload).</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => InstanceId.GetHashCode();
}
