using Engine.Objects;
using Engine.Platform;

namespace Engine.Physics;

/// <summary>
/// The event half of a fixed step: finds this step's trigger overlaps (moving colliders against
/// everything each step, two static colliders again only when one of them changed), adds the
/// solid touches of character controllers' moves to the bodies' collision pairs, compares trigger
/// and collision pairs with the last step's, and delivers the callbacks. Everything is collected
/// before anything is delivered, so a handler that switches a collider off cannot hide the other
/// side's callback for the same contact. Delivery goes to every component of the collider's own
/// object (disabled ones included; nothing bubbles to parents), first to the pair's older collider
/// and then to the newer, as trigger exits, collision exits, trigger enters, collision enters.
/// </summary>
internal sealed class EventStep
{
    private enum Kind { TriggerEnter, TriggerExit, CollisionEnter, CollisionExit, ControllerColliderHit }

    private static readonly Func<ContactPair, bool> s_lasting = Lasting;

    private readonly PhysicsWorld _physics;
    private readonly List<ContactPair> _triggerExits = new(16);
    private readonly List<ContactPair> _triggerEnters = new(16);
    private readonly List<ContactPair> _collisionExits = new(16);
    private readonly List<ContactPair> _collisionEnters = new(16);
    private readonly MessageSender _sender;
    private readonly List<int> _candidates = new(64);
    private readonly List<Collider> _staticDirty = new(64);
    // Pairs of two static colliders, in no order; they change only when a static collider does.
    private readonly List<ContactPair> _staticPairs = new(64);
    private readonly List<ContactPair> _staticBefore = new(16);
    private readonly List<ContactPair> _staticNow = new(16);
    private readonly List<ContactPair> _controllerContacts = new(8);
    private readonly List<CharacterController> _movedControllers = new(4);

    public EventStep(PhysicsWorld physics, Log log)
    {
        _physics = physics;
        _sender = new MessageSender(log);
    }

    public PairTracker Triggers { get; } = new();

    public PairTracker Collisions { get; } = new();


    /// <summary>A static collider was added, moved, resized or removed: its trigger pairs are found again at the next step.</summary>
    public void StaticChanged(Collider c)
    {
        if (c.StaticPairsDirty) return;
        c.StaticPairsDirty = true;
        _staticDirty.Add(c);
    }

    /// <summary>A controller moved (touching something or not) since the last event step.</summary>
    public void ControllerMoved(CharacterController controller)
    {
        if (controller.MovedSinceEvents) return;
        controller.MovedSinceEvents = true;
        _movedControllers.Add(controller);
    }

    /// <summary>A controller's move touched <paramref name="other"/>; <paramref name="normal"/> points towards the controller.</summary>
    public void ControllerTouched(CharacterController controller, Collider other, System.Numerics.Vector3 point, System.Numerics.Vector3 normal, System.Numerics.Vector3 velocity)
    {
        ContactPair pair = ContactPair.Of(controller, other, -velocity, point, normal);
        // Moves while no step runs (a pause) touch the same things again; the first touch is the one reported.
        for (int i = 0; i < _controllerContacts.Count; i++)
        {
            if (_controllerContacts[i].SameColliders(pair)) return;
        }
        _controllerContacts.Add(pair);
    }

    public void Run()
    {
        FindTriggerPairs();
        Triggers.Finish(_triggerExits, _triggerEnters);
        if (_staticDirty.Count > 0) FindStaticPairs();
        foreach (ContactPair p in _controllerContacts)
        {
            if (p.BothStillEnabled) Collisions.Add(p);
        }
        _controllerContacts.Clear();
        Collisions.Finish(_collisionExits, _collisionEnters, s_lasting);
        foreach (CharacterController c in _movedControllers) c.MovedSinceEvents = false;
        _movedControllers.Clear();
        if (_triggerExits.Count + _triggerEnters.Count + _collisionExits.Count + _collisionEnters.Count == 0) return;
        Deliver(_triggerExits, Kind.TriggerExit);
        Deliver(_collisionExits, Kind.CollisionExit);
        Deliver(_triggerEnters, Kind.TriggerEnter);
        Deliver(_collisionEnters, Kind.CollisionEnter);
        _triggerExits.Clear();
        _triggerEnters.Clear();
        _collisionExits.Clear();
        _collisionEnters.Clear();
    }

    // Every pair with a dynamic side is found by walking the dynamic colliders; two dynamic
    // colliders pair from the older one's side only.
    private void FindTriggerPairs()
    {
        List<Collider> dynamic = _physics.DynamicColliders;
        for (int i = 0; i < dynamic.Count; i++)
        {
            Collider d = dynamic[i];
            Aabb box = d.Shape.Bounds;
            _candidates.Clear();
            var visitor = new CandidateVisitor(_candidates);
            _physics.StaticTree.Query(box, ref visitor);
            _physics.DynamicTree.Query(box, ref visitor);
            for (int k = 0; k < _candidates.Count; k++)
            {
                Collider c = _physics.SlotCollider(_candidates[k]);
                if (ReferenceEquals(c, d) || (!c.IsTrigger && !d.IsTrigger)) continue;
                if (c.IsDynamic && (ReferenceEquals(c.Mover, d.Mover) || c.InstanceId < d.InstanceId)) continue;
                if (!_physics.LayersMeet(d, c) || !Geometry.Overlap(d.Shape, c.Shape)) continue;
                Triggers.Add(ContactPair.Of(d, c, default, default, default));
            }
        }
    }

    // Two static colliders pair when one is a trigger; only pairs touching a changed collider are
    // looked for again, so a level full of standing volumes costs nothing per step.
    private void FindStaticPairs()
    {
        // Only pairs touching a changed collider can have begun or ended: those are taken out, found
        // again, and the two small lists compared, so a door swinging in a house full of standing
        // volumes does not re-sort every standing pair.
        _staticBefore.Clear();
        _staticNow.Clear();
        int kept = 0;
        for (int i = 0; i < _staticPairs.Count; i++)
        {
            ContactPair p = _staticPairs[i];
            if (p.A.StaticPairsDirty || p.B.StaticPairsDirty) _staticBefore.Add(p);
            else _staticPairs[kept++] = p;
        }
        _staticPairs.RemoveRange(kept, _staticPairs.Count - kept);
        foreach (Collider c in _staticDirty)
        {
            if (!c.Registered || c.InDynamicTree) continue;
            _candidates.Clear();
            var visitor = new CandidateVisitor(_candidates);
            _physics.StaticTree.Query(c.Shape.Bounds, ref visitor);
            for (int k = 0; k < _candidates.Count; k++)
            {
                Collider o = _physics.SlotCollider(_candidates[k]);
                if (ReferenceEquals(o, c) || (!o.IsTrigger && !c.IsTrigger)) continue;
                // Both changed: the older one finds the pair.
                if (o.StaticPairsDirty && o.InstanceId < c.InstanceId) continue;
                if (ReferenceEquals(o.GameObject, c.GameObject) || !_physics.LayersMeet(c, o) || !Geometry.Overlap(c.Shape, o.Shape)) continue;
                _staticNow.Add(ContactPair.Of(c, o, default, default, default));
            }
        }
        foreach (Collider c in _staticDirty) c.StaticPairsDirty = false;
        _staticDirty.Clear();
        _staticBefore.Sort();
        _staticNow.Sort();
        PairTracker.RemoveDuplicates(_staticNow);
        _staticPairs.AddRange(_staticNow);
        int exits = _triggerExits.Count, enters = _triggerEnters.Count;
        PairTracker.Compare(_staticBefore, _staticNow, _triggerExits, _triggerEnters);
        if (_triggerExits.Count > 0 && _triggerEnters.Count > 0) DropHandOvers();
        // Both kinds of pair in one step: keep the delivery in pair order.
        if (exits > 0 && _triggerExits.Count > exits) _triggerExits.Sort();
        if (enters > 0 && _triggerEnters.Count > enters) _triggerEnters.Sort();
    }

    // A collider that turned dynamic or static (a body added or removed) moves its lasting pairs
    // from one tracker to the other: one reports them ended, the other begun. Neither is news.
    private void DropHandOvers()
    {
        for (int i = _triggerExits.Count - 1; i >= 0; i--)
        {
            ContactPair exit = _triggerExits[i];
            for (int k = 0; k < _triggerEnters.Count; k++)
            {
                if (!_triggerEnters[k].SameColliders(exit) || !_triggerEnters[k].SameGenerations(exit)) continue;
                _triggerEnters.RemoveAt(k);
                _triggerExits.RemoveAt(i);
                break;
            }
        }
    }

    // A collision pair between sleeping bodies and what they rest on is not re-detected each step,
    // nor is a controller's touch while it stands still: both last.
    private static bool Lasting(ContactPair p) => BodiesAsleep(p) || IdleTouch(p.A, p.B) || IdleTouch(p.B, p.A);

    private static bool BodiesAsleep(ContactPair p) => Resting(p.A.Mover) && Resting(p.B.Mover);

    private static bool IdleTouch(Collider side, Collider other) =>
        side is CharacterController { MovedSinceEvents: false } && other.Mover is not Rigidbody { IsKinematic: false, IsSleeping: false };

    private static bool Resting(Component? mover) => mover is null || mover is Rigidbody { IsKinematic: false, IsSleeping: true };

    private void Deliver(List<ContactPair> pairs, Kind kind)
    {
        foreach (ContactPair p in pairs)
        {
            DeliverTo(p.A, p.B, p, kind, towardsA: true);
            DeliverTo(p.B, p.A, p, kind, towardsA: false);
        }
    }

    private void DeliverTo(Collider self, Collider other, in ContactPair pair, Kind kind, bool towardsA)
    {
        GameObject owner = self.GameObject;
        if (owner.IsDestroyed || !owner.ActiveInHierarchy) return;
        Collision? collision = null;
        if (kind is Kind.CollisionEnter or Kind.CollisionExit)
        {
            collision = new Collision
            {
                Collider = other,
                RelativeVelocity = towardsA ? pair.RelativeVelocity : -pair.RelativeVelocity,
                Point = pair.Point,
                Normal = towardsA ? pair.Normal : -pair.Normal,
            };
        }
        Call(owner, kind, other, collision, null);
    }

    /// <summary>OnControllerColliderHit on the controller's own object, right after its move.</summary>
    public void DeliverControllerHit(CharacterController controller, ControllerColliderHit hit)
    {
        GameObject owner = controller.GameObject;
        if (!owner.IsDestroyed && owner.ActiveInHierarchy) Call(owner, Kind.ControllerColliderHit, hit.Collider, null, hit);
    }

    private void Call(GameObject owner, Kind kind, Collider other, Collision? collision, ControllerColliderHit? hit) =>
        _sender.Send(owner, new Message(kind, other, collision, hit));

    private readonly struct Message : IComponentMessage
    {
        private readonly Kind _kind;
        private readonly Collider _other;
        private readonly Collision? _collision;
        private readonly ControllerColliderHit? _hit;

        public Message(Kind kind, Collider other, Collision? collision, ControllerColliderHit? hit)
        {
            _kind = kind;
            _other = other;
            _collision = collision;
            _hit = hit;
        }

        public void Run(Component c)
        {
            switch (_kind)
            {
                case Kind.TriggerEnter: c.RunTriggerEnter(_other); break;
                case Kind.TriggerExit: c.RunTriggerExit(_other); break;
                case Kind.CollisionEnter: c.RunCollisionEnter(_collision!); break;
                case Kind.CollisionExit: c.RunCollisionExit(_collision!); break;
                case Kind.ControllerColliderHit: c.RunControllerColliderHit(_hit!); break;
            }
        }

        public string Step() => $"On{_kind}";
    }
}
