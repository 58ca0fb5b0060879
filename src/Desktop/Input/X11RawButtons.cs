using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Mouse clicks shorter than a frame, read from the X server itself. Raylib keeps only each
/// button's state at its poll, so a press and release that both fall between two polls (a
/// touchpad tap, a fast click) leave no trace there; the X input extension's raw button events
/// keep every press and release in order. On a second connection of its own, this listens to them
/// and reports, per poll, which buttons were pressed and let go again since the last one. Where
/// there is no X server with the extension (Windows, macOS, Wayland alone) it does not open, and
/// Raylib's own view is all there is.
/// </summary>
internal sealed unsafe class X11RawButtons
{
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    // An XEvent is 24 longs; the generic event cookie and the raw event are read at their fixed offsets.
    private const int EventSize = 24 * 8;
    private const int CookieExtension = 32, CookieEvType = 36, CookieData = 48, RawDetail = 56;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly IntPtr _event = Marshal.AllocHGlobal(EventSize);
    private readonly bool[] _pressed = new bool[3];
    private readonly bool[] _tapped = new bool[3];

    private X11RawButtons(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>Listens on the display in DISPLAY; null where there is none or it lacks raw events.</summary>
    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            bits[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
            bits[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads what arrived since the last call; call once per poll, before <see cref="Tapped"/>.</summary>
    public void Drain()
    {
        Array.Clear(_pressed);
        Array.Clear(_tapped);
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            byte* e = (byte*)_event;
            if (*(int*)e != GenericEvent || *(int*)(e + CookieExtension) != _opcode) continue;
            int type = *(int*)(e + CookieEvType);
            if ((type != XIRawButtonPress && type != XIRawButtonRelease) || XGetEventData(_display, _event) == 0) continue;
            int index = Index(*(int*)(*(byte**)(e + CookieData) + RawDetail));
            XFreeEventData(_display, _event);
            if (index < 0) continue;
            if (type == XIRawButtonPress) _pressed[index] = true;
            else if (_pressed[index]) _tapped[index] = true;
        }
    }

    /// <summary>True when <paramref name="button"/> went down and up again within the last drain.</summary>
    public bool Tapped(MouseButton button) => button switch
    {
        MouseButton.Left => _tapped[0],
        MouseButton.Right => _tapped[1],
        MouseButton.Middle => _tapped[2],
        _ => false,
    };

    // X numbers the buttons 1 left, 2 middle, 3 right (4 and up are the wheel).
    private static int Index(int detail) => detail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern nuint XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPStr)] string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport("libX11.so.6")] private static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XNextEvent(IntPtr display, IntPtr e);
    [DllImport("libX11.so.6")] private static extern int XGetEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6")] private static extern void XFreeEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libXi.so.6")] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport("libXi.so.6")] private static extern int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
