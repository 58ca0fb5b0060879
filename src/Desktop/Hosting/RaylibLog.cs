using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Hosting;

/// <summary>
/// Routes Raylib's own messages into the engine log: its warnings as warnings, its errors as errors
/// (so a failed shader or texture fails the run the way an engine error does); its chatter is dropped.
/// </summary>
internal static unsafe class RaylibLog
{
    private static Log? s_log;

    public static void Attach(Log log)
    {
        s_log = log;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&Write);
    }

    public static void Detach() => s_log = null;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        Log? log = s_log;
        if (log is null || level < (int)TraceLogLevel.Warning) return;
        string message = "raylib: " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        if (level >= (int)TraceLogLevel.Error) log.Error(message);
        else log.Warning(message);
    }
}
