using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// An upright capsule moved by <see cref="Move"/>: it slides along walls, climbs steps up to
/// <see cref="StepOffset"/> and slopes up to <see cref="SlopeLimit"/>, and stops at everything
/// else that is solid. It is a collider too: rays hit it, it enters triggers (it counts as
/// dynamic), and bodies bump into it. It keeps <see cref="SkinWidth"/> metres from what it touches.
/// The capsule stays upright whatever the object's rotation and ignores its scale. Setting the
/// transform's position teleports it; the next Move starts from there. Colliders on its own object
/// and its children never block it.
/// </summary>
public sealed class CharacterController : Collider
{
    private float _height = 2f;
    private float _radius = 0.5f;
    private readonly List<ControllerColliderHit> _hitPool = new(4);

    /// <summary>Total height of the capsule in metres (at least twice the radius).</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = MathF.Max(value, 0f);
            ShapeChanged();
        }
    }

    /// <summary>Radius of the capsule in metres.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Max(value, 0.001f);
            ShapeChanged();
        }
    }

    /// <summary>Tallest step, in metres, a grounded move climbs without being told to.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable slope in degrees; steeper surfaces act as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap, in metres, kept between the capsule and what it touches; it lets the capsule slide past seams.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether the last <see cref="Move"/> ended standing on something.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Where the last move touched.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The last move's actual displacement divided by the frame's delta time, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves by <paramref name="motion"/> (metres, world axes) with collide-and-slide, and returns
    /// where it touched. OnControllerColliderHit runs on this object's components for each collider
    /// touched, after the move. Call it from Update or FixedUpdate; triggers it crossed report in the
    /// next fixed step, and so do collisions: a solid collider it walks into (a wall, a locked door,
    /// a prop) gets OnCollisionEnter with this controller, and this object gets it with that
    /// collider, once per contact; OnCollisionExit follows at the first step after a move that no
    /// longer touches it. A controller that does not move keeps its contacts. A disabled or inactive
    /// controller does not move.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
        {
            World.Log.Warning($"Move called on the inactive or disabled character controller of '{Name}'; it did not move.");
            return CollisionFlags.None;
        }
        PhysicsWorld physics = World.Physics;
        Vector3 start = CapsuleCenter;
        CollisionFlags = physics.Motor.Move(this, motion, out Vector3 center, out Vector3 settled);
        float dt = Time.DeltaTime;
        Velocity = dt > 0f ? (center - settled) / dt : Vector3.Zero;
        if (center != start) Transform.Position = center - Vector3.Transform(Center, Transform.Rotation);
        physics.Motor.ReportHits(this);
        return CollisionFlags;
    }

    /// <summary>Set by a move, cleared by the next event step: an idle controller's contacts last.</summary>
    internal bool MovedSinceEvents { get; set; }

    /// <summary>Height of the point the capsule last stood on; a step is measured from it.</summary>
    internal float SupportHeight { get; set; }

    internal Vector3 CapsuleCenter => Transform.Position + Vector3.Transform(Center, Transform.Rotation);

    /// <summary>Half the distance between the centres of the capsule's end spheres.</summary>
    internal float HalfSegment => MathF.Max(_height * 0.5f - _radius, 0f);

    internal WorldShape ShapeAt(Vector3 center)
    {
        var offset = new Vector3(0f, HalfSegment, 0f);
        return WorldShape.Round(center - offset, center + offset, _radius);
    }

    internal override WorldShape ComputeShape(Transform transform) =>
        ShapeAt(transform.Position + Vector3.Transform(Center, transform.Rotation));

    /// <summary>A reusable hit object: handlers read it during the callback and must not keep it.</summary>
    internal ControllerColliderHit PooledHit(int index)
    {
        while (_hitPool.Count <= index) _hitPool.Add(new ControllerColliderHit());
        return _hitPool[index];
    }
}
