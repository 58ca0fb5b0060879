namespace Desktop.Hosting;

/// <summary>
/// Whether a window can open at all. On Linux, Raylib's window library crashes the process rather
/// than failing when there is no display, so the host asks first and reports it as an error.
/// </summary>
internal static class DisplayCheck
{
    public static bool HasDisplay(out string? why)
    {
        why = null;
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        why = "no display (DISPLAY is not set; run under a desktop session or xvfb-run, or use --headless)";
        return false;
    }
}
