using System.Numerics;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Animation;

/// <summary>
/// What animators and legacy clip players share: sampling clips into their pose buffer and
/// calling animation events on the animated object's components.
/// </summary>
internal sealed class ClipDriver
{
    /// <summary>A start time just before 0, so events at 0 fire in the frame a clip starts.</summary>
    public const double BeforeStart = -1e-9;

    // Several passes in one frame only happen with absurd speeds; firing each pass's events
    // a few times is enough, and a bound keeps one frame from looping for ever.
    private const int MaxPassesPerFrame = 4;

    private readonly GameObject _owner;
    private readonly Log _log;
    private HashSet<AnimationEvent>? _unheard;

    public ClipDriver(Component owner)
    {
        _owner = owner.GameObject;
        _log = owner.World.Log;
        Pose = new PoseBuffer(owner.Transform, _log, owner.GetType().Name);
        Writer = new PoseWriter(Pose);
    }

    public PoseBuffer Pose { get; }

    public PoseWriter Writer { get; }

    /// <summary>Seconds into the pass of <paramref name="clip"/> at <paramref name="stateSeconds"/> since it started.</summary>
    public static float ClipTime(AnimationClip clip, double stateSeconds)
    {
        if (stateSeconds <= 0.0) return 0f;
        if (!clip.Loop) return (float)Math.Min(stateSeconds, clip.Length);
        return (float)(stateSeconds % clip.Length);
    }

    /// <summary>Samples tracks, then the procedural pose, of <paramref name="clip"/> into one weighted pass.</summary>
    public void Sample(AnimationClip clip, double stateSeconds, float weight)
    {
        float time = ClipTime(clip, stateSeconds);
        Pose.BeginPass(weight);
        int[] channels = Pose.Bind(clip);
        for (int i = 0; i < channels.Length; i++)
        {
            TransformTrack track = clip.Tracks[i];
            Vector3 v = track.Sample(time);
            Pose.Write(channels[i], track.Property == TrackProperty.LocalEulerAngles ? PoseBuffer.FromEuler(v) : new Vector4(v, 0f));
        }
        if (clip.Pose is { } pose)
        {
            Writer.Clip = clip;
            Writer.Time = time;
            try
            {
                pose(Writer, time / clip.Length);
            }
            catch (Exception ex)
            {
                _log.Error($"{ex.GetType().Name} in the pose of clip '{clip.Name}' on '{_owner.Name}': {ex.Message}\n{ex.StackTrace}");
            }
        }
        Pose.EndPass();
    }

    /// <summary>
    /// Adds the events of <paramref name="clip"/> whose time lies in (<paramref name="from"/>,
    /// <paramref name="to"/>] of play since the clip started: once per pass, loops included.
    /// </summary>
    public static void CollectEvents(AnimationClip clip, double from, double to, List<AnimationEvent> into)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        if (events.Count == 0 || to <= from) return;
        if (!clip.Loop)
        {
            for (int i = 0; i < events.Count; i++)
            {
                if (events[i].Time > from && events[i].Time <= to) into.Add(events[i]);
            }
            return;
        }
        double length = clip.Length;
        long last = (long)Math.Floor(to / length);
        long first = Math.Max((long)Math.Floor(Math.Max(from, 0.0) / length), last - MaxPassesPerFrame + 1);
        for (long pass = first; pass <= last; pass++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                double at = pass * length + events[i].Time;
                if (at > from && at <= to) into.Add(events[i]);
            }
        }
    }

    /// <summary>Calls the event's method on every component of the animated object that has one; none is an error, logged once.</summary>
    public void Fire(AnimationEvent e)
    {
        if (_owner.IsDestroyed) return;
        bool heard = false;
        IReadOnlyList<Component> components = _owner.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            Component c = components[i];
            if (c.IsDestroyed) continue;
            EventReceiver? receiver = EventReceiver.For(c.GetType(), e.FunctionName);
            if (receiver is null) continue;
            heard = true;
            try
            {
                receiver.Invoke(c, e);
            }
            catch (Exception ex)
            {
                _log.Error($"{ex.GetType().Name} in animation event {c.GetType().Name}.{e.FunctionName} on '{_owner.Name}': {ex.Message}\n{ex.StackTrace}");
            }
        }
        if (heard) return;
        _unheard ??= new HashSet<AnimationEvent>();
        if (_unheard.Add(e)) _log.Error($"Animation event '{e.FunctionName}' at {e.Time} s has no receiver on '{_owner.Name}'.");
    }
}
