using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Animation;

/// <summary>
/// The values one animator writes in a frame, gathered per channel (a transform's local
/// position, rotation or scale) so that two states can be blended during a cross-fade. Each
/// state is sampled in a pass with a weight; within a pass a later write to a channel replaces
/// an earlier one. At the end of the frame each channel written with a total weight below 1 (one
/// state of a cross-fade leaves it alone) is blended with its rest value, the value it had when
/// first bound, then written once. Channels are bound by path on first use
/// and cached, so a steady frame allocates nothing.
/// </summary>
internal sealed class PoseBuffer
{
    internal enum ChannelKind { Position, Rotation, Scale }

    private struct Channel
    {
        public Transform? Target;
        public ChannelKind Kind;
        public Vector4 Rest;
        public Vector4 Pass;
        public Vector4 Sum;
        public float Weight;
        public int PassStamp;
        public int FrameStamp;
    }

    private readonly Transform _root;
    private readonly Log _log;
    private readonly string _owner;
    private Channel[] _channels = new Channel[8];
    private int _count;
    private readonly Dictionary<(string Path, ChannelKind Kind), int> _byPath = new();
    private readonly Dictionary<AnimationClip, int[]> _clipBindings = new();
    private readonly List<int> _passChannels = new(16);
    private readonly List<int> _frameChannels = new(16);
    private int _passStamp;
    private int _frameStamp;
    private float _passWeight;

    public PoseBuffer(Transform root, Log log, string owner)
    {
        _root = root;
        _log = log;
        _owner = owner;
    }

    public Transform Root => _root;

    /// <summary>True leaves the root's own position and rotation to root motion: their channels are sampled but not written.</summary>
    public bool RootMotion { get; set; }

    /// <summary>The channel of <paramref name="kind"/> on the object at <paramref name="path"/>; -1 (warned once) when there is none.</summary>
    public int Resolve(string path, ChannelKind kind)
    {
        if (_byPath.TryGetValue((path, kind), out int index)) return index;
        Transform? target = path.Length == 0 ? _root : _root.Find(path);
        if (target is null)
        {
            _log.Warning($"{_owner} on '{_root.GameObject.Name}' has no child '{path}' to animate.");
            index = -1;
        }
        else
        {
            if (_count == _channels.Length) Array.Resize(ref _channels, _count * 2);
            index = _count++;
            _channels[index] = new Channel { Target = target, Kind = kind, Rest = Current(target, kind) };
        }
        _byPath[(path, kind)] = index;
        return index;
    }

    /// <summary>The channel of each track of <paramref name="clip"/>, bound once.</summary>
    public int[] Bind(AnimationClip clip)
    {
        if (_clipBindings.TryGetValue(clip, out int[]? bound)) return bound;
        bound = new int[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++) bound[i] = Resolve(clip.Tracks[i].Path, KindOf(clip.Tracks[i].Property));
        _clipBindings[clip] = bound;
        return bound;
    }

    public static ChannelKind KindOf(TrackProperty property) => property switch
    {
        TrackProperty.LocalPosition => ChannelKind.Position,
        TrackProperty.LocalEulerAngles => ChannelKind.Rotation,
        _ => ChannelKind.Scale,
    };

    public void BeginFrame()
    {
        _frameStamp++;
        _frameChannels.Clear();
    }

    public void BeginPass(float weight)
    {
        _passStamp++;
        _passWeight = weight;
        _passChannels.Clear();
    }

    /// <summary>Writes a position or scale (x, y, z) or a rotation quaternion (x, y, z, w) into this pass.</summary>
    public void Write(int channel, Vector4 value)
    {
        if (channel < 0) return;
        ref Channel c = ref _channels[channel];
        c.Pass = value;
        if (c.PassStamp == _passStamp) return;
        c.PassStamp = _passStamp;
        _passChannels.Add(channel);
    }

    public void EndPass()
    {
        foreach (int index in _passChannels)
        {
            ref Channel c = ref _channels[index];
            if (c.FrameStamp != _frameStamp)
            {
                c.FrameStamp = _frameStamp;
                c.Sum = Vector4.Zero;
                c.Weight = 0f;
                _frameChannels.Add(index);
            }
            Accumulate(ref c, c.Pass, _passWeight);
        }
    }

    /// <summary>Writes every channel of this frame into its transform.</summary>
    public void Apply()
    {
        foreach (int index in _frameChannels)
        {
            ref Channel c = ref _channels[index];
            Transform t = c.Target!;
            if (t.IsDestroyed || c.Weight <= 0f) continue;
            if (RootMotion && c.Kind != ChannelKind.Scale && ReferenceEquals(t, _root)) continue;
            if (c.Weight < 0.9999f) Accumulate(ref c, c.Rest, 1f - c.Weight);
            Vector4 v = c.Weight > 1.0001f ? c.Sum / c.Weight : c.Sum;
            switch (c.Kind)
            {
                case ChannelKind.Position: t.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
                case ChannelKind.Scale: t.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
                default: t.LocalRotation = new Quaternion(v.X, v.Y, v.Z, v.W); break;
            }
        }
    }

    private static void Accumulate(ref Channel c, Vector4 value, float weight)
    {
        // q and -q are one rotation; add the one on the same side so blends take the short way.
        if (c.Kind == ChannelKind.Rotation && Vector4.Dot(c.Sum, value) < 0f) value = -value;
        c.Sum += value * weight;
        c.Weight += weight;
    }

    private static Vector4 Current(Transform t, ChannelKind kind)
    {
        switch (kind)
        {
            case ChannelKind.Position:
                Vector3 p = t.LocalPosition;
                return new Vector4(p, 0f);
            case ChannelKind.Scale:
                Vector3 s = t.LocalScale;
                return new Vector4(s, 0f);
            default:
                Quaternion q = t.LocalRotation;
                return new Vector4(q.X, q.Y, q.Z, q.W);
        }
    }

    public static Vector4 FromEuler(Vector3 degrees)
    {
        Quaternion q = Quaternions.Euler(degrees);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }
}
