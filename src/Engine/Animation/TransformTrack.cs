using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Keys of one local transform value of the animated object or of a child below it, named by a
/// path such as "Body/Head" ("" is the object itself). Before the first key the track holds the
/// first value, after the last key the last value.
/// </summary>
public sealed class TransformTrack
{
    private readonly List<(float Time, Vector3 Value)> _keys = new();

    internal TransformTrack(string path, TrackProperty property, KeyInterpolation interpolation)
    {
        Path = path;
        Property = property;
        Interpolation = interpolation;
    }

    public string Path { get; }

    public TrackProperty Property { get; }

    public KeyInterpolation Interpolation { get; }

    public int KeyCount => _keys.Count;

    /// <summary>The time of the last key, in seconds.</summary>
    public float EndTime => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key at <paramref name="timeSeconds"/> into the clip; keys may be given in any order.</summary>
    public TransformTrack Key(float timeSeconds, Vector3 value)
    {
        int index = _keys.Count;
        while (index > 0 && _keys[index - 1].Time > timeSeconds) index--;
        _keys.Insert(index, (timeSeconds, value));
        return this;
    }

    /// <summary>The value at <paramref name="timeSeconds"/> into the clip.</summary>
    public Vector3 Sample(float timeSeconds)
    {
        if (_keys.Count == 0) return Property == TrackProperty.LocalScale ? Vector3.One : Vector3.Zero;
        if (timeSeconds <= _keys[0].Time) return _keys[0].Value;
        if (timeSeconds >= _keys[^1].Time) return _keys[^1].Value;
        int lo = 0, hi = _keys.Count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (_keys[mid].Time <= timeSeconds) lo = mid;
            else hi = mid;
        }
        (float t0, Vector3 a) = _keys[lo];
        (float t1, Vector3 b) = _keys[hi];
        float f = t1 > t0 ? (timeSeconds - t0) / (t1 - t0) : 1f;
        if (Interpolation == KeyInterpolation.Smooth) f = f * f * (3f - 2f * f);
        return Vector3.Lerp(a, b, f);
    }
}
