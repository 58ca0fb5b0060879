using System.Numerics;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Physics;

/// <summary>
/// Colliders, triggers, ray casts, character controllers and rigid bodies of one world. Static
/// colliders live in one bounding-volume tree, dynamic ones (those a body, controller or agent
/// moves) in another; a collider is re-inserted only when its transform changed. Each fixed step
/// runs <see cref="Simulate"/> (bodies) and then <see cref="DispatchEvents"/> (trigger and
/// collision callbacks).
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float DynamicMargin = 0.1f;

    private readonly World _world;
    private readonly AabbTree _staticTree = new();
    private readonly AabbTree _dynamicTree = new();
    private Collider?[] _slots = new Collider?[64];
    private readonly Stack<int> _freeSlots = new();
    private int _slotCount;
    private readonly List<Collider> _dynamicColliders = new(64);
    private readonly List<Transform> _movedStatics = new(16);
    private readonly List<Rigidbody> _bodies = new(32);
    private readonly uint[] _ignoredLayers = new uint[32];
    private readonly BodySolver _solver;
    private readonly EventStep _events;
    private int _moverEpoch;

    internal PhysicsWorld(World world)
    {
        _world = world;
        _solver = new BodySolver(this);
        _events = new EventStep(this, world.Log);
        Motor = new CharacterMotor(this);
    }

    /// <summary>Acceleration of bodies that use gravity, in metres per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries asked with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers. False: door volumes and waypoint boxes do not block sight.</summary>
    public bool QueriesHitTriggers { get; set; }

    /// <summary>Number of enabled colliders on active objects.</summary>
    public int ColliderCount => _staticTree.Count + _dynamicTree.Count;

    /// <summary>Makes colliders on the two layers pass through each other and never pair as triggers (or restores them).</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31) throw new ArgumentOutOfRangeException(nameof(layer1), "Layers run from 0 to 31.");
        if (ignore)
        {
            _ignoredLayers[layer1] |= 1u << layer2;
            _ignoredLayers[layer2] |= 1u << layer1;
        }
        else
        {
            _ignoredLayers[layer1] &= ~(1u << layer2);
            _ignoredLayers[layer2] &= ~(1u << layer1);
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) => (_ignoredLayers[layer1 & 31] & (1u << (layer2 & 31))) != 0;

    internal bool LayersMeet(Collider a, Collider b) => (_ignoredLayers[a.GameObject.Layer & 31] & (1u << (b.GameObject.Layer & 31))) == 0;

    internal AabbTree StaticTree => _staticTree;

    internal AabbTree DynamicTree => _dynamicTree;

    internal List<Collider> DynamicColliders => _dynamicColliders;

    internal Collider SlotCollider(int slot) => _slots[slot]!;

    internal CharacterMotor Motor { get; }

    internal EventStep Events => _events;

    /// <summary>Advances bodies by one fixed step of <paramref name="deltaSeconds"/>, after bringing every moved collider up to date.</summary>
    internal void Simulate(float deltaSeconds)
    {
        SyncAll();
        _solver.Step(deltaSeconds, _bodies, _events.Collisions);
    }

    /// <summary>Finds the step's trigger overlaps and sends trigger and collision callbacks: exits, then enters, in pair order.</summary>
    internal void DispatchEvents()
    {
        SyncMoving();
        _events.Run();
    }

    internal void Add(Collider c)
    {
        if (c.Registered) return;
        int slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : _slotCount++;
        if (slot >= _slots.Length) Array.Resize(ref _slots, _slots.Length * 2);
        _slots[slot] = c;
        c.Slot = slot;
        c.Registered = true;
        c.Mover = FindMover(c);
        c.MoverEpoch = _moverEpoch;
        Aabb box = c.Shape.Bounds;
        Insert(c, box);
        c.MarkSynced();
        if (c is CharacterController) MoversChanged();
    }

    internal void Remove(Collider c)
    {
        if (!c.Registered) return;
        Aabb box = (c.InDynamicTree ? _dynamicTree : _staticTree).BoxOf(c.Proxy);
        Detach(c);
        _slots[c.Slot] = null;
        _freeSlots.Push(c.Slot);
        c.Slot = -1;
        c.Registered = false;
        c.Mover = null;
        // Whatever rested on it must fall.
        if (!c.IsTrigger) WakeBodiesNear(box);
        if (c is CharacterController) MoversChanged();
    }

    /// <summary>A collider's size or trigger flag changed: its shape and tree box follow at once.</summary>
    internal void Refresh(Collider c)
    {
        Aabb box = c.Shape.Bounds;
        if (c.InDynamicTree)
        {
            _dynamicTree.Move(c.Proxy, box, DynamicMargin);
        }
        else
        {
            _staticTree.Move(c.Proxy, box, 0f);
            _events.StaticChanged(c);
        }
        c.MarkSynced();
        WakeBodiesNear(box);
    }

    internal void AddBody(Rigidbody body)
    {
        _bodies.Add(body);
        MoversChanged();
    }

    internal void RemoveBody(Rigidbody body)
    {
        if (_bodies.Remove(body)) MoversChanged();
    }

    /// <summary>A body, controller or agent appeared, vanished or changed kind: every collider re-checks whether it is dynamic.</summary>
    internal void MoversChanged() => _moverEpoch++;

    private void Insert(Collider c, in Aabb box)
    {
        bool dynamic = c.Mover is not null;
        c.InDynamicTree = dynamic;
        if (dynamic)
        {
            c.Proxy = _dynamicTree.Insert(box.Expanded(DynamicMargin), c.Slot);
            _dynamicColliders.Add(c);
        }
        else
        {
            c.Proxy = _staticTree.Insert(box, c.Slot);
            c.CachedTransform.StaticColliders++;
            _events.StaticChanged(c);
        }
    }

    private void Detach(Collider c)
    {
        if (c.InDynamicTree)
        {
            _dynamicTree.Remove(c.Proxy);
            _dynamicColliders.Remove(c);
        }
        else
        {
            _staticTree.Remove(c.Proxy);
            c.CachedTransform.StaticColliders--;
            _events.StaticChanged(c);
        }
        c.Proxy = -1;
    }

    private static Component? FindMover(Collider c)
    {
        for (Transform? t = c.CachedTransform; t is not null; t = t.Parent)
        {
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                Component k = components[i];
                // A disabled body is no body: its colliders stand still (or belong to the next body up).
                if (k.IsDestroyed || k is Rigidbody { Registered: false }) continue;
                if (k is Rigidbody or CharacterController or IKinematicBody) return k;
            }
        }
        return null;
    }

    private void WakeBodiesNear(in Aabb box)
    {
        if (_bodies.Count == 0) return;
        var visitor = new WakeVisitor(this);
        _dynamicTree.Query(box.Expanded(0.05f), ref visitor);
    }

    private struct WakeVisitor : ITreeVisitor
    {
        private readonly PhysicsWorld _physics;

        public WakeVisitor(PhysicsWorld physics) => _physics = physics;

        public readonly bool Visit(int item)
        {
            if (_physics._slots[item]?.Mover is Rigidbody { IsSleeping: true } body) body.WakeUp();
            return true;
        }
    }
}
