using System.Numerics;
using Engine.Hosting;

namespace Engine.Input;

/// <summary>
/// Input for tests on the headless host. The report methods only record what the host would
/// have seen; the next step applies them. The gesture helpers (tap, drag) step the host themselves.
/// Positions are screen pixels, origin top left; touch ids start at 0 (the mouse is <see cref="Pointer.MouseId"/>).
/// </summary>
public static class HeadlessInput
{
    public static void PressKey(this HeadlessHost host, Key key) => host.World.Input.ReportKey(key, true);

    public static void ReleaseKey(this HeadlessHost host, Key key) => host.World.Input.ReportKey(key, false);

    /// <summary>Presses for one frame and releases in the next.</summary>
    public static void TapKey(this HeadlessHost host, Key key)
    {
        host.PressKey(key);
        host.Step();
        host.ReleaseKey(key);
        host.Step();
    }

    public static void TypeText(this HeadlessHost host, string text)
    {
        foreach (char c in text) host.World.Input.ReportCharacter(c);
    }

    public static void PointerDown(this HeadlessHost host, Vector2 position, int fingerId = 0) => host.World.Input.ReportTouchDown(fingerId, position);

    public static void PointerMove(this HeadlessHost host, Vector2 position, int fingerId = 0) => host.World.Input.ReportTouchMove(fingerId, position);

    public static void PointerUp(this HeadlessHost host, int fingerId = 0) => host.World.Input.ReportTouchUp(fingerId);

    public static void MouseMove(this HeadlessHost host, Vector2 position) => host.World.Input.ReportMousePosition(position);

    /// <summary>Captures the mouse for looking, as the desktop's Tab does, from the next frame on.</summary>
    public static void CaptureMouse(this HeadlessHost host) => host.World.Input.ReportMouseCapture(true);

    public static void ReleaseMouseCapture(this HeadlessHost host) => host.World.Input.ReportMouseCapture(false);

    /// <summary>Relative motion of the captured mouse in pixels (y down), added to the next frame.</summary>
    public static void MouseLook(this HeadlessHost host, float dx, float dy) => host.World.Input.ReportMouseMotion(new Vector2(dx, dy));

    public static void MouseDown(this HeadlessHost host, Vector2 position, int button = 0)
    {
        host.World.Input.ReportMousePosition(position);
        host.World.Input.ReportMouseButton(button, true);
    }

    public static void MouseUp(this HeadlessHost host, int button = 0) => host.World.Input.ReportMouseButton(button, false);

    /// <summary>A press at <paramref name="position"/> for one frame, released there in the next.</summary>
    public static void Tap(this HeadlessHost host, Vector2 position, int fingerId = 0)
    {
        host.PointerDown(position, fingerId);
        host.Step();
        host.PointerUp(fingerId);
        host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="frames"/> even steps to <paramref name="to"/>, one per frame, and releases there unless asked to hold.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames, int fingerId = 0, bool release = true)
    {
        host.PointerDown(from, fingerId);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / (float)frames), fingerId);
            host.Step();
        }
        if (!release) return;
        host.PointerUp(fingerId);
        host.Step();
    }
}
