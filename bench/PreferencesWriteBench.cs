using System.Diagnostics;
using Engine.Platform;
using Engine.Storage;

namespace Bench;

/// <summary>
/// How long one preferences write holds the frame: a set that waits for the disk (temporary file,
/// flush to disk, rename, as every set did when it wrote through on the frame thread) against a
/// set that hands the newest state to the background writer. The store holds about as many keys
/// as the game's progress.
/// </summary>
internal static class PreferencesWriteBench
{
    private const int Keys = 40;

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prefs-bench-" + Environment.ProcessId);
        try
        {
            Preferences prefs = Preferences.Open(Path.Combine(folder, Preferences.FileName), new Log());
            for (int k = 0; k < Keys; k++) prefs.SetInt("Level" + k, k);
            prefs.Flush();

            int round = 0;
            (double beforeMedian, double beforeWorst) = Time(() =>
            {
                prefs.SetInt("HINTS", ++round);
                prefs.Flush();
            }, samples: 200);
            (double afterMedian, double afterWorst) = Time(() => prefs.SetInt("HINTS", ++round), samples: 5000);
            prefs.Flush();

            Console.WriteLine($"preferences write ({Keys} keys): waiting for the disk {beforeMedian:F1} us median, {beforeWorst:F1} us p99; " +
                $"handed to the writer {afterMedian:F2} us median, {afterWorst:F2} us p99 held on the frame");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static (double Median, double P99) Time(Action step, int samples)
    {
        for (int i = 0; i < 20; i++) step();
        var times = new double[samples];
        for (int i = 0; i < samples; i++)
        {
            long start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(times);
        return (times[samples / 2], times[samples * 99 / 100]);
    }
}
