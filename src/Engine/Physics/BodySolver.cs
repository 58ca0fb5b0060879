/*
 * Advances the non-kinematic rigid bodies by one fixed step. Step copies each awake body into a
 * SolverBody, turns nearby collider pairs into SolverContacts that refer to those states by index,
 * lets ContactSolver work on both arrays, and then writes the results back to the bodies. The
 * order matters: waking comes before states are made, states before contacts, and the spans are
 * taken only once both arrays have stopped growing. The lists and arrays are fields reused from
 * step to step, so state indices and contact ranges mean something only within the step that made
 * them.
 */
using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// The body half of a fixed step: wakes what awake bodies touch, applies gravity, forces and
/// damping, gathers contacts against everything solid, solves them, moves the bodies and reports
/// which collider pairs touched. Sleeping bodies cost nothing.
/// </summary>
internal sealed class BodySolver
{
    /// <summary>
    /// Contacts are looked for this far beyond a collider's bounds, so a pair can enter the solver
    /// shortly before it meets.
    /// </summary>
    private const float ContactMargin = 0.04f;
    // Wider than a character controller's skin, so a controller leaning on a prop keeps touching it.
    private const float TouchTolerance = 0.03f;
    /// <summary>
    /// A body must stay below both speeds for the whole delay before it falls asleep; one faster
    /// step restarts the count.
    /// </summary>
    private const float SleepSpeed = 0.05f;
    private const float SleepAngularSpeed = 0.1f;
    private const float SleepDelaySeconds = 0.5f;
    private const float MaxAngularSpeed = 50f;

    private readonly PhysicsWorld _physics;
    private readonly List<Rigidbody> _awake = new(32);
    private readonly List<Collider> _bodyColliders = new(32);
    /// <summary>
    /// Parallel lists: the mover at position i owns the state index at position i.
    /// </summary>
    private readonly List<Component> _kinematicOwners = new(8);
    private readonly List<int> _kinematicStates = new(8);
    private readonly List<int> _candidates = new(64);
    private readonly List<CollisionRecord> _records = new(32);
    private SolverBody[] _states = new SolverBody[32];
    private SolverContact[] _contacts = new SolverContact[128];
    private int _stateCount;
    private int _contactCount;

    /// <summary>
    /// First and Count mark the run of _contacts that belongs to this pair, which lets Report read
    /// the solver's results for it after the solve.
    /// </summary>
    private struct CollisionRecord
    {
        public Collider Self;
        public Collider Other;
        public Vector3 RelativeVelocity;
        public Vector3 Point;
        public Vector3 Normal;
        public int First;
        public int Count;
    }

    public BodySolver(PhysicsWorld physics) => _physics = physics;

    public void Step(float dt, List<Rigidbody> bodies, PairTracker collisions)
    {
        if (bodies.Count == 0 || dt <= 0f) return;
        _awake.Clear();
        foreach (Rigidbody body in bodies)
        {
            if (body.IsKinematic)
            {
                // Kinematic bodies are measured even when the step ends early below, so their last
                // position is never more than one step old when a body wakes beside them.
                MeasureKinematic(body, dt);
                continue;
            }
            // Moved by something other than physics while asleep (a teleport): simulate again.
            if (body.IsSleeping && body.Transform.Version != body.WrittenVersion) body.WakeUp();
            if (!body.IsSleeping) _awake.Add(body);
        }
        if (_awake.Count == 0) return;
        CollectBodyColliders();
        WakeTouched();

        // State 0 stands for the immovable world: its zero inverse mass and zero velocity serve
        // static colliders, and real states start at index 1.
        _stateCount = 1;
        _states[0] = default;
        _kinematicOwners.Clear();
        _kinematicStates.Clear();
        foreach (Rigidbody body in _awake) AddState(body, dt);
        GatherContacts(dt);

        // Push and Contact may replace these arrays while they grow, so spans taken any earlier
        // could refer to the old ones.
        Span<SolverBody> states = _states.AsSpan(0, _stateCount);
        Span<SolverContact> contacts = _contacts.AsSpan(0, _contactCount);
        ContactSolver.Prepare(states, contacts);
        ContactSolver.SolveVelocities(states, contacts, dt);
        ContactSolver.ApplyRestitution(states, contacts);
        ContactSolver.SolvePositions(states, contacts, dt);
        Integrate(dt);
        Report(collisions);
    }

    /// <summary>
    /// Velocity is the distance moved since the last step over dt: 0.1 in 0.02 s gives 5. The first
    /// measurement has no earlier position and yields zero, not a jump from the origin.
    /// </summary>
    private static void MeasureKinematic(Rigidbody body, float dt)
    {
        Vector3 position = body.Transform.Position;
        body.KinematicVelocity = body.HasKinematicPosition ? (position - body.LastKinematicPosition) / dt : Vector3.Zero;
        body.LastKinematicPosition = position;
        body.HasKinematicPosition = true;
    }

    /// <summary>
    /// Colliders of sleeping bodies are listed too, because WakeTouched may wake their owners
    /// before GatherContacts walks the same list.
    /// </summary>
    private void CollectBodyColliders()
    {
        _bodyColliders.Clear();
        List<Collider> dynamic = _physics.DynamicColliders;
        for (int i = 0; i < dynamic.Count; i++)
        {
            if (!dynamic[i].IsTrigger && dynamic[i].Mover is Rigidbody { IsKinematic: false, Registered: true }) _bodyColliders.Add(dynamic[i]);
        }
    }

    // A sleeping body touched by an awake one wakes before contacts are gathered, so both move this step.
    private void WakeTouched()
    {
        // Each pass lets newly woken bodies wake their own neighbours. The loop ends when a pass
        // wakes nobody, and after four passes at the latest, which bounds the work on long chains.
        for (int pass = 0; pass < 4; pass++)
        {
            bool woke = false;
            foreach (Collider c in _bodyColliders)
            {
                // A body that has itself come to rest leans on sleepers as on the floor, so a settled pile can sleep as one.
                if (c.Mover is not Rigidbody { IsSleeping: false, SleepSeconds: 0f }) continue;
                _candidates.Clear();
                var visitor = new CandidateVisitor(_candidates);
                _physics.DynamicTree.Query(c.Shape.Bounds.Expanded(ContactMargin), ref visitor);
                foreach (int slot in _candidates)
                {
                    // IsSleeping is read again for each hit, since an earlier candidate may belong
                    // to the same body and have woken it already.
                    if (_physics.SlotCollider(slot).Mover is Rigidbody { IsKinematic: false, IsSleeping: true } other)
                    {
                        other.WakeUp();
                        _awake.Add(other);
                        woke = true;
                    }
                }
            }
            if (!woke) return;
        }
    }

    /// <summary>
    /// Computes the velocities the solver starts from and records the body's state index. Forces
    /// are scaled by inverse mass and dt, while velocity changes are added as they are.
    /// </summary>
    private void AddState(Rigidbody body, float dt)
    {
        Transform t = body.Transform;
        float inverseMass = 1f / body.Mass;
        Vector3 inverseInertia = InverseInertia(body);
        Vector3 v = body.LinearVelocity;
        if (body.UseGravity) v += _physics.Gravity * dt;
        v += body.PendingForce * (inverseMass * dt) + body.PendingVelocityChange;
        // Dividing, where one might multiply by 1 - drag * dt, keeps a large drag from reversing
        // the motion. Drag 2 at dt 0.02 divides the speed by 1.04.
        v /= 1f + body.Drag * dt;
        var state = new SolverBody
        {
            Position = t.Position,
            Rotation = t.Rotation,
            InverseMass = inverseMass,
            InverseInertiaLocal = inverseInertia,
        };
        // This follows the creation of the state because ApplyInverseInertia is called on it to
        // turn torque into spin.
        Vector3 w = body.AngularVelocityRadians;
        w += state.ApplyInverseInertia(body.PendingTorque * dt + body.PendingAngularImpulse);
        w += body.PendingAngularAcceleration * dt + body.PendingAngularVelocityChange;
        w /= 1f + body.AngularDrag * dt;
        if (w.LengthSquared() > MaxAngularSpeed * MaxAngularSpeed) w = Vector3.Normalize(w) * MaxAngularSpeed;
        state.Velocity = v;
        state.AngularVelocity = w;
        // The pending sums are now part of the velocities; leaving them would apply the same push
        // again next step.
        body.ClearPending();
        body.SolverIndex = Push(state);
        // Cleared for this step; Contact may set it and Integrate reads it before letting the body
        // sleep.
        body.TouchesMover = false;
    }

    private int Push(in SolverBody state)
    {
        if (_stateCount == _states.Length) Array.Resize(ref _states, _states.Length * 2);
        _states[_stateCount] = state;
        return _stateCount++;
    }

    // Inertia of the first solid collider on the body's own object, as a box of its size; a unit sphere without one.
    private static Vector3 InverseInertia(Rigidbody body)
    {
        float m = body.Mass;
        // With no solid collider, or one of a type not listed below, this cube of side 1 goes
        // through the box formula; mass 1 then gives 12 / 2 = 6 on each axis.
        Vector3 size = new(1f);
        IReadOnlyList<Component> components = body.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider { IsTrigger: false } c || c.IsDestroyed) continue;
            Vector3 scale = Vector3.Abs(body.Transform.LossyScale);
            size = c switch
            {
                BoxCollider box => Vector3.Abs(box.Size) * scale,
                SphereCollider sphere => new Vector3(2f * sphere.Radius * Collider.MaxAbs(Collider.MaxAbs(scale.X, scale.Y), scale.Z)),
                CapsuleCollider capsule => CapsuleSize(capsule, scale),
                _ => size,
            };
            // A solid sphere has inertia 0.4 * m * r * r, and size holds the diameter, hence the
            // 0.25. Mass 2 and radius 0.5 give 0.2, so the inverse is 5.
            if (c is SphereCollider) return new Vector3(1f / (0.4f * m * size.X * size.X * 0.25f));
            break;
        }
        // The floor keeps a flat or zero-sized shape from dividing by zero below.
        size = Vector3.Max(size, new Vector3(1e-3f));
        Vector3 sq = size * size;
        return new Vector3(12f / (m * (sq.Y + sq.Z)), 12f / (m * (sq.X + sq.Z)), 12f / (m * (sq.X + sq.Y)));
    }

    /// <summary>
    /// Returns the box around the capsule, with its length along Direction (0 is X, 2 is Z,
    /// anything else Y). Radius 0.5, height 2 and scale 1 along Y give (1, 2, 1); a height below
    /// the diameter counts as the diameter.
    /// </summary>
    private static Vector3 CapsuleSize(CapsuleCollider capsule, Vector3 scale)
    {
        float d = 2f * capsule.Radius * Collider.MaxAbs(Collider.MaxAbs(scale.X, scale.Y), scale.Z);
        var size = new Vector3(d);
        float length = MathF.Max(capsule.Height * Geometry.Component(scale, capsule.Direction), d);
        return capsule.Direction == 0 ? size with { X = length } : capsule.Direction == 2 ? size with { Z = length } : size with { Y = length };
    }

    private void GatherContacts(float dt)
    {
        _contactCount = 0;
        _records.Clear();
        foreach (Collider c in _bodyColliders)
        {
            var body = (Rigidbody)c.Mover!;
            // A body still asleep got no state this step, so its SolverIndex must not be used.
            if (body.IsSleeping) continue;
            ref SolverBody self = ref _states[body.SolverIndex];
            // The distance covered this step is added so that a fast body finds what it is about
            // to hit: speed 10 at dt 0.02 gives 0.04 + 0.2 = 0.24.
            float margin = ContactMargin + self.Velocity.Length() * dt;
            Aabb box = c.Shape.Bounds.Expanded(margin);
            _candidates.Clear();
            var visitor = new CandidateVisitor(_candidates);
            _physics.StaticTree.Query(box, ref visitor);
            _physics.DynamicTree.Query(box, ref visitor);
            foreach (int slot in _candidates) Contact(c, body, _physics.SlotCollider(slot), margin);
        }
    }

    /// <summary>
    /// Turns one candidate pair into solver contacts plus one record for Report. Side A is the
    /// awake body; side B is another awake body, a state from KinematicState, or the world.
    /// </summary>
    private void Contact(Collider c, Rigidbody body, Collider other, float margin)
    {
        if (ReferenceEquals(other, c) || other.IsTrigger || ReferenceEquals(other.Mover, body) || !_physics.LayersMeet(c, other)) return;
        bool otherAwakeBody = other.Mover is Rigidbody { IsKinematic: false, IsSleeping: false };
        // Two awake bodies meet once, from the older collider's side.
        if (otherAwakeBody && other.InstanceId < c.InstanceId) return;
        var manifold = new ContactManifold();
        if (!ContactGenerator.Generate(c.Shape, other.Shape, margin, ref manifold)) return;

        int a = body.SolverIndex;
        int b = otherAwakeBody ? ((Rigidbody)other.Mover!).SolverIndex : KinematicState(other.Mover);
        // Marks contact with a mover that is not an ordinary rigid body. Sleeping bodies also get
        // a nonzero index but are left out, so leaning on one does not keep this body awake.
        if (b != 0 && other.Mover is not Rigidbody { IsKinematic: false }) body.TouchesMover = true;
        // Friction is averaged and the bouncier side wins: 0.2 with 0.6 gives 0.4, while
        // bounciness 0 with 0.8 gives 0.8.
        float friction = 0.5f * (c.Friction + other.Friction);
        float restitution = MathF.Max(c.Bounciness, other.Bounciness);
        int first = _contactCount;
        for (int i = 0; i < manifold.Count; i++)
        {
            ContactPoint p = manifold.Points[i];
            if (_contactCount == _contacts.Length) Array.Resize(ref _contacts, _contacts.Length * 2);
            _contacts[_contactCount++] = new SolverContact
            {
                A = a,
                B = b,
                Normal = p.Normal,
                RA = p.Position - _states[a].Position,
                RB = b == 0 ? Vector3.Zero : p.Position - _states[b].Position,
                Separation = p.Separation,
                Friction = friction,
                Restitution = restitution,
            };
        }
        ContactPoint lead = manifold.Points[0];
        // The world (index 0) has no velocity, so this is also right against static colliders.
        Vector3 relative = _states[b].VelocityAt(lead.Position - _states[b].Position) - _states[a].VelocityAt(lead.Position - _states[a].Position);
        _records.Add(new CollisionRecord
        {
            Self = c,
            Other = other,
            RelativeVelocity = relative,
            Point = lead.Position,
            Normal = lead.Normal,
            First = first,
            Count = manifold.Count,
        });
    }

    // Kinematic bodies, controllers, agents and sleeping bodies push but are not pushed: infinite mass, their own velocity.
    private int KinematicState(Component? mover)
    {
        if (mover is null) return 0;
        for (int i = 0; i < _kinematicOwners.Count; i++)
        {
            if (ReferenceEquals(_kinematicOwners[i], mover)) return _kinematicStates[i];
        }
        Vector3 velocity = mover switch
        {
            Rigidbody { IsKinematic: true } k => k.KinematicVelocity,
            CharacterController controller => controller.Velocity,
            IKinematicBody agent => agent.Velocity,
            _ => Vector3.Zero,
        };
        // InverseMass and inertia are left at zero, which is what keeps the solver's impulses from
        // moving this state.
        int index = Push(new SolverBody { Position = mover.Transform.Position, Rotation = Quaternion.Identity, Velocity = velocity });
        _kinematicOwners.Add(mover);
        _kinematicStates.Add(index);
        return index;
    }

    private void Integrate(float dt)
    {
        foreach (Rigidbody body in _awake)
        {
            ref SolverBody s = ref _states[body.SolverIndex];
            // The pseudo velocities shift the body in this step only; they are left out of the
            // velocities stored below, so the correction does not carry on as motion.
            Vector3 position = s.Position + (s.Velocity + s.PseudoVelocity) * dt;
            Vector3 w = s.AngularVelocity + s.PseudoAngularVelocity;
            // First-order integration of the rotation: half of w * dt times the current rotation
            // is added to it. The sum is no longer of unit length, so it is normalized.
            Quaternion spin = new Quaternion(w * (0.5f * dt), 0f) * s.Rotation;
            Quaternion rotation = Quaternion.Normalize(s.Rotation + spin);
            body.LinearVelocity = s.Velocity;
            body.AngularVelocityRadians = s.AngularVelocity;
            body.Transform.SetPositionAndRotation(position, rotation);
            // Read after the transform is written, so that Step can tell a later outside move from
            // this one by a differing version.
            body.WrittenVersion = body.Transform.Version;
            bool still = s.Velocity.LengthSquared() < SleepSpeed * SleepSpeed && s.AngularVelocity.LengthSquared() < SleepAngularSpeed * SleepAngularSpeed;
            // A body leaning on something that moves on its own (a controller, an agent) stays awake to be pushed.
            body.SleepSeconds = still && !body.TouchesMover ? body.SleepSeconds + dt : 0f;
            // At dt 0.02 this takes about 25 still steps in a row.
            if (body.SleepSeconds >= SleepDelaySeconds) body.FallAsleep();
        }
    }

    private void Report(PairTracker collisions)
    {
        foreach (CollisionRecord r in _records)
        {
            bool touching = false;
            for (int i = r.First; i < r.First + r.Count; i++)
            {
                // Records also exist for pairs that only came within the margin. A pair counts as
                // touching if one of its points was gathered within the tolerance or took an
                // impulse: a gap of 0.02 is reported, one of 0.2 only if the solver pushed there.
                touching |= _contacts[i].Separation <= TouchTolerance || _contacts[i].NormalImpulse > 0f;
            }
            if (touching) collisions.Add(ContactPair.Of(r.Self, r.Other, r.RelativeVelocity, r.Point, r.Normal));
        }
    }
}
