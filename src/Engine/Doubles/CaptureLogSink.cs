/*
 * Write appends each line to one list in arrival order, and the queries read that same list.
 */
using Engine.Platform;

namespace Engine.Doubles;

/// <summary>Keeps every line in memory, for tests.</summary>
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>
    /// Filters only when enumerated, so a later Write or Clear changes the result.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) => _lines.Where(l => l.Level == level).Select(l => l.Message);

    public bool Contains(string message) => _lines.Any(l => l.Message == message);

    public void Clear() => _lines.Clear();

    public void Write(LogLevel level, string message) => _lines.Add((level, message));
}
