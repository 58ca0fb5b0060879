using System.Numerics;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// What the event system knows about one pointer, handed to the pointer handlers. One instance
/// lives per pointer id and is reused, so handlers must not keep it past the call.
/// Positions are screen pixels, origin top left.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>-1 for the mouse's left button, the finger id for touches.</summary>
    public int PointerId { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>Motion since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object whose handler took the press (null when the press hit nothing that handles it).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the graphic (or, past every widget, the collider) under the press belongs to, handler or not.</summary>
    public GameObject? PressRaycastTarget { get; internal set; }

    /// <summary>The object receiving drag events for this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>
    /// The topmost hit target under the pointer this frame; at a press or release that no widget
    /// took, the object of the collider down the camera's ray (see <see cref="InWorld"/>).
    /// </summary>
    public GameObject? CurrentTarget { get; internal set; }

    /// <summary>True when <see cref="CurrentTarget"/> is a world object reached down the camera's ray, not a widget.</summary>
    public bool InWorld { get; internal set; }

    /// <summary>Where the camera's ray met the world object (collider, point, distance, normal); default when <see cref="InWorld"/> is false.</summary>
    public Physics.RaycastHit WorldHit { get; internal set; }

    internal bool OverWidget { get; set; }

    public bool Dragging { get; internal set; }

    /// <summary>True while a release over the pressed object would count as a click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>True on a release the engine made up because the pressed widget went away or the press was cancelled; no click follows.</summary>
    public bool Canceled { get; internal set; }

    /// <summary>
    /// True (the default at every press) waits for the pointer to move past the drag threshold before
    /// a drag begins; a press handler sets it false to get drag events from the first movement (a joystick).
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;

    internal int LastFrame { get; set; }
}
