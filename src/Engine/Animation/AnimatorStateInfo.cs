namespace Engine.Animation;

/// <summary>
/// A state as an animator plays it. <see cref="NormalizedTime"/> counts passes: 0.5 is half
/// way through the first, 2.25 a quarter into the third (a non-looping clip holds its last pose
/// past 1).
/// </summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, double normalizedTime)
    {
        State = state;
        NormalizedTime = (float)normalizedTime;
    }

    /// <summary>The state itself; null when the animator plays nothing.</summary>
    public AnimatorState? State { get; }

    public string Name => State?.Name ?? "";

    public float NormalizedTime { get; }

    /// <summary>Seconds of one pass of the state's clip.</summary>
    public float Length => State?.Clip.Length ?? 0f;

    public bool Loop => State?.Clip.Loop ?? false;

    public bool IsName(string name) => State is not null && State.Name == name;

    public override string ToString() => $"{Name} at {NormalizedTime:F3}";
}
