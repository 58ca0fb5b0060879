using Desktop.Hosting;

namespace Desktop.Bench;

internal static class PrimitiveBench
{
    public static int Run(HostOptions options)
    {
        _ = options;
        return 0;
    }
}
