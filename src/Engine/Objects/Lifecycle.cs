/*
 * Drives components through their callbacks using the flags Awoken, EnabledActive, PendingStart
 * and Started, which are set before the callback they guard so that re-entrant calls do not repeat
 * it. ActivateComponent awakens a component and files it in the update lists its type needs, then
 * EnableNow queues it for FlushStarts. Run skips a component until its Started flag is set, so an
 * update list may hold it well before its first update. While a build is open, activation is held
 * back until EndConstruction. Exceptions thrown by callbacks end in Call, which logs them and lets
 * the pass go on.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Platform;
using Engine.Runtime;

namespace Engine.Objects;

/// <summary>
/// Calls the component lifecycle: awakening and enabling on activation, the start flush, the
/// three update lists, disabling on deactivation and destroying at the end of the frame.
/// Every list is ordered by (execution order, creation sequence) and iterated forwards over a
/// snapshot, so callbacks may activate, destroy or add components while it runs.
/// </summary>
internal sealed class Lifecycle
{
    [Flags]
    private enum Overrides { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

    private sealed record TypeInfo(int Order, Overrides Overrides);

    /// <summary>
    /// Caches the reflection done by Describe, so it is normally paid once per component type;
    /// static, hence shared by all worlds.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, TypeInfo> s_types = new();

    private readonly World _world;
    private readonly Log _log;
    private readonly UpdateList _fixedUpdaters = new();
    private readonly UpdateList _updaters = new();
    private readonly UpdateList _lateUpdaters = new();
    /// <summary>
    /// FlushStarts swaps these two lists, so a Start that enables another component adds to one
    /// while the other is being iterated.
    /// </summary>
    private List<Component> _pendingStarts = new(64);
    private List<Component> _startBatch = new(64);
    private readonly List<GameObject> _constructed = new(64);
    // Activation and destruction re-enter themselves through callbacks, so each pass rents its own list.
    private readonly Stack<List<Component>> _lists = new();
    /// <summary>
    /// Counts nested builds; BeginConstruction and EndConstruction must be paired, or activation
    /// stays held back.
    /// </summary>
    private int _constructionDepth;

    public Lifecycle(World world, Log log)
    {
        _world = world;
        _log = log;
    }

    public bool IsConstructing => _constructionDepth > 0;

    public void BeginConstruction() => _constructionDepth++;

    /// <summary>Ends a build; at the outermost end every built object that is active is awakened and enabled.</summary>
    public void EndConstruction()
    {
        // With two nested builds the inner end takes the depth from 2 to 1 and returns; the outer
        // one reaches 0 and activates everything.
        if (--_constructionDepth > 0) return;
        if (_constructed.Count == 0) return;
        // Copied and cleared before any callback runs, because an Awake may open a build of its
        // own that fills and drains this list again.
        var built = _constructed.ToArray();
        _constructed.Clear();
        var components = new List<Component>();
        // The flag must be off on all built objects before the first Awake, since SetActive,
        // AddComponent and EnabledChanged skip their lifecycle work while it is set.
        foreach (GameObject o in built)
        {
            o.UnderConstruction = false;
        }
        // Gathers across all objects before sorting, so execution order holds over the whole build
        // and not just within one object. Inactive objects are left out and awaken when they are
        // activated.
        foreach (GameObject o in built)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy) components.AddRange(o.Components);
        }
        components.Sort(CompareOrder);
        foreach (Component c in components) ActivateComponent(c);
    }

    public void Constructed(GameObject o) => _constructed.Add(o);

    /// <summary>
    /// Must run before the component is activated: the order set here decides its place in the
    /// sorted update lists.
    /// </summary>
    public void Prepare(Component component)
    {
        TypeInfo info = s_types.GetOrAdd(component.GetType(), Describe);
        component.ExecutionOrder = info.Order;
    }

    /// <summary>Awake (once) and OnEnable for a component whose object is active in the hierarchy.</summary>
    public void ActivateComponent(Component c)
    {
        // Checked again here because callers work from a batch gathered earlier, and a callback in
        // that batch may have destroyed or deactivated this one.
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Register(c);
            Call(c, static x => x.RunAwake(), "Awake");
        }
        // Awake may have disabled, deactivated or destroyed the component, or already caused it to
        // be enabled, so everything is tested afresh. A disabled component is still awakened, just
        // not enabled.
        if (c.Enabled && !c.EnabledActive && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) EnableNow(c);
    }

    public void Activate(GameObject root)
    {
        List<Component> batch = Rent();
        CollectActive(root, batch);
        batch.Sort(CompareOrder);
        foreach (Component c in batch) ActivateComponent(c);
        Return(batch);
    }

    public void Deactivate(GameObject root)
    {
        List<Component> batch = Rent();
        CollectAll(root, batch);
        // All OnDisable calls come before any routine is stopped, so the second loop also sees
        // routines started during the first.
        foreach (Component c in batch)
        {
            if (c.EnabledActive) DisableNow(c);
        }
        foreach (Component c in batch)
        {
            // Deactivation ends routines for good; they do not resume on re-activation.
            if (c.RoutineCount > 0) _world.Routines.StopAll(c);
        }
        Return(batch);
    }

    public void EnabledChanged(Component c)
    {
        // Nothing is lost by returning here: ActivateComponent reads Enabled when the component is
        // later activated.
        if (c.GameObject.UnderConstruction || !c.GameObject.ActiveInHierarchy || !c.Awoken) return;
        if (c.Enabled && !c.EnabledActive) EnableNow(c);
        else if (!c.Enabled && c.EnabledActive) DisableNow(c);
    }

    /// <summary>Start for every enabled, active component that has not started, in (order, creation) order.</summary>
    public void FlushStarts()
    {
        // Components created by a Start are started in the same flush, before any Update sees them.
        for (int guard = 0; _pendingStarts.Count > 0 && guard < 64; guard++)
        {
            (_pendingStarts, _startBatch) = (_startBatch, _pendingStarts);
            // Sorted per round, so a component queued by a Start runs in a later round even if its
            // order is lower. After 64 rounds the rest stay queued for the next flush.
            _startBatch.Sort(CompareOrder);
            foreach (Component c in _startBatch)
            {
                // Cleared even when the component is then skipped as inactive, so that its next
                // EnableNow can queue it again.
                c.PendingStart = false;
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Call(c, static x => x.RunStart(), "Start");
            }
            _startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => Run(_fixedUpdaters, static c => c.RunFixedUpdate(), "FixedUpdate");

    public void RunUpdate() => Run(_updaters, static c => c.RunUpdate(), "Update");

    public void RunLateUpdate() => Run(_lateUpdaters, static c => c.RunLateUpdate(), "LateUpdate");

    /// <summary>Destroys one object tree now: OnDisable where enabled, then OnDestroy where awakened.</summary>
    public void DestroyNow(GameObject root)
    {
        if (root.IsDestroyed) return;
        // Disables the whole tree first, so these OnDisable calls precede the first OnDestroy.
        if (root.ActiveInHierarchy) Deactivate(root);
        List<Component> all = Rent();
        // Collected only now, because an OnDisable may have added components or children.
        CollectAll(root, all);
        foreach (Component c in all) Finish(c);
        Return(all);
        // Objects are marked after the callbacks, since a destroyed object compares equal to null
        // and OnDestroy handlers may still use theirs.
        MarkDestroyed(root);
        root.Transform.DetachFromParent();
        root.Scene.RemoveRoot(root);
    }

    public void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform)
        {
            _log.Warning($"The transform of '{c.GameObject.Name}' cannot be destroyed; destroy the object instead.");
            return;
        }
        if (c.EnabledActive) DisableNow(c);
        Finish(c);
        c.GameObject.RemoveComponent(c);
    }

    private void Finish(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.RoutineCount > 0) _world.Routines.StopAll(c);
        // A component that was never awakened gets no OnDestroy.
        if (c.Awoken)
        {
            Call(c, static x => x.EngineDestroy(), "OnDestroy");
            Call(c, static x => x.RunOnDestroy(), "OnDestroy");
        }
        c.IsDestroyed = true;
        // Does no harm for a component that was never registered, as the search in Remove finds no
        // match.
        Unregister(c);
    }

    private static void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        foreach (Transform child in o.Transform.Children) MarkDestroyed(child.GameObject);
    }

    private void EnableNow(Component c)
    {
        c.EnabledActive = true;
        Call(c, static x => x.EngineEnable(), "OnEnable");
        Call(c, static x => x.RunOnEnable(), "OnEnable");
        // OnEnable may have disabled the component again, hence the last test. PendingStart keeps
        // one queue entry when it is enabled, disabled and enabled before a flush.
        if (!c.Started && !c.PendingStart && c.EnabledActive)
        {
            c.PendingStart = true;
            _pendingStarts.Add(c);
        }
    }

    private void DisableNow(Component c)
    {
        c.EnabledActive = false;
        Call(c, static x => x.EngineDisable(), "OnDisable");
        Call(c, static x => x.RunOnDisable(), "OnDisable");
    }

    private void Run(UpdateList list, Action<Component> step, string phase)
    {
        ReadOnlySpan<Component> snapshot = list.Snapshot();
        foreach (Component c in snapshot)
        {
            // Tested at the moment of the call, so a component disabled or destroyed earlier in
            // this pass is skipped; one registered during the pass waits for the next.
            if (c.Started && c.EnabledActive && !c.IsDestroyed) Call(c, step, phase);
        }
        list.ReleaseSnapshot();
    }

    /// <summary>
    /// Engine hooks and user callbacks go through separate calls, so a throw in the first does not
    /// skip the second.
    /// </summary>
    private void Call(Component c, Action<Component> step, string phase)
    {
        try
        {
            step(c);
        }
        catch (Exception ex)
        {
            _log.Error($"{ex.GetType().Name} in {c.GetType().Name}.{phase} on '{c.GameObject.Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }

    private void Register(Component c)
    {
        Overrides o = s_types.GetOrAdd(c.GetType(), Describe).Overrides;
        if ((o & Overrides.FixedUpdate) != 0) _fixedUpdaters.Add(c);
        if ((o & Overrides.Update) != 0) _updaters.Add(c);
        if ((o & Overrides.LateUpdate) != 0) _lateUpdaters.Add(c);
    }

    private void Unregister(Component c)
    {
        Overrides o = s_types.GetOrAdd(c.GetType(), Describe).Overrides;
        if ((o & Overrides.FixedUpdate) != 0) _fixedUpdaters.Remove(c);
        if ((o & Overrides.Update) != 0) _updaters.Remove(c);
        if ((o & Overrides.LateUpdate) != 0) _lateUpdaters.Remove(c);
    }

    /// <summary>
    /// If an Awake inside Activate activates another object, the nested pass finds the stack empty
    /// and creates a second list; both are pooled afterwards.
    /// </summary>
    private List<Component> Rent() => _lists.Count > 0 ? _lists.Pop() : new List<Component>(32);

    private void Return(List<Component> list)
    {
        list.Clear();
        _lists.Push(list);
    }

    /// <summary>
    /// Looks at ActiveSelf on the way down only, so the caller must know that the root's ancestors
    /// are active. An inactive child cuts off its whole subtree.
    /// </summary>
    private static void CollectActive(GameObject o, List<Component> into)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        into.AddRange(o.Components);
        foreach (Transform child in o.Transform.Children) CollectActive(child.GameObject, into);
    }

    private static void CollectAll(GameObject o, List<Component> into)
    {
        into.AddRange(o.Components);
        foreach (Transform child in o.Transform.Children) CollectAll(child.GameObject, into);
    }

    /// <summary>
    /// Order -10 with id 7 sorts before order 0 with id 3; at equal order, id 3 precedes id 7. Ids
    /// are unique, so two different components never tie, which lets BinarySearch find the exact
    /// one.
    /// </summary>
    internal static int CompareOrder(Component a, Component b)
    {
        int byOrder = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return byOrder != 0 ? byOrder : a.InstanceId.CompareTo(b.InstanceId);
    }

    private static TypeInfo Describe(Type type)
    {
        int order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        Overrides o = Overrides.None;
        if (Overrides_(type, "FixedUpdate")) o |= Overrides.FixedUpdate;
        if (Overrides_(type, "Update")) o |= Overrides.Update;
        if (Overrides_(type, "LateUpdate")) o |= Overrides.LateUpdate;
        return new TypeInfo(order, o);
    }

    /// <summary>
    /// An override is found on the subclass, so its declaring type is not Component. Component must
    /// declare all three names, as a failed lookup gives null and would also count as an override.
    /// </summary>
    private static bool Overrides_(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>A list kept sorted by (order, creation), with a reusable snapshot for iteration.</summary>
    private sealed class UpdateList
    {
        private static readonly IComparer<Component> s_comparer = Comparer<Component>.Create(CompareOrder);
        private readonly List<Component> _items = new(64);
        private Component[] _snapshot = new Component[64];
        private int _snapshotCount;
        private int _snapshotDepth;

        public void Add(Component c)
        {
            int index = _items.Count;
            // Nearly always appended at the end; search only when a lower order arrives.
            if (index > 0 && CompareOrder(_items[index - 1], c) > 0)
            {
                index = _items.BinarySearch(c, s_comparer);
                // BinarySearch returns the complement of the insertion point: adding order -5 to
                // orders -10, 0, 0 gives -2, and ~(-2) is index 1.
                if (index < 0) index = ~index;
            }
            _items.Insert(index, c);
        }

        public void Remove(Component c)
        {
            int index = _items.BinarySearch(c, s_comparer);
            if (index >= 0) _items.RemoveAt(index);
        }

        public ReadOnlySpan<Component> Snapshot()
        {
            // A phase cannot run inside itself, so one buffer suffices; guard anyway.
            if (_snapshotDepth++ > 0) return _items.ToArray();
            // Grows at least twofold: a 65th item replaces the 64-slot buffer with 128 slots. The
            // returned span covers just the filled part.
            if (_snapshot.Length < _items.Count) _snapshot = new Component[Math.Max(_items.Count, _snapshot.Length * 2)];
            _items.CopyTo(_snapshot);
            _snapshotCount = _items.Count;
            return new ReadOnlySpan<Component>(_snapshot, 0, _snapshotCount);
        }

        public void ReleaseSnapshot()
        {
            _snapshotDepth--;
            // Only the outermost release clears the buffer, as an outer pass may still be reading
            // it; clearing keeps it from holding on to destroyed components.
            if (_snapshotDepth == 0) Array.Clear(_snapshot, 0, _snapshotCount);
        }
    }
}
