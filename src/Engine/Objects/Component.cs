using System.Collections;
using Engine.Runtime;
using Engine.Time;

namespace Engine.Objects;

/// <summary>
/// Base of everything attached to a <see cref="GameObject"/>.
///
/// Lifecycle, in the order the engine calls it:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the object first becomes active in the hierarchy (even if the component is disabled).</item>
/// <item><see cref="OnEnable"/>: each time the component becomes enabled on an active object; right after Awake the first time.</item>
/// <item><see cref="Start"/>: once, at the next start flush (the start of the next frame, or after the fixed steps), before the first Update.</item>
/// <item><see cref="FixedUpdate"/>: every fixed step (50 Hz of scaled time), before physics; then trigger and collision callbacks.</item>
/// <item><see cref="Update"/>: every frame; then delayed calls, routines, agents, animators and tweens.</item>
/// <item><see cref="LateUpdate"/>: every frame, after all of the above (cameras follow here); then <see cref="OnBecameVisible"/> and <see cref="OnBecameInvisible"/>.</item>
/// <item><see cref="OnDisable"/>: at every disable, deactivation, destroy and scene unload, while it was enabled.</item>
/// <item><see cref="OnDestroy"/>: once, at destroy (end of frame) or scene unload, if Awake ran.</item>
/// </list>
/// Awake and OnEnable run synchronously inside SetActive, AddComponent, Instantiate and scene builds,
/// so code right after <c>SetActive(true)</c> sees an awakened object. A subclass that overrides a
/// step replaces the base's; the base's runs only through an explicit <c>base.</c> call.
/// Callbacks run for components whose object is active and which are enabled; exceptions thrown
/// from any of them are logged as errors and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    /// <summary>The engine instance the component lives in.</summary>
    public World World => GameObject.World;

    /// <summary>The clock (scaled and unscaled time, time scale).</summary>
    public Clock Time => GameObject.World.Clock;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Disabled components get no update calls; their delayed calls still run.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is not null && !IsDestroyed) World.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledActive { get; set; }
    internal bool PendingStart { get; set; }
    internal int RoutineCount { get; set; }
    internal int InvokeCount { get; set; }
    internal int ExecutionOrder { get; set; }

    internal void AttachTo(GameObject owner) => _gameObject = owner;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Fixed-step phase, after physics: a trigger overlap with <paramref name="other"/> began.</summary>
    protected virtual void OnTriggerEnter(Physics.Collider other) { }

    /// <summary>Fixed-step phase: a trigger overlap ended while both colliders stayed enabled.</summary>
    protected virtual void OnTriggerExit(Physics.Collider other) { }

    /// <summary>Fixed-step phase: a solid contact began.</summary>
    protected virtual void OnCollisionEnter(Physics.Collision collision) { }

    protected virtual void OnCollisionExit(Physics.Collision collision) { }

    /// <summary>Inside a character controller's move: it touched a solid collider.</summary>
    protected virtual void OnControllerColliderHit(Physics.ControllerColliderHit hit) { }

    /// <summary>Visibility phase, after LateUpdate: a renderer on this object came into view of a camera.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>Visibility phase: a renderer on this object is in view of no camera any more.</summary>
    protected virtual void OnBecameInvisible() { }

    // The engine calls the protected steps through these, so subclasses override them as plain "protected".
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunTriggerEnter(Physics.Collider other) => OnTriggerEnter(other);
    internal void RunTriggerExit(Physics.Collider other) => OnTriggerExit(other);
    internal void RunCollisionEnter(Physics.Collision collision) => OnCollisionEnter(collision);
    internal void RunCollisionExit(Physics.Collision collision) => OnCollisionExit(collision);
    internal void RunControllerColliderHit(Physics.ControllerColliderHit hit) => OnControllerColliderHit(hit);
    internal void RunBecameVisible() => OnBecameVisible();
    internal void RunBecameInvisible() => OnBecameInvisible();

    // Engine components (colliders, sources, animators) hook their registration here, so game
    // subclasses that override the public steps cannot forget a base call that matters.
    internal virtual void EngineEnable() { }
    internal virtual void EngineDisable() { }
    internal virtual void EngineDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Calls <paramref name="methodName"/> (pass it with nameof) after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Invoke(string methodName, float delaySeconds) => World.DelayedCalls.Schedule(this, methodName, delaySeconds);

    /// <summary>Cancels every pending delayed call of this component.</summary>
    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking() => World.DelayedCalls.IsPending(this, null);

    public bool IsInvoking(string methodName) => World.DelayedCalls.IsPending(this, methodName);

    /// <summary>Starts a waiting routine; its first segment runs now. Returns null (with a warning) on an inactive object.</summary>
    public Routine? StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => World.Routines.Stop(routine);

    /// <summary>Stops every running routine that was started from the iterator method of this name.</summary>
    public void StopCoroutine(string methodName) => World.Routines.StopAll(this, methodName);

    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Destroys an object or component at the end of this frame (or after a delay of scaled time).</summary>
    public void Destroy(EngineObject target, float delaySeconds = 0f) => World.Destroy(target, delaySeconds);

    public GameObject Instantiate(Template template, Transform? parent = null) => World.Instantiate(template, parent);

    public override string ToString() => $"{GetType().Name} on '{_gameObject?.Name}'";
}
