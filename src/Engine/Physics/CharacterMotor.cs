using System.Numerics;
using Engine.Maths;

namespace Engine.Physics;

/// <summary>
/// Collide-and-slide for character controllers. A move is three passes: up by the step height
/// (when grounded), across with sliding, and down by what was climbed plus any fall. Each pass
/// sweeps the capsule by conservative advancement against exact distances, stops half a skin from
/// the surface and then backs off to a full skin, so a capsule sliding along a wall or floor never
/// catches the edge where two boxes meet.
/// </summary>
internal sealed partial class CharacterMotor
{
    private const int SlideIterations = 5;
    private const int AdvanceIterations = 24;
    private const float Tolerance = 1e-4f;

    private readonly PhysicsWorld _physics;
    private readonly List<int> _slots = new(32);
    private readonly List<Collider> _candidates = new(32);
    private readonly List<(Collider Collider, Vector3 Point, Vector3 Normal)> _hits = new(8);
    private Vector3 _moveDirection;
    private float _moveLength;
    private CharacterController _controller = null!;
    private float _gap;
    private float _minGap;
    private float _walkableCos;
    private CollisionFlags _flags;
    private float _supportLimit;
    private float _support;

    private struct Hit
    {
        public Collider Collider;
        public Vector3 Point;
        public Vector3 Normal;
        public float Distance;
    }

    public CharacterMotor(PhysicsWorld physics) => _physics = physics;

    /// <summary>Moves the controller's capsule; <paramref name="settled"/> is where it started after being pushed out of any overlap.</summary>
    public CollisionFlags Move(CharacterController controller, Vector3 motion, out Vector3 center, out Vector3 settled)
    {
        _controller = controller;
        _gap = MathF.Max(controller.SkinWidth, 1e-3f);
        _minGap = _gap * 0.5f;
        _walkableCos = MathF.Cos(Math.Clamp(controller.SlopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        _moveLength = motion.Length();
        _moveDirection = _moveLength > 0f ? motion / _moveLength : Vector3.Zero;
        _hits.Clear();
        // Standing on an edge must not let the capsule climb a wall by small edge-to-edge hops.
        _supportLimit = controller.IsGrounded ? controller.SupportHeight + controller.StepOffset + Tolerance : float.PositiveInfinity;

        Vector3 start = controller.CapsuleCenter;
        Gather(start, _moveLength + controller.StepOffset + _gap + 0.1f);
        start = Depenetrate(start);
        settled = start;

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float vertical = motion.Y;
        center = Passes(start, horizontal, vertical, 0f, out _, out bool blocked);
        bool tryStep = blocked && controller.IsGrounded && vertical <= 0f && controller.StepOffset > 0f;
        if (tryStep)
        {
            // Blocked while walking on the ground: try again lifted by the step height. The step counts
            // only if it gets further, ends on walkable ground and climbs no more than the step height.
            Vector3 walked = center;
            CollisionFlags walkedFlags = _flags;
            float walkedSupport = _support;
            int walkedHits = _hits.Count;
            Vector3 stepped = Passes(start, horizontal, vertical, controller.StepOffset, out bool landedWalkable, out _);
            float climbed = stepped.Y - start.Y;
            bool better = Level(stepped - start) > Level(walked - start) + 1e-4f;
            if (better && landedWalkable && climbed <= controller.StepOffset + Tolerance)
            {
                center = stepped;
                _hits.RemoveRange(0, walkedHits);
            }
            else
            {
                _hits.RemoveRange(walkedHits, _hits.Count - walkedHits);
                _flags = walkedFlags;
                _support = walkedSupport;
            }
        }
        if (vertical <= 0f && (_flags & CollisionFlags.Below) == 0 && GroundBelow(center)) _flags |= CollisionFlags.Below;
        controller.SupportHeight = _support;
        return _flags;
    }

    /// <summary>
    /// Calls OnControllerColliderHit on the controller's own object, once per collider touched, in
    /// touch order, and notes each touch as a collision contact for the next event step.
    /// </summary>
    public void ReportHits(CharacterController controller)
    {
        _physics.Events.ControllerMoved(controller);
        if (_hits.Count == 0) return;
        float dt = controller.Time.DeltaTime;
        Vector3 velocity = dt > 0f ? _moveDirection * (_moveLength / dt) : Vector3.Zero;
        int used = 0;
        for (int i = 0; i < _hits.Count; i++)
        {
            (Collider collider, Vector3 point, Vector3 normal) = _hits[i];
            bool seen = false;
            for (int j = 0; j < i; j++) seen |= ReferenceEquals(_hits[j].Collider, collider);
            if (seen) continue;
            ControllerColliderHit hit = controller.PooledHit(used++);
            hit.Controller = controller;
            hit.Collider = collider;
            hit.Point = point;
            hit.Normal = normal;
            hit.MoveDirection = _moveDirection;
            hit.MoveLength = _moveLength;
            // The same touch is a collision for both sides, reported at the next fixed step's events.
            _physics.Events.ControllerTouched(controller, collider, point, normal, velocity);
        }
        // Handlers may move controllers again, which refills the scratch list.
        _hits.Clear();
        for (int i = 0; i < used; i++) _physics.Events.DeliverControllerHit(controller, controller.PooledHit(i));
    }

    private static float Level(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    private Vector3 Passes(Vector3 start, Vector3 horizontal, float vertical, float stepUp, out bool landedWalkable, out bool blocked)
    {
        _flags = CollisionFlags.None;
        _support = float.NegativeInfinity;
        landedWalkable = false;
        Vector3 position = start;
        float up = stepUp + MathF.Max(vertical, 0f);
        if (up > 0f) position = SweepOnce(position, Vectors.Up * up);
        float climbed = MathF.Max(position.Y - start.Y - MathF.Max(vertical, 0f), 0f);
        position = Slide(position, horizontal, walls: true, out blocked);
        float down = climbed + MathF.Max(-vertical, 0f);
        if (down > 0f) position = Fall(position, down, out landedWalkable);
        return position;
    }

    private Vector3 SweepOnce(Vector3 position, Vector3 motion)
    {
        float t = Sweep(position, motion, out Hit hit);
        position += motion * t;
        if (hit.Collider is not null) position = Touch(position, hit);
        return position;
    }

    private Vector3 Slide(Vector3 position, Vector3 motion, bool walls, out bool blocked)
    {
        blocked = false;
        Span<Vector3> planes = stackalloc Vector3[SlideIterations];
        int planeCount = 0;
        Vector3 original = motion;
        for (int iteration = 0; iteration < SlideIterations && motion.LengthSquared() > 1e-12f; iteration++)
        {
            float t = Sweep(position, motion, out Hit hit);
            position += motion * t;
            if (hit.Collider is null) break;
            blocked = true;
            position = Touch(position, hit);
            Vector3 n = hit.Normal;
            // Going across, a slope too steep to walk is a wall: slide along it level, never up it.
            if (walls && n.Y < _walkableCos)
            {
                var level = new Vector3(n.X, 0f, n.Z);
                if (level.LengthSquared() > 1e-8f) n = Vector3.Normalize(level);
            }
            motion *= 1f - t;
            motion -= n * Vector3.Dot(motion, n);
            for (int i = 0; i < planeCount; i++)
            {
                if (Vector3.Dot(motion, planes[i]) >= -1e-6f) continue;
                // Into an earlier plane too: follow the crease between the two, or stop in a corner.
                Vector3 crease = Vector3.Cross(planes[i], n);
                motion = crease.LengthSquared() > 1e-10f ? Vector3.Normalize(crease) * Vector3.Dot(motion, Vector3.Normalize(crease)) : Vector3.Zero;
                for (int k = 0; k < planeCount; k++)
                {
                    if (k != i && Vector3.Dot(motion, planes[k]) < -1e-6f) motion = Vector3.Zero;
                }
                break;
            }
            planes[planeCount++] = n;
            // Never turn back against the requested move; that is how corners make a capsule jitter.
            if (Vector3.Dot(motion, original) <= 0f) break;
        }
        return position;
    }

    // Down by up to <paramref name="distance"/>: stop on walkable ground, slide down anything steeper.
    private Vector3 Fall(Vector3 position, float distance, out bool landedWalkable)
    {
        landedWalkable = false;
        Vector3 motion = Vectors.Down * distance;
        for (int iteration = 0; iteration < SlideIterations && motion.LengthSquared() > 1e-12f; iteration++)
        {
            float t = Sweep(position, motion, out Hit hit);
            position += motion * t;
            if (hit.Collider is null) break;
            position = Touch(position, hit);
            // Landing on an edge: the contact normal leans, but the face under the edge may be walkable ground.
            if (hit.Normal.Y >= _walkableCos || (hit.Point.Y <= _supportLimit && WalkableUnder(hit)))
            {
                landedWalkable = true;
                _support = hit.Point.Y;
                break;
            }
            motion *= 1f - t;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }
        return position;
    }

    private bool WalkableUnder(in Hit hit)
    {
        if (hit.Normal.Y <= 1e-3f) return false;
        var level = new Vector3(hit.Normal.X, 0f, hit.Normal.Z);
        Vector3 inward = level.LengthSquared() > 1e-10f ? -Vector3.Normalize(level) * 0.005f : Vector3.Zero;
        Vector3 from = hit.Point + inward + Vectors.Up * 0.05f;
        float t = RayTests.Cast(hit.Collider.Shape, from, Vectors.Down, 0.1f, out Vector3 surface);
        return !float.IsPositiveInfinity(t) && surface.Y >= _walkableCos;
    }

    // Records the touch and backs off from the surface to a full skin.
    private Vector3 Touch(Vector3 position, in Hit hit)
    {
        _hits.Add((hit.Collider, hit.Point, hit.Normal));
        if (hit.Normal.Y > 1e-3f) _flags |= CollisionFlags.Below;
        else if (hit.Normal.Y < -1e-3f) _flags |= CollisionFlags.Above;
        else _flags |= CollisionFlags.Sides;
        return position + hit.Normal * MathF.Max(_gap - hit.Distance, 0f);
    }
}
