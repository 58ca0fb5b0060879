using Desktop.Bench;
using Desktop.Hosting;
using Engine.Platform;

HostOptions? options = HostOptions.Parse(args, out string? error);
if (options is null)
{
    if (!string.IsNullOrEmpty(error)) Console.Error.WriteLine("error: " + error);
    Console.Error.WriteLine(HostOptions.Usage);
    return string.IsNullOrEmpty(error) ? 0 : 2;
}
Log log = HostLog.Create();
// A fault on another thread cannot be caught here; it still leaves its line in the log file.
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
    log.Error(e.ExceptionObject is Exception fault ? HostLog.Describe(fault) : "The game stopped on an unexpected fault.");
try
{
    HostLog.AttachFile(log);
    if (options.BenchPrimitives > 0) return PrimitiveBench.Run(options);
    return options.Headless ? HeadlessRunner.Run(options, log) : WindowHost.Run(options, log);
}
catch (Exception ex)
{
    // Whatever escapes the hosts becomes one error line (and the exit code scripts read), not a
    // stack trace on a terminal the player may not have.
    log.Error(HostLog.Describe(ex));
    return 1;
}
finally
{
    HostLog.Close(log);
}
