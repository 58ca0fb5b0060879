using System.Diagnostics;

namespace Bench;

/// <summary>Median wall time and bytes allocated per call of a step, after warming up.</summary>
internal static class Measure
{
    public static (double MedianMicroseconds, double BytesPerCall) Run(Action step, int warmup, int samples)
    {
        for (int i = 0; i < warmup; i++) step();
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
