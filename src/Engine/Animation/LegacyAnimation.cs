using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The simple clip player: named clips, one played at a time by name, with a default clip that
/// plays by itself whenever the player is enabled (or its object activated) if
/// <see cref="PlayAutomatically"/> is set. It samples in the animation phase on scaled time; a
/// clip started in a frame before that phase is sampled at its time 0 in that frame. A non-looping clip stops on its
/// last pose after its length. Disabling the player stops the clip and leaves the pose.
/// </summary>
public sealed class LegacyAnimation : Component, IAnimated
{
    private readonly List<AnimationClip> _clips = new();
    private readonly List<AnimationEvent> _events = new(4);
    private ClipDriver? _driver;
    private AnimationClip? _playing;
    private double _time;
    private bool _fresh;
    private int _freshFrame;

    /// <summary>The default clip; added to the clips if it is not among them.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null && !_clips.Contains(value)) _clips.Add(value);
        }
    }

    /// <summary>Plays the default clip whenever the player is enabled; on by default.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>True from Play until a non-looping clip has played its length (or Stop, or disabling).</summary>
    public bool IsPlaying => _playing is not null;

    /// <summary>The clip playing, if any.</summary>
    public AnimationClip? PlayingClip => _playing;

    /// <summary>Seconds played of the current clip (counting every pass of a looping one).</summary>
    public float ClipTime => (float)_time;

    bool IAnimated.IsRegistered { get; set; }

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        int index = IndexOf(clip.Name);
        if (index >= 0) _clips[index] = clip;
        else _clips.Add(clip);
    }

    public AnimationClip? GetClip(string name)
    {
        int index = IndexOf(name);
        return index >= 0 ? _clips[index] : null;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Name == name) return i;
        }
        return -1;
    }

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => Clip is not null && Begin(Clip);

    /// <summary>Plays the named clip from its start, replacing what plays; false (with a warning) when there is no such clip.</summary>
    public bool Play(string clipName)
    {
        AnimationClip? clip = GetClip(clipName);
        if (clip is not null) return Begin(clip);
        World.Log.Warning($"LegacyAnimation on '{Name}' has no clip '{clipName}'.");
        return false;
    }

    public bool IsPlayingClip(string clipName) => _playing is not null && _playing.Name == clipName;

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => _playing = null;

    private bool Begin(AnimationClip clip)
    {
        if (!IsActiveAndEnabled)
        {
            World.Log.Warning($"LegacyAnimation on '{Name}' cannot play '{clip.Name}': it is disabled or its object is inactive.");
            return false;
        }
        Restart(clip);
        return true;
    }

    internal override void EngineEnable()
    {
        World.Animation.Add(this);
        if (PlayAutomatically && Clip is not null) Restart(Clip);
    }

    private void Restart(AnimationClip clip)
    {
        _playing = clip;
        _time = 0.0;
        _fresh = true;
        _freshFrame = World.Clock.FrameCount;
    }

    internal override void EngineDisable()
    {
        World.Animation.Remove(this);
        _playing = null;
    }

    internal override void EngineDestroy() => World.Animation.Remove(this);

    void IAnimated.Step(float scaledDelta, float unscaledDelta)
    {
        AnimationClip? clip = _playing;
        if (clip is null) return;
        _driver ??= new ClipDriver(this);
        double from = _fresh ? ClipDriver.BeforeStart : _time;
        // A clip started earlier in this frame samples its time 0; one started after the last phase has had a frame's time.
        if (!_fresh || World.Clock.FrameCount != _freshFrame) _time += scaledDelta;
        _fresh = false;
        _events.Clear();
        ClipDriver.CollectEvents(clip, from, _time, _events);
        _driver.Pose.BeginFrame();
        _driver.Sample(clip, _time, 1f);
        _driver.Pose.Apply();
        if (!clip.Loop && _time + 1e-6 >= clip.Length) _playing = null;
        foreach (AnimationEvent e in _events)
        {
            if (IsDestroyed) break;
            _driver.Fire(e);
        }
    }
}
