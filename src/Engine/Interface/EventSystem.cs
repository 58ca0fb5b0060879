using System.Numerics;
using Engine.Input;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Routes each pointer of the frame to the topmost hit target under it. A press goes to the
/// nearest object at or above the hit that handles presses (or clicks); the release goes to that
/// same object wherever the pointer is; a click follows only when the release is over it. Moving
/// past the drag threshold begins a drag on the nearest drag handler; if that is not the pressed
/// object, the press is released then and no click follows. A pressed or dragged object that goes
/// inactive gets a cancelled release (and drag end) at the next frame's input phase. A press or
/// release that no widget takes goes on into the world (<see cref="WorldPointer"/>): the first
/// collider down the camera's ray is its target, and only that collider's own object handles it.
/// </summary>
internal sealed class EventSystem
{
    private readonly InterfaceSystem _owner;
    private readonly WorldPointer _world;
    private readonly List<PointerEventData> _pointers = new(11);
    private readonly List<List<Component>> _buffers = new(2);
    private int _depth;

    public EventSystem(InterfaceSystem owner)
    {
        _owner = owner;
        _world = new WorldPointer(owner.World);
    }

    public float DragThresholdPixels { get; set; } = 10f;

    public void Process(InputState input)
    {
        CancelLostTargets();
        IReadOnlyList<Pointer> pointers = input.Pointers;
        bool mouseSeen = false;
        for (int i = 0; i < pointers.Count; i++)
        {
            Pointer p = pointers[i];
            mouseSeen |= p.Id == Pointer.MouseId;
            PointerEventData d = Data(p.Id);
            d.LastFrame = input.Frame;
            Handle(d, p);
        }
        // A mouse that hovers without a press still answers "is the pointer over a widget".
        if (!mouseSeen && input.MousePresent)
        {
            PointerEventData mouse = Data(Pointer.MouseId);
            mouse.Position = input.MousePosition;
            mouse.CurrentTarget = _owner.Raycast(input.MousePosition)?.GameObject;
            mouse.OverWidget = mouse.CurrentTarget is not null;
            mouse.InWorld = false;
        }
        // A finger that has lifted is over nothing any more.
        for (int i = 0; i < _pointers.Count; i++)
        {
            PointerEventData d = _pointers[i];
            if (d.LastFrame != input.Frame && d.PointerId != Pointer.MouseId)
            {
                d.CurrentTarget = null;
                d.OverWidget = false;
            }
        }
    }

    public bool IsPointerOver(int pointerId)
    {
        PointerEventData? d = Find(pointerId);
        return d?.OverWidget == true;
    }

    /// <summary>The press data of a pointer, or null when that pointer has not been seen.</summary>
    public PointerEventData? Find(int pointerId)
    {
        for (int i = 0; i < _pointers.Count; i++)
        {
            if (_pointers[i].PointerId == pointerId) return _pointers[i];
        }
        return null;
    }

    private PointerEventData Data(int pointerId)
    {
        PointerEventData? d = Find(pointerId);
        if (d is not null) return d;
        d = new PointerEventData(pointerId);
        _pointers.Add(d);
        return d;
    }

    private void Handle(PointerEventData d, Pointer p)
    {
        d.Position = p.Position;
        d.Delta = p.Delta;
        d.CurrentTarget = _owner.Raycast(p.Position)?.GameObject;
        d.OverWidget = d.CurrentTarget is not null;
        d.InWorld = false;
        d.WorldHit = default;
        // Only a press and a release need to know what lies under them in the world, so a held
        // pointer (a joystick, a look drag) costs no ray.
        if (!d.OverWidget && p.Phase is PointerPhase.Began or PointerPhase.Ended && _world.Pick(p.Position, out Physics.RaycastHit hit))
        {
            d.CurrentTarget = hit.Collider!.GameObject;
            d.InWorld = true;
            d.WorldHit = hit;
        }
        switch (p.Phase)
        {
            case PointerPhase.Began:
                Press(d);
                break;
            case PointerPhase.Moved:
            case PointerPhase.Stationary:
                Move(d);
                break;
            case PointerPhase.Ended:
                Move(d);
                Release(d, canceled: false);
                break;
            case PointerPhase.Canceled:
                Release(d, canceled: true);
                break;
        }
    }

    private void Press(PointerEventData d)
    {
        // A press while an old one is still open (a lost release) closes the old one first.
        if (d.PointerPress is not null || d.PointerDrag is not null) Release(d, canceled: true);
        d.Canceled = false;
        d.Dragging = false;
        d.UseDragThreshold = true;
        d.PressPosition = d.Position;
        d.PressRaycastTarget = d.CurrentTarget;
        d.EligibleForClick = true;
        bool bubble = !d.InWorld;
        GameObject? press = FindHandler<IPointerDownHandler>(d.CurrentTarget, bubble);
        if (press is not null) Send<IPointerDownHandler>(press, d, static (h, e) => h.OnPointerDown(e), activeOnly: true);
        d.PointerPress = press ?? FindHandler<IPointerClickHandler>(d.CurrentTarget, bubble);
        _owner.NotePress(d.PointerPress);
        d.PointerDrag = FindHandler<IDragHandler>(d.CurrentTarget, bubble);
    }

    private void Move(PointerEventData d)
    {
        if (d.PointerDrag is null) return;
        if (!d.Dragging)
        {
            if (d.UseDragThreshold && Vector2.Distance(d.Position, d.PressPosition) < DragThresholdPixels) return;
            d.Dragging = true;
            Send<IBeginDragHandler>(d.PointerDrag, d, static (h, e) => h.OnBeginDrag(e), activeOnly: true);
            if (d.PointerPress is not null && !ReferenceEquals(d.PointerPress, d.PointerDrag))
            {
                // The drag belongs to another object (a scroll area under a button): the press ends without a click.
                Send<IPointerUpHandler>(d.PointerPress, d, static (h, e) => h.OnPointerUp(e), activeOnly: false);
                d.PointerPress = null;
                d.EligibleForClick = false;
            }
        }
        if (d.Delta != Vector2.Zero && d.PointerDrag is not null)
            Send<IDragHandler>(d.PointerDrag, d, static (h, e) => h.OnDrag(e), activeOnly: true);
    }

    private void Release(PointerEventData d, bool canceled)
    {
        d.Canceled = canceled;
        GameObject? press = d.PointerPress;
        GameObject? drag = d.PointerDrag;
        bool dragging = d.Dragging;
        d.PointerPress = null;
        d.PointerDrag = null;
        d.Dragging = false;
        if (press is not null)
        {
            Send<IPointerUpHandler>(press, d, static (h, e) => h.OnPointerUp(e), activeOnly: false);
            if (!canceled && d.EligibleForClick && press.ActiveInHierarchy
                && ReferenceEquals(FindClickTarget(d.CurrentTarget, bubble: !d.InWorld), press))
            {
                Send<IPointerClickHandler>(press, d, static (h, e) => h.OnPointerClick(e), activeOnly: true);
            }
        }
        if (dragging && drag is not null) Send<IEndDragHandler>(drag, d, static (h, e) => h.OnEndDrag(e), activeOnly: false);
        d.EligibleForClick = false;
    }

    // The object a release over this target would click: the same search a press makes.
    private static GameObject? FindClickTarget(GameObject? target, bool bubble) =>
        FindHandler<IPointerDownHandler>(target, bubble) ?? FindHandler<IPointerClickHandler>(target, bubble);

    // Presses whose object went inactive (or whose handlers were all disabled) end as cancelled,
    // so a widget hidden while held does not stay held.
    private void CancelLostTargets()
    {
        for (int i = 0; i < _pointers.Count; i++)
        {
            PointerEventData d = _pointers[i];
            bool pressLost = d.PointerPress is not null && !HasActiveHandler(d.PointerPress, drag: false);
            bool dragLost = d.PointerDrag is not null && !HasActiveHandler(d.PointerDrag, drag: true);
            if (pressLost || dragLost) Release(d, canceled: true);
        }
    }

    private static bool HasActiveHandler(GameObject o, bool drag)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        IReadOnlyList<Component> components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            bool handles = drag
                ? c is IDragHandler or IBeginDragHandler or IEndDragHandler
                : c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler;
            if (handles && c.Enabled && !c.IsDestroyed) return true;
        }
        return false;
    }

    // Widgets hand a press up to the parent that handles it (an image on a button); a world
    // object handles its own taps only.
    private static GameObject? FindHandler<T>(GameObject? start, bool bubble) where T : class
    {
        for (Transform? t = start?.Transform; t is not null; t = bubble ? t.Parent : null)
        {
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.GameObject;
            }
        }
        return null;
    }

    // Sends to every enabled handler on the object. A release or drag end may go to an object that
    // has just been hidden (activeOnly false), so it can let go of what the press started.
    private void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call, bool activeOnly) where T : class
    {
        if (target.IsDestroyed || (activeOnly && !target.ActiveInHierarchy)) return;
        // A handler may add or remove components, so each send walks its own snapshot; the buffers
        // are pooled by depth in case a handler's work sends again.
        if (_depth == _buffers.Count) _buffers.Add(new List<Component>(4));
        List<Component> handlers = _buffers[_depth++];
        try
        {
            IReadOnlyList<Component> components = target.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].Enabled && !components[i].IsDestroyed) handlers.Add(components[i]);
            }
            for (int i = 0; i < handlers.Count; i++)
            {
                Component c = handlers[i];
                try
                {
                    call((c as T)!, data);
                }
                catch (Exception ex)
                {
                    _owner.World.Log.Error($"{ex.GetType().Name} in {c.GetType().Name}.On{typeof(T).Name[1..^7]} on '{target.Name}': {ex.Message}\n{ex.StackTrace}");
                }
            }
        }
        finally
        {
            handlers.Clear();
            _depth--;
        }
    }
}
