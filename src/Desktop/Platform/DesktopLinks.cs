using System.ComponentModel;
using System.Diagnostics;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// Opens allowed links with the system's opener (xdg-open on Linux, open on macOS, the URL
/// protocol handler on Windows), the address passed as one argument and no command shell in
/// between, so nothing in it is interpreted. Refusals and launch failures are logged as warnings.
/// </summary>
public sealed class DesktopLinks : ILinks
{
    private readonly Log _log;
    private readonly Func<ProcessStartInfo, bool> _launch;

    /// <param name="log">Where refusals, failures and would-have-shown lines go.</param>
    /// <param name="launch">Starts the opener; replaced in tests. Returns false when nothing started.</param>
    public DesktopLinks(Log log, Func<ProcessStartInfo, bool>? launch = null)
    {
        _log = log;
        _launch = launch ?? Launch;
    }

    public bool Open(string url)
    {
        if (!LinkPolicy.IsAllowed(url, out Uri? uri))
        {
            LinkPolicy.WarnRefused(_log, url);
            return false;
        }
        ProcessStartInfo start = OpenerFor(uri!.AbsoluteUri);
        try
        {
            if (_launch(start)) return true;
            _log.Warning($"Could not open link '{uri.AbsoluteUri}': the opener did not start.");
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning($"Could not open link '{uri.AbsoluteUri}': {ex.Message}");
        }
        return false;
    }

    /// <summary>The opener command for this system, with the address as its only free argument.</summary>
    public static ProcessStartInfo OpenerFor(string url)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo("rundll32.exe");
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        }
        start.ArgumentList.Add(url);
        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        return start;
    }

    private static bool Launch(ProcessStartInfo start)
    {
        using Process? process = Process.Start(start);
        return process is not null;
    }
}
