namespace Engine.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines go: the console and a file on the desktop, a capture list in tests.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The debug log. Messages are written as given; sinks decide how to mark warnings and errors,
/// so an info line such as an event-log entry reaches every sink exactly as the caller wrote it.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = new(2);

    public Log(params ILogSink[] sinks) => _sinks.AddRange(sinks);

    /// <summary>Errors logged so far; hosts and tests use it to fail on any error line.</summary>
    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message)
    {
        WarningCount++;
        Write(LogLevel.Warning, message);
    }

    public void Error(string message)
    {
        ErrorCount++;
        Write(LogLevel.Error, message);
    }

    private void Write(LogLevel level, string message)
    {
        foreach (ILogSink sink in _sinks)
        {
            sink.Write(level, message);
        }
    }
}

/// <summary>Info lines to standard output as they are; warnings and errors to standard error, marked.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Info: Console.Out.WriteLine(message); break;
            case LogLevel.Warning: Console.Error.WriteLine("warning: " + message); break;
            default: Console.Error.WriteLine("error: " + message); break;
        }
    }
}

/// <summary>Appends every line to a file, flushed per line so a crash keeps the trail.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void Write(LogLevel level, string message) =>
        _writer.WriteLine(level == LogLevel.Info ? message : (level == LogLevel.Warning ? "warning: " : "error: ") + message);

    public void Dispose() => _writer.Dispose();
}
