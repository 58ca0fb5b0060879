using System.Numerics;
using Engine.Maths;

namespace Engine.Objects;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. World values are cached
/// and recomputed on read after a change anywhere up the hierarchy. Euler angles follow
/// <see cref="Quaternions"/>: degrees, applied z then x then y, read back in [0, 360).
/// </summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = new();
    private bool _dirty = true;
    private Vector3 _worldPosition;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;
    private static long s_changeCounter;

    /// <summary>Increases whenever this transform or one of its ancestors changes; physics uses it to skip unmoved colliders.</summary>
    public long Version { get; private set; }

    public Transform? Parent => _parent;

    public Transform Root => _parent is null ? this : _parent.Root;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Quaternions.ToEuler(_localRotation);
        set => LocalRotation = Quaternions.Euler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _worldPosition; }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Quaternions.ToEuler(Rotation);
        set => Rotation = Quaternions.Euler(value);
    }

    /// <summary>The world scale, ignoring any skew that rotated, non-uniformly scaled parents would add.</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return _lossyScale; }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vectors.Forward, Rotation);
        set => Rotation = Quaternions.LookRotation(value, Vectors.Up);
    }

    public Vector3 Right => Vector3.Transform(Vectors.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    /// <summary>Re-parents; by default the world pose is kept and the local one recomputed.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent)) return;
        for (Transform? t = parent; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, this)) throw new InvalidOperationException($"'{GameObject.Name}' cannot be parented under its own descendant.");
        }
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
        MarkDirty();
        GameObject.OnParentChanged();
    }

    /// <summary>The child with this name, or a path of names separated by '/'; null when there is none.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            Transform? next = null;
            foreach (Transform child in current._children)
            {
                if (child.GameObject.Name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this transform to <paramref name="index"/> among its parent's children (clamped), shifting the rest; interfaces draw later siblings on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        List<Transform> siblings = _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other)) return true;
        }
        return false;
    }

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(Vectors.Scale(LossyScale, local), Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        Vector3 s = LossyScale;
        return new Vector3(SafeDivide(local.X, s.X), SafeDivide(local.Y, s.Y), SafeDivide(local.Z, s.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.World ? translation : TransformDirection(translation);

    /// <summary>Rotates by Euler angles in degrees about world axes or the object's own.</summary>
    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self) => ApplyRotation(Quaternions.Euler(eulerDegrees), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self) => ApplyRotation(Quaternions.AngleAxis(degrees, axis), relativeTo);

    private void ApplyRotation(Quaternion delta, Space relativeTo)
    {
        if (relativeTo == Space.Self) LocalRotation = _localRotation * delta;
        else Rotation = delta * Rotation;
    }

    /// <summary>Turns the forward axis towards <paramref name="worldTarget"/>.</summary>
    public void LookAt(Vector3 worldTarget, Vector3? worldUp = null)
    {
        Vector3 direction = worldTarget - Position;
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Quaternions.LookRotation(direction, worldUp ?? Vectors.Up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    internal void Attach(Transform? parent)
    {
        _parent = parent;
        parent?._children.Add(this);
    }

    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    /// <summary>How many static colliders on this object the broad phase holds; a move of such a transform is queued for it.</summary>
    internal int StaticColliders { get; set; }

    /// <summary>Set while this transform waits in the physics world's list of moved statics.</summary>
    internal bool QueuedForPhysics { get; set; }

    private void MarkDirty()
    {
        Version = ++s_changeCounter;
        _dirty = true;
        // A moved wall or door leaf must be current at the next ray, not only at the next fixed step.
        if (StaticColliders > 0 && !QueuedForPhysics)
        {
            QueuedForPhysics = true;
            World.Physics.StaticMoved(this);
        }
        foreach (Transform child in _children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        if (_parent is null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
            _lossyScale = Vectors.Scale(_parent.LossyScale, _localScale);
            _worldPosition = _parent.TransformPoint(_localPosition);
        }
        _dirty = false;
    }

    private static float SafeDivide(float value, float scale) => MathF.Abs(scale) < 1e-12f ? 0f : value / scale;
}
