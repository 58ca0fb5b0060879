using Desktop.Bench;
using Desktop.Hosting;

HostOptions? options = HostOptions.Parse(args, out string? error);
if (options is null)
{
    if (!string.IsNullOrEmpty(error)) Console.Error.WriteLine("error: " + error);
    Console.Error.WriteLine(HostOptions.Usage);
    return string.IsNullOrEmpty(error) ? 0 : 2;
}
if (options.BenchPrimitives > 0) return PrimitiveBench.Run(options);
return options.Headless ? HeadlessRunner.Run(options) : WindowHost.Run(options);
