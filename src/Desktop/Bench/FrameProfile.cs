using System.Diagnostics;
using System.Globalization;

namespace Desktop.Bench;

/// <summary>
/// The host's time per frame phase and the process's CPU per thread group, for measuring the
/// software renderer the way its cost shows: its rasteriser runs on threads of its own, so the wall
/// clock of a loaded machine says less than the CPU those threads burn per frame. The first frames
/// (loading, compiling) are left out. Nothing is allocated per frame.
/// </summary>
internal sealed class FrameProfile
{
    public enum Phase
    {
        Step,
        Scene,
        Interface,
        Present,
    }

    private static readonly string[] Names = ["input and step", "scene", "interface", "present"];

    private readonly int _skip;
    private readonly long[] _ticks = new long[Names.Length];
    private readonly long[] _bytes = new long[Names.Length];
    private long _phaseBytes;
    private long _phaseStart, _measuredStart, _allocatedStart;
    private int _frame, _measured, _slowestFrame;
    private long _slowestStep;
    private TimeSpan _opened;
    private ThreadTimes? _before;

    /// <param name="skip">Frames to leave out at the start.</param>
    public FrameProfile(int skip) => _skip = skip;

    /// <summary>How long opening the first scene took, before the first frame (for a game scene: building it, compiling its code).</summary>
    public void Opened(TimeSpan took) => _opened = took;

    /// <summary>Call at the top of every frame.</summary>
    public void BeginFrame()
    {
        if (_frame++ == _skip)
        {
            _before = ThreadTimes.Read();
            _measuredStart = Stopwatch.GetTimestamp();
            _allocatedStart = GC.GetAllocatedBytesForCurrentThread();
        }
        if (_frame > _skip) _measured++;
        _phaseStart = Stopwatch.GetTimestamp();
        _phaseBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Call when <paramref name="phase"/> ends; the next phase starts there.</summary>
    public void End(Phase phase)
    {
        long now = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        if (_frame > _skip)
        {
            _ticks[(int)phase] += now - _phaseStart;
            _bytes[(int)phase] += bytes - _phaseBytes;
        }
        _phaseBytes = bytes;
        // A scene loaded later loads inside a step, counted or not: the slowest one shows what it costs.
        if (phase == Phase.Step && now - _phaseStart > _slowestStep)
        {
            _slowestStep = now - _phaseStart;
            _slowestFrame = _frame;
        }
        _phaseStart = now;
    }

    /// <summary>The report, with the renderer's own figures of its last frame.</summary>
    public string Report(string lastFrame)
    {
        if (_measured == 0) return $"profile: no frames after the first {_skip}";
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedStart) / _measured;
        ThreadTimes after = ThreadTimes.Read();
        double whole = Stopwatch.GetElapsedTime(_measuredStart).TotalMilliseconds / _measured;
        var text = new System.Text.StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"profile: {_measured} frames (the first {_skip} left out)\n  host per frame:");
        for (int i = 0; i < Names.Length; i++) text.Append(CultureInfo.InvariantCulture, $" {Names[i]} {Milliseconds(_ticks[i]) / _measured:F2} ms,");
        text.Append(CultureInfo.InvariantCulture, $" whole {whole:F2} ms ({1000.0 / whole:F1} fps)\n  bytes allocated per frame:");
        for (int i = 0; i < Names.Length; i++) text.Append(CultureInfo.InvariantCulture, $" {Names[i]} {(double)_bytes[i] / _measured:F0},");
        text.Append(CultureInfo.InvariantCulture, $" whole {bytes:F0}\n");
        ThreadTimes before = _before!;
        (double main, _) = after.Since(before, ThreadTimes.Main);
        (double renderer, int threads) = after.Since(before, ThreadTimes.Renderer);
        (double other, _) = after.Since(before, ThreadTimes.Other);
        text.Append(CultureInfo.InvariantCulture, $"  CPU per frame: main thread {main / _measured:F2} ms, renderer ({threads} llvmpipe threads) {renderer / _measured:F2} ms, other threads {other / _measured:F2} ms\n");
        text.Append(CultureInfo.InvariantCulture, $"  opening the first scene {_opened.TotalMilliseconds:F1} ms; slowest step {Milliseconds(_slowestStep):F1} ms, in frame {_slowestFrame}\n");
        text.Append("  last frame: ").Append(lastFrame);
        return text.ToString();
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>CPU milliseconds so far of each thread, with its group, from /proc.</summary>
    private sealed class ThreadTimes
    {
        private readonly Dictionary<string, (double Ms, int Group)> _threads = new();

        private ThreadTimes()
        {
        }

        public const int Main = 0, Renderer = 1, Other = 2;

        public static ThreadTimes Read()
        {
            var t = new ThreadTimes();
            const string tasks = "/proc/self/task";
            if (!Directory.Exists(tasks)) return t;
            string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
            foreach (string dir in Directory.EnumerateDirectories(tasks))
            {
                string id = Path.GetFileName(dir);
                string name = ReadOrEmpty(Path.Combine(dir, "comm")).Trim();
                int group = id == self ? Main : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? Renderer : Other;
                t._threads[id] = (CpuMilliseconds(dir), group);
            }
            return t;
        }

        /// <summary>CPU spent since <paramref name="before"/> by the threads of <paramref name="group"/> alive at both readings, and how many they are.</summary>
        public (double Ms, int Threads) Since(ThreadTimes before, int group)
        {
            double ms = 0;
            int count = 0;
            foreach ((string id, (double now, int g)) in _threads)
            {
                if (g != group) continue;
                count++;
                ms += now - (before._threads.TryGetValue(id, out var then) ? then.Ms : 0);
            }
            return (ms, count);
        }

        // schedstat's first number is nanoseconds on the CPU; stat's are clock ticks, a hundredth of a second on Linux.
        private static double CpuMilliseconds(string dir)
        {
            string sched = ReadOrEmpty(Path.Combine(dir, "schedstat"));
            int space = sched.IndexOf(' ');
            if (space > 0 && long.TryParse(sched.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out long ns)) return ns / 1e6;
            string stat = ReadOrEmpty(Path.Combine(dir, "stat"));
            int close = stat.LastIndexOf(')');
            if (close < 0) return 0;
            string[] fields = stat[(close + 2)..].Split(' ');
            if (fields.Length < 13) return 0;
            return (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture)) * 10.0;
        }

        // A thread may end between listing and reading.
        private static string ReadOrEmpty(string path)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (IOException)
            {
                return "";
            }
            catch (UnauthorizedAccessException)
            {
                return "";
            }
        }
    }
}
