using System.Diagnostics;
using Engine.Platform;
using Engine.Storage;
using Game.Core;

namespace Desktop.Hosting;

/// <summary>
/// The host's log: the console, a count of errors for the exit code CI reads, and a rotated file in
/// the data folder, so a player started without a terminal still has the trail.
/// </summary>
internal static class HostLog
{
    /// <summary>The log file in the data folder; the previous one is kept beside it as "prankhouse.log.1".</summary>
    public const string FileName = "prankhouse.log";

    /// <summary>The file is rotated past this size, so the log takes at most twice this on disk.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private static FileLogSink? s_file;
    private static DataFolderLock? s_folder;

    public static Log Create() => new(new ConsoleLogSink());

    /// <summary>
    /// Takes the game's data folder for this copy and adds the log file there, before anything else
    /// runs, so even a window that fails to open leaves its line in the file. A second copy of the
    /// game, which does not get the folder, leaves the first copy's log alone and writes to the
    /// console only.
    /// </summary>
    public static void AttachFile(Log log)
    {
        string folder = Application.DefaultDataPath(GameInfo.ApplicationIdentifier);
        s_folder ??= DataFolderLock.TryAcquire(folder, log);
        if (s_file is not null || s_folder is null) return;
        string path = Path.Combine(folder, FileName);
        try
        {
            s_file = new FileLogSink(path, MaxFileBytes);
            log.AddSink(s_file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file {path} could not be opened ({ex.Message}); logging to the console only.");
        }
    }

    /// <summary>Writes what is pending to disk before the process ends.</summary>
    public static void Close(Log log)
    {
        FileWriter.Shared.Flush();
        if (s_file is not null)
        {
            log.RemoveSink(s_file);
            s_file.Dispose();
            s_file = null;
        }
        s_folder?.Dispose();
        s_folder = null;
    }

    /// <summary>One line for an exception that escaped: its kind, its message and where it was thrown.</summary>
    public static string Describe(Exception ex)
    {
        StackFrame? frame = new StackTrace(ex).GetFrame(0);
        string where = frame?.GetMethod() is { } method ? $" in {method.DeclaringType?.Name}.{method.Name}" : "";
        return $"The game stopped on an unexpected fault: {ex.GetType().Name}: {ex.Message.ReplaceLineEndings(" ")}{where}";
    }
}
