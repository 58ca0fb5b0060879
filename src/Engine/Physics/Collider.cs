using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Base of the box, sphere, capsule and character-controller colliders. A collider takes part in
/// physics while it is enabled and its object is active; size, centre and trigger changes take
/// effect at once, and a move of its transform (by a body, an agent, a tween or plain code) by
/// the next query or fixed step, however often its shape or bounds were read in between.
///
/// Trigger rule: a trigger pair is reported for overlapping colliders when at least one is a
/// trigger, whether or not anything moves them: a lock's volume lying in a door frame's volume
/// enters at scene start like a character walking into a room. Pairs with a dynamic side (a
/// <see cref="Rigidbody"/>, a <see cref="CharacterController"/> or a navigation agent on the
/// object or an ancestor) are found every fixed step; pairs of two static colliders are found
/// again only when one of them is added, moved, resized or removed, so standing volumes cost
/// nothing per step. Two colliders of the same body, or two static colliders on the same object,
/// never pair.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;
    private WorldShape _shape;
    private long _seenVersion = -1;
    private bool _shapeStale = true;
    // The broad phase keeps its own record of the pose it last placed the collider at: reading the
    // shape (a ray, the bounds) refreshes the shape cache, and must not hide a move from the tree.
    private long _syncedVersion = -1;
    private bool _syncStale = true;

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

    /// <summary>True when the transform moved (or a parameter changed) since the broad phase last placed this collider.</summary>
    internal bool TransformMoved => _syncStale || CachedTransform.Version != _syncedVersion;

    /// <summary>The broad phase has placed the collider at its current pose.</summary>
    internal void MarkSynced()
    {
        _syncedVersion = CachedTransform.Version;
        _syncStale = false;
    }

    /// <summary>Set while the collider waits in the list of static colliders whose trigger pairs must be found again.</summary>
    internal bool StaticPairsDirty { get; set; }

    internal abstract WorldShape ComputeShape(Transform transform);

    /// <summary>Called by subclasses when a size parameter changes: the shape and its broad-phase box update now.</summary>
    protected void ShapeChanged()
    {
        _shapeStale = true;
        _syncStale = true;
        if (Registered) World.Physics.Refresh(this);
    }

    internal override void EngineEnable()
    {
        EnableGeneration++;
        _shapeStale = true;
        _syncStale = true;
        World.Physics.Add(this);
    }

    internal override void EngineDisable() => World.Physics.Remove(this);

    internal override void EngineDestroy() => World.Physics.Remove(this);

    /// <summary>The largest absolute scale component, for radii that must stay round.</summary>
    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
