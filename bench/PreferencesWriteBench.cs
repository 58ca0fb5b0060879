using System.Diagnostics;
using Engine.Platform;
using Engine.Storage;

namespace Bench;

/// <summary>
/// How long one preferences write holds the frame: a store that writes each set before it returns
/// (temporary file, flush to disk, rename, as the game's store did on the frame thread) against the
/// game's store now, which hands the newest state to the background writer. Each holds about as
/// many keys as the game's progress.
/// </summary>
internal static class PreferencesWriteBench
{
    private const int Keys = 40;

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prefs-bench-" + Environment.ProcessId);
        try
        {
            Preferences before = Filled(Preferences.Open(Path.Combine(folder, "before.json"), new Log()));
            Preferences after = Filled(Preferences.Open(Path.Combine(folder, Preferences.FileName), new Log(), FileWriter.Shared));

            int round = 0;
            (double beforeMedian, double beforeWorst) = Time(() => before.SetInt("HINTS", ++round), samples: 200);
            (double afterMedian, double afterWorst) = Time(() => after.SetInt("HINTS", ++round), samples: 5000);
            after.Flush();

            Console.WriteLine($"preferences write ({Keys} keys): written before the set returns {beforeMedian:F1} us median, {beforeWorst:F1} us p99; " +
                $"handed to the writer {afterMedian:F2} us median, {afterWorst:F2} us p99 held on the frame");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static Preferences Filled(Preferences prefs)
    {
        for (int k = 0; k < Keys; k++) prefs.SetInt("Level" + k, k);
        prefs.Flush();
        return prefs;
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
