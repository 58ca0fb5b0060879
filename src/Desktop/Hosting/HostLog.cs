using Engine.Platform;

namespace Desktop.Hosting;

/// <summary>The host's log: the console, plus a count of errors for the exit code CI reads.</summary>
internal static class HostLog
{
    public static Log Create() => new(new ConsoleLogSink());
}
