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
/// The file writer reports from its own thread, so lines and counts are taken under one lock and
/// a sink never sees two lines at once.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = new(2);
    private readonly Lock _gate = new();
    private int _errors, _warnings;

    public Log(params ILogSink[] sinks) => _sinks.AddRange(sinks);

    /// <summary>Errors logged so far; hosts and tests use it to fail on any error line.</summary>
    public int ErrorCount => Volatile.Read(ref _errors);

    public int WarningCount => Volatile.Read(ref _warnings);

    public void AddSink(ILogSink sink)
    {
        lock (_gate) _sinks.Add(sink);
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (_gate) _sinks.Remove(sink);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Warning) _warnings++;
            else if (level == LogLevel.Error) _errors++;
            foreach (ILogSink sink in _sinks)
            {
                sink.Write(level, message);
            }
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

/// <summary>
/// Appends every line to a file, flushed per line so a crash keeps the trail. The previous run's
/// file is kept as "NAME.1"; past <c>maxBytes</c> the file is rotated the same way, so the two
/// together never hold much more than twice that.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter _writer;

    public FileLogSink(string path, long maxBytes = long.MaxValue)
    {
        _path = Path.GetFullPath(path);
        _maxBytes = maxBytes;
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        _writer = Rotate();
    }

    public void Write(LogLevel level, string message)
    {
        _writer.WriteLine(level == LogLevel.Info ? message : (level == LogLevel.Warning ? "warning: " : "error: ") + message);
        if (_writer.BaseStream.Length < _maxBytes) return;
        _writer.Dispose();
        _writer = Rotate();
    }

    public void Dispose() => _writer.Dispose();

    private StreamWriter Rotate()
    {
        if (File.Exists(_path)) File.Move(_path, _path + ".1", overwrite: true);
        return new StreamWriter(new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }
}
