using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Base of the box, sphere, capsule and character-controller colliders. A collider takes part in
/// physics while it is enabled and its object is active; size, centre and trigger changes take
/// effect at once (queries see them immediately), transform changes at the next fixed step for
/// colliders that nothing moves (moving bodies, controllers and agents are also refreshed before
/// every query).
///
/// Trigger rule: a trigger pair is reported for overlapping colliders when at least one is a
/// trigger and at least one is dynamic, that is, belongs (on its object or an ancestor) to a
/// <see cref="Rigidbody"/>, a <see cref="CharacterController"/> or a navigation agent. Two
/// colliders that nothing moves never start or end an overlap on their own, and a waypoint or
/// room volume lying against a wall would otherwise report it; two colliders of the same body never
/// pair. Content that needs two otherwise static volumes to meet gives one of them a kinematic
/// <see cref="Rigidbody"/>.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;
    private WorldShape _shape;
    private long _seenVersion = -1;
    private bool _shapeStale = true;

    /// <summary>A trigger reports overlaps through OnTriggerEnter/OnTriggerExit and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the shape in the object's local space (metres, scaled with the object).</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>Friction coefficient against other colliders (0 slides freely); the pair uses the mean of both.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>Restitution (0 absorbs the impact, 1 bounces back fully); the pair uses the larger of both.</summary>
    public float Bounciness { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds => Bounds.FromAabb(Shape.Bounds);

    /// <summary>The rigid body this collider moves with: on its own object or the nearest ancestor's, else null.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>();

    internal bool Registered { get; set; }

    internal int Slot { get; set; } = -1;

    internal int Proxy { get; set; } = -1;

    internal bool InDynamicTree { get; set; }

    /// <summary>Increases at every enable, so a pair from before a disable is never mistaken for the same contact.</summary>
    internal int EnableGeneration { get; private set; }

    /// <summary>The rigid body, controller or agent whose motion makes this collider dynamic; null for a static collider.</summary>
    internal Component? Mover { get; set; }

    internal int MoverEpoch { get; set; } = -1;

    private Transform? _cachedTransform;

    internal Transform CachedTransform => _cachedTransform ??= Transform;

    internal bool IsDynamic => Mover is not null;

    /// <summary>The world shape, recomputed when the transform moved or a parameter changed.</summary>
    internal ref readonly WorldShape Shape
    {
        get
        {
            Transform t = CachedTransform;
            if (_shapeStale || t.Version != _seenVersion)
            {
                _seenVersion = t.Version;
                _shapeStale = false;
                _shape = ComputeShape(t);
            }
            return ref _shape;
        }
    }

    /// <summary>True when the transform moved since the shape was last computed.</summary>
    internal bool TransformMoved => _shapeStale || CachedTransform.Version != _seenVersion;

    internal abstract WorldShape ComputeShape(Transform transform);

    /// <summary>Called by subclasses when a size parameter changes: the shape and its broad-phase box update now.</summary>
    protected void ShapeChanged()
    {
        _shapeStale = true;
        if (Registered) World.Physics.Refresh(this);
    }

    internal override void EngineEnable()
    {
        EnableGeneration++;
        _shapeStale = true;
        World.Physics.Add(this);
    }

    internal override void EngineDisable() => World.Physics.Remove(this);

    internal override void EngineDestroy() => World.Physics.Remove(this);

    /// <summary>The largest absolute scale component, for radii that must stay round.</summary>
    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
