using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Runtime;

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
    private readonly List<ImmediateGuiComponent> _guis = new(4);
    private ImmediateGuiComponent[] _guiSnapshot = new ImmediateGuiComponent[4];
    private bool _drawListsDirty = true;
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
        _drawListsDirty = true;
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _rootCanvases.Remove(canvas);
        _drawListsDirty = true;
    }

    /// <summary>Something that changes what is drawn or hit (a graphic, group or canvas enabled or disabled, a group's settings) happened since the last pass.</summary>
    internal void MarkDrawListsDirty() => _drawListsDirty = true;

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
        // Pointers are hit-tested against what the host drew, the lists of the last interface
        // phase, unless widgets came or went since then (a scene switch, a test building a screen).
        if (_drawListsDirty) UpdateLayout();
        // Typing comes before pointers: keys typed in the frame of a press elsewhere still reach the field that press unfocuses.
        FocusedInputField?.ProcessTyping(World.Input);
        // Keys and the captured mouse reach their widgets in the same phase as fingers do.
        InputBindings.Apply(World);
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
        _drawListsDirty = false;
        _rootCanvases.Clear();
        foreach (Canvas c in _canvases)
        {
            if (c.IsActiveAndEnabled && c.Transform.Parent?.GameObject.GetComponent<RectTransform>() is null) _rootCanvases.Add(c);
        }
        _rootCanvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));
        foreach (Canvas canvas in _rootCanvases)
        {
            canvas.GraphicList.Clear();
            Collect(canvas, canvas.Transform, new GroupState(1f, true, true));
        }
    }

    /// <summary>What the canvas groups above a node allow.</summary>
    private readonly record struct GroupState(float Alpha, bool Blocks, bool Interactable);

    private static void Collect(Canvas canvas, Transform node, GroupState state)
    {
        GameObject o = node.GameObject;
        if (!o.ActiveSelf) return;
        IReadOnlyList<Component> components = o.Components;
        // Groups first, so a group applies to the graphics and selectables on its own object too.
        // Index 0 is always the object's transform.
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group && group.Enabled && !group.IsDestroyed)
            {
                if (group.IgnoreParentGroups) state = new GroupState(1f, true, true);
                state = new GroupState(state.Alpha * group.Alpha, state.Blocks && group.BlocksRaycasts, state.Interactable && group.Interactable);
            }
        }
        for (int i = 1; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is RectTransform || !c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                case Graphic g:
                    g.Canvas = canvas;
                    g.GroupAlpha = state.Alpha;
                    g.GroupBlocksRaycasts = state.Blocks;
                    g.DrawIndex = canvas.GraphicList.Count;
                    canvas.GraphicList.Add(g);
                    break;
                case Selectable s:
                    s.RefreshTint(state.Interactable);
                    break;
                case ILayoutController layout:
                    layout.ApplyLayout();
                    break;
            }
        }
        IReadOnlyList<Transform> children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(canvas, children[i], state);
    }

    internal void AddImmediateGui(ImmediateGuiComponent gui)
    {
        if (gui.GuiSequence == 0) gui.GuiSequence = NextSequence();
        if (_guis.Contains(gui)) return;
        int at = _guis.Count;
        while (at > 0 && _guis[at - 1].GuiSequence > gui.GuiSequence) at--;
        _guis.Insert(at, gui);
    }

    internal void RemoveImmediateGui(ImmediateGuiComponent gui) => _guis.Remove(gui);

    internal void RunImmediatePass()
    {
        Gui.BeginFrame();
        // A pass may enable or disable others; this frame runs the ones enabled when it began.
        if (_guiSnapshot.Length < _guis.Count) _guiSnapshot = new ImmediateGuiComponent[_guis.Count * 2];
        int count = _guis.Count;
        _guis.CopyTo(_guiSnapshot);
        for (int i = 0; i < count; i++)
        {
            ImmediateGuiComponent gui = _guiSnapshot[i];
            _guiSnapshot[i] = null!;
            if (gui.IsActiveAndEnabled) RunImmediate(gui);
        }
    }

    private void RunImmediate(ImmediateGuiComponent gui)
    {
        Gui.BeginComponent();
        try
        {
            gui.RunImmediateGui(Gui);
        }
        catch (Exception ex)
        {
            World.Log.Error($"{ex.GetType().Name} in {gui.GetType().Name}.OnImmediateGui on '{gui.GameObject.Name}': {ex.Message}\n{ex.StackTrace}");
        }
    }
}
