using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The frame's input snapshot. The host (or a test) reports what happened since the last frame
/// through the <c>Report</c> methods at any time; <c>World.Step</c> freezes it at the start
/// of each frame, so every phase of a frame reads the same values. "Down" and "up" hold only in
/// the frame of the change. Positions are screen pixels, origin top left, y downwards.
/// </summary>
public sealed class InputState
{
    /// <summary>Mouse buttons: 0 left, 1 right, 2 middle.</summary>
    public const int MouseButtonCount = 3;

    private static readonly int s_keyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonSet _keys = new(s_keyCount);
    private readonly ButtonSet _mouse = new(MouseButtonCount);
    private readonly TouchTracker _touches = new();
    private readonly List<Pointer> _pointers = new(11);
    private readonly List<char> _typedPending = new(16);
    private char[] _typed = new char[16];
    private int _typedCount;
    private Vector2 _reportedMouse;
    private Vector2 _mouseMotionPending;
    private Vector2 _scrollPending;
    private bool _capturedReported;

    /// <summary>The frame number the snapshot belongs to.</summary>
    public int Frame { get; private set; }

    public bool GetKey(Key key) => _keys.Held((int)key);

    public bool GetKeyDown(Key key) => _keys.Down((int)key);

    public bool GetKeyUp(Key key) => _keys.Up((int)key);

    public bool AnyKey => _keys.AnyHeld() || _mouse.AnyHeld();

    public bool AnyKeyDown => _keys.AnyDown() || _mouse.AnyDown();

    /// <summary>The device's back key (Escape on the desktop) went down this frame.</summary>
    public bool BackKeyDown => GetKeyDown(Key.Escape);

    /// <summary>Characters typed since the last frame, in order (text input reads these).</summary>
    public ReadOnlySpan<char> TypedCharacters => _typed.AsSpan(0, _typedCount);

    public Vector2 MousePosition { get; private set; }

    /// <summary>Mouse motion in pixels since the last frame, including motion reported while the cursor is captured.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>
    /// True while the host holds the cursor for looking (the desktop's Tab): the mouse then moves
    /// the view through the look area as a finger would, and does not point.
    /// </summary>
    public bool MouseCaptured { get; private set; }

    /// <summary>Wheel notches this frame; positive y scrolls up.</summary>
    public Vector2 MouseScrollDelta { get; private set; }

    /// <summary>True while the host has a mouse (the desktop); the mouse then acts as pointer <see cref="Pointer.MouseId"/>.</summary>
    public bool MousePresent { get; set; }

    /// <summary>Whether the game wants the mouse cursor drawn over the window; the host shows or hides it to match.</summary>
    public bool CursorVisible { get; set; } = true;

    public bool GetMouseButton(int button) => _mouse.Held(button);

    public bool GetMouseButtonDown(int button) => _mouse.Down(button);

    public bool GetMouseButtonUp(int button) => _mouse.Up(button);

    /// <summary>Touches this frame, by finger id; a finger appears once more in the frame it ends.</summary>
    public IReadOnlyList<Pointer> Touches => _touches.Frame;

    public int TouchCount => _touches.Frame.Count;

    public Pointer GetTouch(int index) => _touches.Frame[index];

    /// <summary>Every pointer this frame: the mouse's left button (while held, and in its release frame) then the touches.</summary>
    public IReadOnlyList<Pointer> Pointers => _pointers;

    /// <summary>
    /// A named axis: "Horizontal" (A/D, left/right arrows) and "Vertical" (S/W, down/up arrows) in
    /// -1..1; "Mouse X" and "Mouse Y" as 0.1 per pixel of motion (y up positive); "Mouse ScrollWheel"
    /// as 0.1 per notch. An unknown name throws, as a misspelt axis is a bug to hear about.
    /// </summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => KeyAxis(Key.D, Key.RightArrow, Key.A, Key.LeftArrow),
        "Vertical" => KeyAxis(Key.W, Key.UpArrow, Key.S, Key.DownArrow),
        "Mouse X" => MouseDelta.X * 0.1f,
        "Mouse Y" => -MouseDelta.Y * 0.1f,
        "Mouse ScrollWheel" => MouseScrollDelta.Y * 0.1f,
        _ => throw new ArgumentException($"Unknown input axis '{axisName}'.", nameof(axisName)),
    };

    /// <summary>The same as <see cref="GetAxis"/>: keyboard axes are not smoothed here.</summary>
    public float GetAxisRaw(string axisName) => GetAxis(axisName);

    private float KeyAxis(Key positive, Key positiveAlt, Key negative, Key negativeAlt)
    {
        float value = 0f;
        if (GetKey(positive) || GetKey(positiveAlt)) value += 1f;
        if (GetKey(negative) || GetKey(negativeAlt)) value -= 1f;
        return value;
    }

    /// <summary>Host side: a key went down or up.</summary>
    public void ReportKey(Key key, bool down) => _keys.Report((int)key, down);

    /// <summary>Host side: a character was typed (after keyboard layout and shift).</summary>
    public void ReportCharacter(char c) => _typedPending.Add(c);

    public void ReportMousePosition(Vector2 position)
    {
        _reportedMouse = position;
        MousePresent = true;
    }

    /// <summary>Host side: relative motion while the cursor is captured (the position does not move).</summary>
    public void ReportMouseMotion(Vector2 delta) => _mouseMotionPending += delta;

    public void ReportMouseButton(int button, bool down) => _mouse.Report(button, down);

    /// <summary>Host side: the cursor was captured for looking (true) or given back (false).</summary>
    public void ReportMouseCapture(bool captured) => _capturedReported = captured;

    public void ReportScroll(Vector2 notches) => _scrollPending += notches;

    public void ReportTouchDown(int fingerId, Vector2 position) => _touches.Down(fingerId, position);

    public void ReportTouchMove(int fingerId, Vector2 position) => _touches.Move(fingerId, position);

    public void ReportTouchUp(int fingerId) => _touches.Up(fingerId);

    /// <summary>Host side: the window lost focus; every key and button is released and every touch cancelled.</summary>
    public void ReportFocusLost()
    {
        _keys.ReleaseAll();
        _mouse.ReleaseAll();
        _touches.CancelAll();
    }

    /// <summary>Called at the start of every frame; freezes what the host reported for the frame.</summary>
    internal void BeginFrame(int frame)
    {
        Frame = frame;
        _keys.BeginFrame();
        _mouse.BeginFrame();
        _touches.BeginFrame();

        Vector2 previous = MousePosition;
        MousePosition = _reportedMouse;
        MouseDelta = MousePosition - previous + _mouseMotionPending;
        _mouseMotionPending = Vector2.Zero;
        MouseScrollDelta = _scrollPending;
        MouseCaptured = _capturedReported;
        _scrollPending = Vector2.Zero;

        if (_typed.Length < _typedPending.Count) _typed = new char[_typedPending.Count * 2];
        _typedPending.CopyTo(_typed);
        _typedCount = _typedPending.Count;
        _typedPending.Clear();

        _pointers.Clear();
        if (_mouse.Down(0)) _pointers.Add(new Pointer(Pointer.MouseId, MousePosition, MouseDelta, PointerPhase.Began));
        else if (_mouse.Up(0)) _pointers.Add(new Pointer(Pointer.MouseId, MousePosition, MouseDelta, PointerPhase.Ended));
        else if (_mouse.Held(0))
            _pointers.Add(new Pointer(Pointer.MouseId, MousePosition, MouseDelta, MouseDelta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved));
        for (int i = 0; i < _touches.Frame.Count; i++) _pointers.Add(_touches.Frame[i]);
    }
}
