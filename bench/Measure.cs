using System.Diagnostics;

namespace Bench;

/// <summary>Median wall time and bytes allocated per call of a step, after warming up.</summary>
internal static class Measure
{
    /// <summary>
    /// How long a step runs before it is measured. The runtime compiles hot code again, better, some
    /// time after it first runs, so a count of calls is not enough for a cheap step: a ray cast read
    /// three times slower after a thousand calls than after a second of them.
    /// </summary>
    public static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(1.5);

    /// <summary>Runs <paramref name="step"/> for at least <see cref="WarmupTime"/> and <paramref name="warmup"/> calls, then measures <paramref name="samples"/> calls.</summary>
    public static (double MedianMicroseconds, double BytesPerCall) Run(Action step, int warmup, int samples)
    {
        long warming = Stopwatch.GetTimestamp();
        for (int i = 0; i < warmup || Stopwatch.GetElapsedTime(warming) < WarmupTime; i++) step();
        var times = new double[samples];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < samples; i++)
        {
            long start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return (times[samples / 2], (double)allocated / samples);
    }
}
