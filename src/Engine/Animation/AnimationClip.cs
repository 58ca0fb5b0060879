namespace Engine.Animation;

/// <summary>
/// A clip: a length in seconds, transform tracks, an optional procedural pose, and events. It is
/// content, built once and shared by every animator and clip player that plays it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    /// <param name="name">The clip's name, by which legacy clip players play it.</param>
    /// <param name="lengthSeconds">One pass, in seconds; must be positive.</param>
    /// <param name="loop">True repeats the clip; false holds its last pose.</param>
    public AnimationClip(string name, float lengthSeconds, bool loop = false)
    {
        if (!(lengthSeconds > 0f)) throw new ArgumentOutOfRangeException(nameof(lengthSeconds), "A clip needs a positive length.");
        Name = name;
        Length = lengthSeconds;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<TransformTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Sampled after the tracks, so what it writes wins over a track of the same value.</summary>
    public ProceduralPose? Pose { get; set; }

    /// <summary>Adds a track of <paramref name="property"/> on the object at <paramref name="path"/> ("" for the animated object).</summary>
    public TransformTrack AddTrack(string path, TrackProperty property, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        var track = new TransformTrack(path, property, interpolation);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Calls <paramref name="functionName"/> at <paramref name="timeSeconds"/> into every pass.</summary>
    public AnimationClip AddEvent(float timeSeconds, string functionName) =>
        Add(new AnimationEvent(timeSeconds, functionName, EventParameter.None, null, 0, 0f));

    public AnimationClip AddEvent(float timeSeconds, string functionName, string parameter) =>
        Add(new AnimationEvent(timeSeconds, functionName, EventParameter.String, parameter, 0, 0f));

    public AnimationClip AddEvent(float timeSeconds, string functionName, int parameter) =>
        Add(new AnimationEvent(timeSeconds, functionName, EventParameter.Int, null, parameter, 0f));

    public AnimationClip AddEvent(float timeSeconds, string functionName, float parameter) =>
        Add(new AnimationEvent(timeSeconds, functionName, EventParameter.Float, null, 0, parameter));

    private AnimationClip Add(AnimationEvent e)
    {
        if (e.Time < 0f || e.Time > Length) throw new ArgumentOutOfRangeException(nameof(e), $"Event '{e.FunctionName}' at {e.Time} s lies outside clip '{Name}' ({Length} s).");
        int index = _events.Count;
        while (index > 0 && _events[index - 1].Time > e.Time) index--;
        _events.Insert(index, e);
        return this;
    }

    public override string ToString() => $"AnimationClip '{Name}' ({Length} s{(Loop ? ", loop" : "")})";
}
