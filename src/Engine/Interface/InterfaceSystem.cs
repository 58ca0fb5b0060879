using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Canvases, the event system and the immediate-mode pass. Each frame, right after the input
/// snapshot, <see cref="ProcessInput"/> routes pointers to widgets, so handlers (a button's click,
/// a joystick's axes) reach game code before this frame's Update. In the interface phase after
/// LateUpdate, <see cref="Step"/> lays the canvases out for the host and runs the immediate-mode pass.
/// </summary>
public sealed class InterfaceSystem
{
    private readonly List<Canvas> _canvases = new(8);
    private readonly List<Canvas> _rootCanvases = new(8);
    private readonly List<Selectable> _selectables = new(32);
    private readonly EventSystem _events;
    private long _sequence;

    internal InterfaceSystem(World world)
    {
        World = world;
        Gui = new ImmediateGui(world.Screen);
        Sprites = new SpriteLibrary(world.Log);
        _events = new EventSystem(this);
    }

    internal World World { get; }

    /// <summary>The immediate-mode pass's surface and this frame's commands, drawn above every canvas.</summary>
    public ImmediateGui Gui { get; }

    /// <summary>Sprites registered by name for this world.</summary>
    public SpriteLibrary Sprites { get; }

    /// <summary>Measures text for wrapping and best fit; the host sets one backed by its font.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();

    /// <summary>Root canvases in draw order (sort order, then creation), as of the last layout pass.</summary>
    public IReadOnlyList<Canvas> Canvases => _rootCanvases;

    /// <summary>Pixels a pressed pointer must move before a drag begins (unless the press handler turns the threshold off).</summary>
    public float DragThresholdPixels
    {
        get => _events.DragThresholdPixels;
        set => _events.DragThresholdPixels = value;
    }

    /// <summary>
    /// The topmost graphic that takes pointers at a screen point (pixels, origin top left): canvases
    /// from the highest sort order down, and within one the last drawn first. Graphics under a
    /// canvas group that does not block hits are passed over. Uses the last layout pass.
    /// </summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (int c = _rootCanvases.Count - 1; c >= 0; c--)
        {
            List<Graphic> graphics = _rootCanvases[c].GraphicList;
            for (int i = graphics.Count - 1; i >= 0; i--)
            {
                Graphic g = graphics[i];
                if (g.RaycastTarget && g.GroupBlocksRaycasts && g.IsActiveAndEnabled && g.HitTest(screenPoint)) return g;
            }
        }
        return null;
    }

    /// <summary>
    /// True when the pointer (<see cref="Pointer.MouseId"/> for the mouse, a finger id for a touch) was
    /// over a hit target at this frame's input phase, or is holding a press that one took.
    /// Game code asks this before treating a tap as a tap on the world.
    /// </summary>
    public bool IsPointerOverWidget(int pointerId = Pointer.MouseId) => _events.IsPointerOver(pointerId);

    /// <summary>What the event system knows of a pointer this frame, or null when it has not been seen.</summary>
    public PointerEventData? GetPointerData(int pointerId) => _events.Find(pointerId);

    internal long NextSequence() => ++_sequence;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _rootCanvases.Remove(canvas);
    }

    internal void AddSelectable(Selectable selectable)
    {
        if (!_selectables.Contains(selectable)) _selectables.Add(selectable);
    }

    internal void RemoveSelectable(Selectable selectable) => _selectables.Remove(selectable);

    /// <summary>The text input being edited, if any.</summary>
    public InputField? FocusedInputField { get; private set; }

    internal void Focus(InputField field)
    {
        if (FocusedInputField is not null && !ReferenceEquals(FocusedInputField, field)) FocusedInputField.DeactivateInputField();
        FocusedInputField = field;
    }

    internal void Unfocus(InputField field)
    {
        if (ReferenceEquals(FocusedInputField, field)) FocusedInputField = null;
    }

    // A press anywhere but on the field being edited ends the edit.
    internal void NotePress(Objects.GameObject? pressed)
    {
        InputField? field = FocusedInputField;
        if (field is not null && (pressed is null || !ReferenceEquals(pressed, field.GameObject))) field.DeactivateInputField();
    }

    /// <summary>Frame phase after the input snapshot: platform callbacks, then typing, then pointers to widgets.</summary>
    internal void ProcessInput()
    {
        // Platform callbacks (an advert closed) arrive with the input, as the system's events do.
        World.Services.DispatchCallbacks();
        UpdateLayout();
        // Typing comes before pointers: keys typed in the frame of a press elsewhere still reach the field that press unfocuses.
        FocusedInputField?.ProcessTyping(World.Input);
        _events.Process(World.Input);
    }

    /// <summary>Interface phase, after LateUpdate: layout for the host, then the immediate-mode pass.</summary>
    internal void Step()
    {
        UpdateLayout();
        RunImmediatePass();
    }

    /// <summary>
    /// Orders the canvases and refreshes each one's draw list (<see cref="Canvas.Graphics"/>) with
    /// group alpha and hit flags, running layout groups on the way. The frame does this before
    /// pointers are routed and in the interface phase; a host or test may call it at other times.
    /// </summary>
    public void UpdateLayout()
    {
        _rootCanvases.Clear();
        foreach (Canvas c in _canvases)
        {
            if (c.IsActiveAndEnabled && c.Transform.Parent?.GameObject.GetComponent<RectTransform>() is null) _rootCanvases.Add(c);
        }
        _rootCanvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));
        foreach (Canvas canvas in _rootCanvases)
        {
            canvas.GraphicList.Clear();
            Collect(canvas, canvas.Transform, 1f, true);
        }
        for (int i = 0; i < _selectables.Count; i++) _selectables[i].RefreshTint();
    }

    private void Collect(Canvas canvas, Transform node, float alpha, bool blocks)
    {
        GameObject o = node.GameObject;
        if (!o.ActiveSelf) return;
        IReadOnlyList<Component> components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is CanvasGroup group)
            {
                if (group.IgnoreParentGroups)
                {
                    alpha = 1f;
                    blocks = true;
                }
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
            else if (c is ILayoutController layout)
            {
                layout.ApplyLayout();
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic g && g.Enabled && !g.IsDestroyed)
            {
                g.Canvas = canvas;
                g.GroupAlpha = alpha;
                g.GroupBlocksRaycasts = blocks;
                g.DrawIndex = canvas.GraphicList.Count;
                canvas.GraphicList.Add(g);
            }
        }
        IReadOnlyList<Transform> children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(canvas, children[i], alpha, blocks);
    }

    private void RunImmediatePass()
    {
        Gui.BeginFrame();
        VisitImmediate(World.Scenes.ActiveScene.RootObjects);
        VisitImmediate(World.Scenes.Persistent.RootObjects);
    }

    private void VisitImmediate(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++) VisitImmediate(roots[i]);
    }

    private void VisitImmediate(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        IReadOnlyList<Component> components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IImmediateGui gui && components[i].Enabled && !components[i].IsDestroyed) RunImmediate(components[i], gui);
        }
        IReadOnlyList<Transform> children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) VisitImmediate(children[i].GameObject);
    }

    private void RunImmediate(Component owner, IImmediateGui gui)
    {
        Gui.BeginComponent();
        try
        {
            gui.OnImmediateGui(Gui);
        }
        catch (Exception ex)
        {
            World.Log.Error($"{ex.GetType().Name} in {owner.GetType().Name}.OnImmediateGui on '{owner.GameObject.Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }
}
